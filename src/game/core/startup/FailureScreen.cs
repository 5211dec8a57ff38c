namespace Crunchway.Core;

/// <summary>Tells the player why the game cannot go on. Built in code, since any asset may be what is damaged.</summary>
public static class FailureScreen
{
    public static void Show(string reason)
    {
    }
}
