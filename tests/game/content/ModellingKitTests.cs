/*
 * Checks the modelling kit by measuring what it builds. Each named solid is moved, summed into a
 * volume and compared with the figure that geometry gives, and its normals are held against its
 * faces. The band is judged by where its coloured corners lie, and the chunks by colour and by the
 * same volume sum.
 */
using Crunchway.Content;
using static Crunchway.Content.Shapes;

namespace Crunchway.Game.Tests;

public sealed class ModellingKitTests
{
    private static readonly Profile Ell = Profile.Through((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The volumes are worked out apart from the kit: the torus is 2π²Rr² = 2π² × 1 × 0.0625 =
    /// π²/8, and the L-shaped outline covers 3 unit squares at depth 1. Facets and bevels shift the
    /// result a little, which the tolerance of 2.5 % allows for.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Sphere(1, sides: 48), 4 * MathF.PI / 3),
        ["torus"] = (Torus(1, 0.25f, sides: 48, tubeSides: 24), MathF.PI * MathF.PI / 8),
        ["rounded box"] = (RoundedBox(1, 2, 3, radius: 0.02f, cell: 0.5f), 6),
        ["clockwise, concave extrusion"] = (Extrude(Ell, depth: 1, bevel: 0.02f), 3),
        ["bent tube"] =
            (Tube(Spline.Sampled(24, t => new Vector3(MathF.Sin(t), MathF.Cos(t), 0)), 0.1f, 32), MathF.PI / 100),
        ["mirror image"] = (Box(1, 2, 3).Scale(-1, 1, 1), 6),
        ["painted"] = (Box(1, 1, 1).Band(0.2f, 0.4f, Color.Black)
            .Paint(Color.Black, Regions.Ball(Vector3.UnitZ / 2, 0.1f), 0.05f), 1),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var (shape, volume) = Solids[name];

        // Away from the origin, a hole in the surface changes the sum too.
        Assert.Equal(volume, VolumeOf(shape.Move(3, 4, 5)), tolerance: volume * 0.025f);
        Assert.All(shape.Triangles, triangle => Assert.True(Vector3.Dot(triangle.A.Normal, triangle.Front) >= 0));
    }

    [Fact]
    public void A_band_has_crisp_edges_even_across_one_long_face()
    {
        // The band is given in shares of the height, so 0.3 and 0.4 of 10 must put corners at
        // exactly 3 and 4.
        var black = Cylinder(1, 10).Band(0.3f, 0.4f, Color.Black).Corners.Where(corner => corner.Color == Color.Black)
            .ToList();

        Assert.Equal(3, black.Min(corner => corner.Position.Y), tolerance: 0.001f);
        Assert.Equal(4, black.Max(corner => corner.Position.Y), tolerance: 0.001f);
    }

    [Fact]
    public void Chunks_add_up_to_the_whole_and_show_their_flesh()
    {
        var melon = Sphere(0.3f);

        var chunks = Fracture.Chunks(melon, count: 8, flesh => flesh.Paint(Palette.Coral));

        Assert.Equal(VolumeOf(melon), chunks.Sum(VolumeOf), tolerance: 0.001f);
        Assert.All(chunks, chunk => Assert.Contains(chunk.Corners, corner => corner.Color == Palette.Coral));
    }

    /// <summary>
    /// Adds up signed tetrahedra between the origin and each triangle. Dividing by 6 relies on
    /// Front being a cross product as long as twice the triangle's area.
    /// </summary>
    private static float VolumeOf(Shape shape) =>
        shape.Triangles.Sum(triangle => Vector3.Dot(triangle.A.Position, triangle.Front)) / 6;
}
