namespace Crunchway.Content;

public static class Winter
{
    public static Func<Obstacle>[] All => [];
}
