namespace Crunchway.Gameplay;

/// <summary>One coin of the fly-in.</summary>
public sealed class FloatGold : FloatItem
{
    public SpriteAnimation? sprAnim;

    private Timer? _timer;

    public override void Moving(Vector2 pos, float duration, Vector3[] path)
    {
        SetTimer();
        base.Moving(pos, duration, path);
    }

    public override void Moving(float angle, Vector2 target, float preMoveCircleRadius, float preMoveDuration)
    {
        SetTimer();
        base.Moving(angle, target, preMoveCircleRadius, preMoveDuration);
    }

    public override void Moving(float angle, FloatItemArg arg)
    {
        SetTimer();
        base.Moving(angle, arg);
    }

    public override void Clean()
    {
        PluginExtensions.CancelGracefully(_timer, null);
        base.Clean();
    }

    // The pool calls this back once it has marked the coin, and then refuses the second push.
    public override void OnRecycle() => FloatItemMgr.Instance.Recycle(this);

    private void SetTimer() => _timer = Timer.Register(Time.UnscaledDelta, null, OnUpdate, isLooped: true);

    private static void OnUpdate(float elapsed) { }
}
