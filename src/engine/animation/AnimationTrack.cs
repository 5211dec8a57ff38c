namespace Crunchway.Engine;

/// <summary>One property of one object over the seconds of a state.</summary>
[Storable]
public sealed class AnimationTrack
{
    public Transform Target = null!;
    public Properties Property;
    public Curve Curve = new();

    public enum Properties
    {
        LocalX,
        LocalY,
        Scale,

        /// <summary>About z, in degrees.</summary>
        Angle,

        /// <summary>Of the <see cref="IFadeable"/> on the target.</summary>
        Alpha,
    }

    internal void Show(float time)
    {
        var value = Curve.Evaluate(time);
        switch (Property)
        {
            case Properties.LocalX: Target.LocalPosition = Target.LocalPosition with { X = value }; break;
            case Properties.LocalY: Target.LocalPosition = Target.LocalPosition with { Y = value }; break;
            case Properties.Scale: Target.LocalScale = new Vector3(value); break;
            case Properties.Angle: Target.LocalRotation = Rotation.Euler(0, 0, value); break;
            case Properties.Alpha: Target.GetComponent<IFadeable>()?.Fade(value); break;
        }
    }
}
