/*
 * Adds one turned square for each particle of the system on the same object, tinted by the
 * particle's color times the graphic's own. Without a system the mesh stays empty.
 */
namespace Crunchway.Engine;

/// <summary>Draws the local, flat <see cref="ParticleSystem"/> on its object, in canvas units.</summary>
public sealed class CanvasParticles : Graphic
{
    public CanvasParticles() => RaycastTarget = false;

    internal override bool StaysInsideRect => false;

    protected override void FillMesh(CanvasMesh mesh)
    {
        if (GetComponent<ParticleSystem>() is not { } system)
            return;

        mesh.Texture = system.Sprite?.Texture;
        var uv = system.Sprite?.Uv ?? Rect.Unit;
        foreach (ref var particle in system.Particles)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.Deg2Rad);
            var right = new Vector2(cos, sin) * system.SizeOf(particle) / 2;
            // The right vector after a quarter turn, equally long. At angle 0 and size 10 they are
            // (5, 0) and (0, 5), which puts the corners 5 units to each side of the center.
            var up = new Vector2(-right.Y, right.X);
            var center = particle.Position.AsVector2();
            Color32 color = system.ColorOf(particle) * Color;
            mesh.AddQuad(
                new CanvasVertex(center - right - up, new Vector2(uv.X, uv.Max.Y), color),
                new CanvasVertex(center - right + up, uv.Min, color),
                new CanvasVertex(center + right + up, new Vector2(uv.Max.X, uv.Y), color),
                new CanvasVertex(center + right - up, uv.Max, color));
        }
    }
}
