namespace Crunchway.Content;

public static class Workshop
{
    public static Func<Obstacle>[] All => [];
}
