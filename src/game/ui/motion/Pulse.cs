namespace Crunchway.UI;

/// <summary>Swells and shrinks to draw the eye.</summary>
public sealed class Pulse : Motion
{
    public float Amount = 0.05f;
    public float Period = 0.9f;

    protected override void Pose(float age) =>
        Transform.LocalScale = new Vector3(1 + Amount * MathF.Sin(age * MathF.Tau / Period));
}
