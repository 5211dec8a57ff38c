namespace Crunchway.Content;

public static class Bakery
{
    public static Func<Obstacle>[] All => [];
}
