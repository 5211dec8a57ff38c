/*
 * Grows its object from 0.92 to full size in 0.22 seconds by default, slightly overshooting on the
 * way because of OutBack.
 */
namespace Crunchway.UI;

/// <summary>Springs to its full size.</summary>
public sealed class PopIn : Motion
{
    public float From = 0.92f;
    public float Seconds = 0.22f;

    /// <summary>
    /// The clamp holds the scale at 1 once the time is up.
    /// </summary>
    protected override void Pose(float age) =>
        Transform.LocalScale = new Vector3(float.Lerp(From, 1, Ease.OutBack.Apply(Maths.Clamp01(age / Seconds))));
}
