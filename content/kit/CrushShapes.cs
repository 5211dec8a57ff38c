namespace Crunchway.Content;

/// <summary>
/// The ways in which things end up under the wheel. Each leans the top forward, away from the wheel: a thing that
/// only sank would have to vanish at the first touch to keep clear of it.
/// </summary>
public static class CrushShapes
{
    // The wheel's push on what it leans away: whole this near to its axle and gone this far, and likewise across.
    private const float WholePush = 0.45f;
    private const float NoPush = 0.75f;
    private const float WholePushAcross = 0.18f;
    private const float NoPushAcross = 0.3f;

    // For each unit of height that the push bears on, how much it settles and how far it leans forward.
    private const float Settling = 0.05f;
    private const float Leaning = 0.5f;

    /// <summary>Folds the wall like a bellows. The wall needs about four rows of corners for each fold.</summary>
    public static CrushShape Concertina(int folds, float height, float lean = 0.2f) =>
        Pressed(height, lean, (point, level) =>
        {
            var wave = MathF.Sin(level * folds * MathF.Tau + 1.1f * MathF.Sin(point.Bearing() * 3 + level * 7));
            var inWall = Maths.SmoothStep(0, 0.12f, level) * Maths.SmoothStep(1, 0.88f, level);
            var buckle = Noise.At(new Vector3(point.X * 7, level * 2, point.Z * 7)) * height * 0.4f * level;
            return Widened(point, 1.04f + inWall * (0.14f + 0.17f * wave)) + Vector3.UnitY * buckle;
        });

    /// <summary>Presses flat and round, the middle bulging most.</summary>
    public static CrushShape Pancake(float height, float spread = 1.35f, float lean = 0.15f) => Pressed(
        height, lean, (point, level) => Widened(point, spread * (0.9f + 0.1f * MathF.Sin(level * MathF.PI))));

    /// <summary>Presses flat and squirts out in uneven lobes, the lower layers farthest.</summary>
    public static CrushShape Splat(float height, float spread = 1.5f, float lean = 0.15f, int seed = 0) =>
        Pressed(height, lean, (point, level) =>
        {
            var around = (point with { Y = 0 }).Normalized();
            var lobes = Noise.At(around * 2.2f + Vector3.UnitY * level * 2, seed);
            return Widened(point, spread * (1.08f - 0.25f * level + 0.2f * lobes));
        });

    /// <summary>Presses flat with creases all over, which need triangles no longer than about 0.06.</summary>
    public static CrushShape Wrinkle(float height, float spread = 1.2f, float lean = 0.2f, int seed = 0) =>
        Pressed(height, lean, (point, level) => Widened(point, spread)
            + Noise.Vector(point with { Y = level * 0.4f } * 11, seed)
            * new Vector3(0.04f, height * 0.6f * level, 0.04f));

    /// <summary>The little that a brittle thing gives before it bursts.</summary>
    public static CrushShape Strain(float share = 0.2f, float lean = 0.13f) =>
        shape => Pancake(shape.Bounds.Max.Y * (1 - share), spread: 1 + share, lean)(shape);

    /// <summary>
    /// Gives only near where the wheel bears on it, as it stands once the wheel has come that share of its way from
    /// the first touch to the centre: the top there leans forward, out of the wheel's way, and the rest stands.
    /// Pressed against the tread instead, what the wheel reached would vanish into it, as if cut.
    /// </summary>
    public static CrushShape LeansAway(float share) => shape =>
    {
        var axle = new Vector3(0, Clearance.WheelRadius, (share - 1) * Clearance.FirstTouch(shape));
        return shape.Deform(point =>
        {
            var push = Maths.SmoothStep(NoPush, WholePush, Vector3.Distance(point with { X = 0 }, axle))
                * Maths.SmoothStep(NoPushAcross, WholePushAcross, MathF.Abs(point.X));
            return point + push * point.Y * new Vector3(0, -Settling, Leaning);
        });
    };

    /// <param name="reshape">Takes a point that is already pressed down, and its former level from 0 to 1.</param>
    public static CrushShape Pressed(float height, float lean, Func<Vector3, float, Vector3> reshape) =>
        shape => shape.Deform(point =>
        {
            var level = point.Y / shape.Bounds.Max.Y;
            return reshape(point with { Y = level * height }, level) + Vector3.UnitZ * lean * level;
        });

    private static Vector3 Widened(Vector3 point, float factor) => point * new Vector3(factor, 1, factor);
}
