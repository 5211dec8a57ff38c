namespace Crunchway.Content;

public static class Treasury
{
    public static Func<Obstacle>[] All => [];
}
