/*
 * Turns its object at a steady rate, one full turn in each Period seconds.
 */
namespace Crunchway.UI;

/// <summary>Turns clockwise.</summary>
public sealed class Spin : Motion
{
    public float Period = 1;

    /// <summary>
    /// The minus sign makes the turn clockwise: a quarter of the period gives -90 degrees.
    /// </summary>
    protected override void Pose(float age) =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -age * MathF.Tau / Period);
}
