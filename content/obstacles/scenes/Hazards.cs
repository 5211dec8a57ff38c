namespace Crunchway.Content;

public static class Hazards
{
    public static Func<Obstacle>[] All => [];
}
