using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

/// <summary>Faces and other marks for the front of a model, which is its +z side.</summary>
public static class Features
{
    /// <summary>A dark, glinting eye, to be set on a surface with <see cref="Posing.At"/>.</summary>
    public static Shape Eye(float radius) => (Ellipsoid(1, 1.25f, 0.5f, sides: 10).Paint(Palette.Ink)
        + Sphere(0.36f, sides: 6).Paint(Palette.Snow).Move(0.15f, 0.5f, 0.35f)).Scale(radius);

    public static Profile Smile(float width) =>
        Profile.Sampled(6, t => new Vector2(t - 0.5f, -0.3f * MathF.Sin(t * MathF.PI)) * width);

    /// <summary>A raised line that follows the body's front. The line is given as a viewer sees it.</summary>
    public static Shape Stroke(this Shape body, Profile line, float radius) => Tube(
        [.. line.Points.Select(point => body.Front(point.X, point.Y).Position)], radius, sides: 6);

    /// <summary>The point of the body's front that a viewer sees so far to the right and so high.</summary>
    public static Corner Front(this Shape body, float right, float height) =>
        body.SurfaceAt(new Vector3(-right, height, 0), Vector3.UnitZ);
}
