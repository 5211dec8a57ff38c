namespace Crunchway.Content;

/// <summary>Where the wheel, rolling up from -z, meets a model that stands at the origin.</summary>
internal static class Clearance
{
    public const float WheelRadius = BaseCrushable.WheelRadius;

    private const float WheelHalfWidth = 0.27f;

    // Fine enough that the wheel cannot slip between the corners of a long, flat face.
    private const float SampleSpacing = 0.1f;

    /// <summary>How far the wheel's centre is from the model's when they first touch.</summary>
    public static float FirstTouch(Shape model) =>
        model.Divided(SampleSpacing).Corners.Max(corner => TouchDistance(corner.Position));

    /// <summary>
    /// How far the wheel's centre is from the origin when it reaches a point; 0 if it passes the point by.
    /// </summary>
    public static float TouchDistance(Vector3 point)
    {
        var aboveAxle = point.Y - WheelRadius;
        return MathF.Abs(point.X) > WheelHalfWidth || MathF.Abs(aboveAxle) >= WheelRadius
            ? 0
            : MathF.Max(0, MathF.Sqrt(WheelRadius * WheelRadius - aboveAxle * aboveAxle) - point.Z);
    }
}
