namespace Crunchway.Gameplay;

/// <summary>One fly-in, shared by all its icons.</summary>
public sealed class FloatItemArg
{
    /// <summary>Where the icons burst from, in their layer's units.</summary>
    public Vector2 start;

    /// <summary>Where they fly to, in the world.</summary>
    public Vector2 end;

    public float circleRadius;

    /// <summary>Run by each icon as it arrives.</summary>
    public Action? onComplete;

    /// <summary>Of the burst and of the flight, each.</summary>
    public float moveDuration;
}
