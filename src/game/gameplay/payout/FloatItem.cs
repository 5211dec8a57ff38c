namespace Crunchway.Gameplay;

/// <summary>A pooled icon that flies somewhere and then puts itself away.</summary>
public class FloatItem : BaseItem, IPoolBehaviour
{
    private const float FlightSpeed = 20;
    private const int PathResolution = 10;

    public bool isRecycled { get; set; }

    /// <summary>Along a curve through the world points of <paramref name="path"/>.</summary>
    public virtual void Moving(Vector2 pos, float duration, Vector3[] path)
    {
        Transform.LocalPosition = new Vector3(pos, 0);
        Transform.TweenPath(path, duration, PathResolution).OnComplete(Clean);
    }

    /// <summary>Out to a ring, then to the target at a fixed speed.</summary>
    public virtual void Moving(float angle, Vector2 target, float preMoveCircleRadius, float preMoveDuration)
    {
        Transform.TweenPosition(Outward(angle, preMoveCircleRadius), preMoveDuration).OnComplete(() =>
        {
            var distance = Vector2.Distance(Transform.Position.AsVector2(), target);
            Transform.TweenPosition(new Vector3(target, 0), distance / FlightSpeed).OnComplete(Clean);
        });
    }

    /// <summary>Out by a random distance, then to the end point, where it reports its arrival.</summary>
    public virtual void Moving(float angle, FloatItemArg arg)
    {
        Transform.LocalPosition = new Vector3(arg.start, 0);
        Transform.TweenLocalPosition(Outward(angle, Rng.Range(0f, arg.circleRadius)), arg.moveDuration)
            .OnComplete(() => FlyToEnd(arg));
    }

    public virtual void OnRecycle() { }

    public override void Clean()
    {
        Tween.KillAll(SceneObject);
        base.Clean();
        OnRecycle();
    }

    private void FlyToEnd(FloatItemArg arg) =>
        Transform.TweenPosition(new Vector3(arg.end, 0), arg.moveDuration).OnComplete(() =>
        {
            TovrikExtensions.InvokeGracefully(arg.onComplete);
            Clean();
        });

    // Counter-clockwise from straight up.
    private Vector3 Outward(float degrees, float distance)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Maths.Deg2Rad);
        return Transform.LocalPosition + new Vector3(-sine, cosine, 0) * distance;
    }
}
