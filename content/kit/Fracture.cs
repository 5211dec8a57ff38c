namespace Crunchway.Content;

/// <summary>Breaks a shape into pieces that keep its form and colours, each where it was in the whole.</summary>
public static class Fracture
{
    /// <summary>
    /// For hollow things: curved shards of the surface, with a back and broken edges in another colour.
    /// </summary>
    public static Shape[] Shards(Shape shape, int count, float thickness, Color inside, int seed = 0)
    {
        var sites = Sites(shape, count, seed);
        return [.. sites
            .Select(site => Walls(site, sites).Aggregate(shape, Cutting.Keep))
            .Select(shard => shard.Thickened(thickness, inside))];
    }

    /// <summary>
    /// For solid things, which must be closed: chunks whose cut faces <paramref name="paintFlesh"/> colours.
    /// </summary>
    public static Shape[] Chunks(Shape shape, int count, Func<Shape, Shape> paintFlesh, int seed = 0)
    {
        var sites = Sites(shape, count, seed);
        return [.. sites.Select(site => Carve(shape, Walls(site, sites), paintFlesh))];
    }

    /// <summary>The part of a closed shape within a flat-sided region, with the cut closed: a slice of cake.</summary>
    public static Shape Carve(this Shape shape, IEnumerable<Region> planes, Func<Shape, Shape> paintFlesh)
    {
        var (skin, flesh) = (shape, Shape.Empty);
        foreach (var plane in planes)
        {
            List<(Corner From, Corner To)> border = [];
            skin = skin.Split(plane, border).Inside;
            flesh = flesh.Split(plane, border).Inside + Shapes.Combine(Loops(border).Select(Lid));
        }
        return skin + paintFlesh(flesh);
    }

    /// <summary>Gives an open sheet a back and edges.</summary>
    public static Shape Thickened(this Shape sheet, float thickness, Color inside)
    {
        var outward = sheet.Corners.ToLookup(corner => Spot.Of(corner.Position), corner => corner.Normal);
        Vector3 Behind(Vector3 point) =>
            point - outward[Spot.Of(point)].Aggregate(Vector3.Add).Normalized() * thickness;

        var back = sheet.Map(corner => corner with { Position = Behind(corner.Position) }).InsideOut();
        var edges = new Shape(OpenEdges(sheet).SelectMany(edge => new[]
        {
            Triangle.Between(edge.To, edge.From, Behind(edge.From)),
            Triangle.Between(edge.To, Behind(edge.From), Behind(edge.To)),
        }));
        return sheet + (back + edges).Paint(inside);
    }

    /// <summary>
    /// Points on the surface, each as far as can be from those before it, so that pieces are alike in size.
    /// </summary>
    private static List<Vector3> Sites(Shape shape, int count, int seed)
    {
        var candidates = shape.Triangles.Select(triangle => triangle.Centre).ToList();
        List<Vector3> sites = [candidates[(int)(Noise.Value(seed) * candidates.Count)]];
        while (sites.Count < count)
            sites.Add(candidates.MaxBy(point => sites.Min(site => Vector3.DistanceSquared(site, point))));
        return sites;
    }

    private static IEnumerable<Region> Walls(Vector3 site, List<Vector3> sites) => sites
        .Where(other => other != site)
        .OrderBy(other => Vector3.Distance(site, other))
        .Select(other => Regions.Beyond((site + other) / 2, site - other));

    private static IEnumerable<(Vector3 From, Vector3 To)> OpenEdges(Shape shape)
    {
        var edges = shape.Triangles
            .SelectMany(triangle => new[] { triangle, triangle.Rolled, triangle.Rolled.Rolled })
            .Select(triangle => (From: triangle.A.Position, To: triangle.B.Position))
            .ToList();
        var known = edges.Select(edge => (Spot.Of(edge.From), Spot.Of(edge.To))).ToHashSet();
        return edges.Where(edge => !known.Contains((Spot.Of(edge.To), Spot.Of(edge.From))));
    }

    private static IEnumerable<List<Vector3>> Loops(List<(Corner From, Corner To)> border)
    {
        const float widestGap = 0.002f;
        while (border.Count > 0)
        {
            List<Vector3> loop = [border[0].From.Position];
            while (border.Count > 0)
            {
                var next = border.MinBy(edge => Vector3.DistanceSquared(edge.From.Position, loop[^1]));
                if (Vector3.Distance(next.From.Position, loop[^1]) > widestGap)
                    break;

                border.Remove(next);
                loop.Add(next.To.Position);
            }
            yield return loop;
        }
    }

    private static Shape Lid(List<Vector3> loop)
    {
        var middle = loop.Aggregate(Vector3.Add) / loop.Count;
        var bends = Bends(loop);
        return new Shape(bends.Zip(bends.Skip(1), (from, to) => Triangle.Between(to, from, middle)));
    }

    // Paint leaves many points along the straight stretches of a cut, and each would cost the lid a sliver.
    private static List<Vector3> Bends(List<Vector3> loop)
    {
        const float straight = 1e-6f;
        List<Vector3> bends = [loop[0]];
        for (var i = 1; i < loop.Count - 1; i++)
        {
            if (Vector3.Cross(loop[i] - bends[^1], (loop[i + 1] - bends[^1]).Normalized()).Length() > straight)
                bends.Add(loop[i]);
        }
        return [.. bends, loop[^1]];
    }
}
