namespace Crunchway.Content;

/// <summary>Where the wheel, rolling up from -z, meets a model that stands at the origin.</summary>
internal static class Clearance
{
    public const float WheelRadius = BaseCrushable.WheelRadius;

    private const float WheelHalfWidth = 0.27f;

    // Over this much more to either side of the wheel, what it pushes aside drags its neighbours along less and less.
    private const float Drag = 0.06f;

    // Fine enough that the wheel cannot slip between the corners of a long, flat face.
    private const float SampleSpacing = 0.1f;

    /// <summary>How far the wheel's centre is from the model's when they first touch.</summary>
    public static float FirstTouch(Shape model) =>
        model.Divided(SampleSpacing).Corners.Max(corner => TouchDistance(corner.Position));

    /// <summary>
    /// Moves a point that lies in the wheel, its axle there, out to the tread: away from the axle, but never upward.
    /// </summary>
    public static Vector3 OutOfTheWay(Vector3 point, Vector3 axle)
    {
        var (along, above) = (point.Z - axle.Z, point.Y - axle.Y);
        if (along * along + above * above >= WheelRadius * WheelRadius)
            return point;

        var tread = above > 0
            ? point with { Z = axle.Z + MathF.Sqrt(WheelRadius * WheelRadius - above * above) }
            : (axle + new Vector3(0, above, MathF.Max(along, 1e-4f)).Normalized() * WheelRadius) with { X = point.X };
        return Vector3.Lerp(point, tread, Maths.SmoothStep(WheelHalfWidth + Drag, WheelHalfWidth, MathF.Abs(point.X)));
    }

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
