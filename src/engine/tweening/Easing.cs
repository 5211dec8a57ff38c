/*
 * Maps linear progress to eased progress, building the Back curves by mirroring or halving one
 * polynomial.
 */
namespace Crunchway.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 - InBack(1 - t, Overshoot),
        Ease.InOutBack when t < 0.5f => InBack(2 * t, Overshoot * 1.525f) / 2,
        Ease.InOutBack => 1 - InBack(2 - 2 * t, Overshoot * 1.525f) / 2,
        _ => t,
    };

    /// <summary>
    /// Goes from 0 to 1 but dips below 0 first: InBack(0.5, 1.70158) is about -0.088, so OutBack
    /// reaches 1.088 there.
    /// </summary>
    private static float InBack(float t, float overshoot) => t * t * (t + overshoot * (t - 1));
}
