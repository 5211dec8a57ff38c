namespace Crunchway.Game.Tests;

internal static class ScreenActions
{
    /// <summary>Clicks a control and waits until the screen that it opens has come to rest.</summary>
    public static T Open<T>(this TestGame game, Vector2 control) where T : Component
    {
        game.Click(control);
        return game.Settled<T>();
    }

    public static T Settled<T>(this TestGame game) where T : Component
    {
        var screen = game.WaitFor<T>();
        game.Run(seconds: 0.5f);
        return screen;
    }
}
