using static Crunchway.Content.Shapes;

namespace Crunchway.Content;

/// <summary>Small solids that fly off an obstacle. Adjust one with <c>with { Count = 40 }</c>.</summary>
public sealed record Debris(Mesh Solid, Color[] Colors)
{
    private static readonly Mesh Chip = Extrude(Profile.Polar(3, angle => 0.45f + angle / 25), 0.14f)
        .ToMesh("debris_chip");
    private static readonly Mesh Crumb = Box(0.8f, 0.7f, 0.9f).ToMesh("debris_crumb");
    private static readonly Mesh Ball = Bead(0.5f, sides: 12).ToMesh("debris_ball");

    // Shaded almost evenly, so that overlapping puffs merge into one cloud instead of a heap of balls.
    private static readonly Mesh Puff = (Bead(0.4f, 14) + Bead(0.27f, 12).Move(0.28f, 0.08f, 0).Ring(3, Vector3.UnitZ))
        .Map(corner => corner with { Normal = (corner.Position.Normalized() + Vector3.UnitY).Normalized() })
        .ToMesh("debris_puff");

    private static readonly Mesh Star = Extrude(Profile.Star(4, 0.6f, 0.22f), 0.14f).ToMesh("debris_star");
    private static readonly Mesh Disc = Cylinder(0.5f, 0.16f, sides: 10).ToMesh("debris_disc");

    public int Count { get; init; } = 22;
    public Spread Size { get; init; } = (0.035f, 0.075f);
    public Spread Speed { get; init; } = (1.1f, 2.4f);
    public Spread Lifetime { get; init; } = (0.9f, 1.6f);

    /// <summary>In degrees from straight up.</summary>
    public float Cone { get; init; } = 70;

    public Spread Spin { get; init; } = (-540, 540);
    public float Gravity { get; init; } = 6;
    public float Drag { get; init; } = 0.8f;
    public Curve SizeOverLife { get; init; } = Curve.Through((0, 0.6f), (0.08f, 1), (0.7f, 1), (1, 0));

    /// <summary>Splinters of china, shell, ice or wood.</summary>
    public static Debris Chips(params Color[] colors) => new(Chip, colors) { Size = (0.05f, 0.1f) };

    public static Debris Crumbs(params Color[] colors) => new(Crumb, colors) { Size = (0.02f, 0.05f), Count = 30 };

    public static Debris Drops(params Color[] colors) => new(Ball, colors) { Size = (0.025f, 0.065f), Count = 28 };

    public static Debris Coins(params Color[] colors) => new(Disc, colors) { Size = (0.1f, 0.12f), Count = 14 };

    /// <summary>Scraps that flutter down.</summary>
    public static Debris Confetti(params Color[] colors) =>
        Chips(colors) with { Gravity = 1.6f, Drag = 3, Speed = (1.5f, 3) };

    /// <summary>Stars that shoot out and wink away.</summary>
    public static Debris Sparkles(params Color[] colors) => new(Star, colors)
    {
        Count = 10,
        Size = (0.08f, 0.14f),
        Speed = (2, 3.2f),
        Lifetime = (0.45f, 0.75f),
        Gravity = 0,
        Drag = 4.5f,
    };

    /// <summary>A cloud of dust or smoke that billows out and dwindles.</summary>
    public static Debris Puffs(params Color[] colors) => new(Puff, colors)
    {
        Count = 26,
        Size = (0.09f, 0.2f),
        Speed = (0.7f, 2.1f),
        Lifetime = (0.45f, 0.9f),
        Cone = 105,
        Gravity = -0.4f,
        Drag = 5,
        SizeOverLife = Curve.Through((0, 0.6f), (0.15f, 1), (0.5f, 0.75f), (1, 0)),
    };

    /// <summary>Drifts upward and pops.</summary>
    public static Debris Bubbles(params Color[] colors) => Drops(colors) with
    {
        Count = 18,
        Size = (0.04f, 0.11f),
        Gravity = -0.7f,
        Drag = 3.5f,
        SizeOverLife = Curve.Through((0, 0.3f), (0.2f, 0.9f), (0.95f, 1.1f), (1, 0)),
    };

    /// <summary>Spreads a shape out from the emitter and leaves it there, untouched by the obstacle's scale.</summary>
    internal static Debris Lasting(Mesh mark) => new(mark, [Color.White])
    {
        Count = 1,
        Size = 1,
        Speed = 0,
        Gravity = 0,
        Lifetime = 100,
        SizeOverLife = Curve.Through((0, 0.6f), (0.0006f, 0.88f), (0.0015f, 0.97f), (0.003f, 1)),
    };

    /// <summary>A cone that points at the camera and is shaded as a ball, which takes far fewer triangles.</summary>
    private static Shape Bead(float radius, int sides) => Lathe(Profile.Through((radius, 0), (0, radius)), sides)
        .Map(corner => corner with { Normal = (corner.Position + Vector3.UnitY * radius / 3).Normalized() })
        .Turn(x: -90);

    internal ParticleSystem AddTo(SceneObject parent, string name, Material finish)
    {
        var emitter = parent.AddChild(name);
        var isRound = Solid == Ball || Solid == Puff;
        emitter.AddComponent(new ParticleRenderer { Solid = Solid, FacesCamera = isRound, SharedMaterial = finish });
        var flies = Speed.Max > 0;
        return emitter.AddComponent(new ParticleSystem
        {
            Burst = Count,
            MaxParticles = Count,
            ConeAngle = Cone,
            StartDistance = flies ? (0.04f, 0.16f) : 0,
            Spin = flies && !isRound ? Spin : 0,
            Floor = flies ? Size.Min / 3 : 0,
            Speed = Speed,
            Lifetime = Lifetime,
            Size = Size,
            Gravity = Gravity,
            Drag = Drag,
            StartColors = Colors,
            SizeOverLife = SizeOverLife,
        });
    }
}
