namespace Crunchway.Playtest;

/// <summary>Works the screens at a person's pace.</summary>
public sealed class Hand(ScriptedGame game)
{
    private const float TapPeriod = 0.5f;
    private const float ReactionSeconds = 0.3f;
    private const int FramesPerClick = 2;
    private const int FramesPerSwipe = 15;
    private const int MostSwipes = 10;
    private const float SwipeLength = 300;

    public void Tap()
    {
        game.Click(Controls.TapArea);
        game.Run(TapPeriod - FramesPerClick * ScriptedGame.FrameTime);
    }

    public void Press(Component widget)
    {
        game.Click(widget);
        game.Run(ReactionSeconds);
    }

    /// <summary>Waits for a pop-up, and for it to come to rest.</summary>
    public T Await<T>() where T : Component
    {
        var screen = game.WaitFor<T>();
        game.Run(ReactionSeconds);
        return screen;
    }

    /// <summary>Swipes the list that holds the widget until it is in view, and presses it.</summary>
    public void PressInList(Component widget)
    {
        var view = ScreenRect(widget.SceneObject.GetComponentInParent<Mask>()!);
        for (var swipes = 0; swipes < MostSwipes && !view.Contains(ScreenRect(widget).Center); swipes++)
            Swipe(view.Center, MathF.CopySign(SwipeLength, view.Center.Y - ScreenRect(widget).Center.Y));
        Press(widget);
    }

    private static Rect ScreenRect(Component widget) => ((RectTransform)widget.Transform).ScreenRect;

    private void Swipe(Vector2 from, float rise)
    {
        var to = from + Vector2.UnitY * rise;
        game.Runtime.Input.PressPointer(from);
        for (var frame = 1f; frame <= FramesPerSwipe; frame++)
        {
            game.Step();
            game.Runtime.Input.MovePointer(Vector2.Lerp(from, to, frame / FramesPerSwipe));
        }

        // Held still before letting go, so that the list does not coast.
        game.Run(ReactionSeconds);
        game.Runtime.Input.ReleasePointer(to);
        game.Step();
    }
}
