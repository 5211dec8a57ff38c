namespace Crunchway.Content;

public static class Beach
{
    public static Func<Obstacle>[] All => [];
}
