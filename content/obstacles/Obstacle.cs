namespace Crunchway.Content;

/// <summary>
/// The description of an obstacle: its model, which stands on y = 0, the way in which it is crushed, and what is seen
/// and heard then. The wheel comes from -z. <see cref="ObstacleTemplate"/> works out the rest.
/// </summary>
public sealed record Obstacle(string Name)
{
    public Shape Model { get; private init; } = new([]);
    public Material Material { get; private init; } = Finish.Plastic;
    public SoundSet Voice { get; private init; } = Foley.Plastic;

    /// <summary>How long the phone vibrates at the crush, in milliseconds.</summary>
    public int ShakeStrength { get; private init; } = 30;

    internal CrushStyle Style { get; private init; } = new ScaleStyle();
    internal IReadOnlyList<Debris> Thrown { get; private init; } = [];
    internal Debris? Leak { get; private init; }
    internal IReadOnlyList<(Shape Shape, Material? Finish)> Leftovers { get; private init; } = [];
    internal float? GivingPoint { get; private init; }
    internal Vector3 SpentScale { get; private init; } = Vector3.One;
    internal bool IsBomb { get; private init; }

    public static Obstacle Named(string name) => new(name);

    public Obstacle Shape(Shape model, Material finish) => this with { Model = model, Material = finish };

    /// <summary>Is pressed into the crush shape, just fast enough to keep clear of the wheel.</summary>
    public Obstacle CrushesInto(CrushShape crushed) => this with { Style = new BlendStyle(crushed, Burst: null) };

    /// <summary>Strains for as long as it can keep clear of the wheel; then the burst takes its place.</summary>
    public Obstacle BurstsInto(Morph burst, CrushShape? strain = null) =>
        this with { Style = new BlendStyle(strain ?? CrushShapes.Strain(), burst) };

    /// <summary>Is replaced, at the first touch, by pieces that fly apart.</summary>
    public Obstacle ShattersInto(IReadOnlyList<Shape> pieces) =>
        this with { Style = new RigidStyle(pieces, RigidStyle.Release.Burst) };

    /// <summary>Is a stack of box-like pieces that the wheel knocks over. The model is their sum.</summary>
    public Obstacle Topples(IReadOnlyList<Shape> pieces) =>
        this with { Style = new RigidStyle(pieces, RigidStyle.Release.Fall) };

    /// <summary>Throws its loose pieces off and loses its body. The model is the sum of both.</summary>
    public Obstacle Sheds(IReadOnlyList<Shape> pieces, Shape body) =>
        this with { Style = new RigidStyle(pieces, RigidStyle.Release.Shed, body) };

    /// <summary>Goes up in dust at the first touch.</summary>
    public Obstacle CrumblesInto(Debris dust) => this with { Style = new DustStyle(dust) };

    /// <summary>Is flat under the wheel and whole again behind it.</summary>
    public Obstacle SpringsBack() => this with { Style = new ScaleStyle() };

    /// <summary>Sinks and spreads sideways under the wheel.</summary>
    public Obstacle Squashes(float bulge = 0.3f) => Flattening(new SquashStyle(bulge));

    /// <summary>Takes the wheel's print, and turns ragged.</summary>
    public Obstacle Dents(Debris splash, float raggedness = 0.2f) => Flattening(new DentStyle(splash, raggedness));

    /// <summary>Takes the wheel's print while the rest of it swells.</summary>
    public Obstacle Inflates(float swell = 7) => Flattening(new InflateStyle(swell));

    /// <summary>Buckles ahead of the wheel, then collapses into the wreck.</summary>
    public Obstacle Crumples(Shape wreck) =>
        (this with { Style = new CrumpleStyle() }).FlattensTo(0.13f, spread: 0.4f).Leaves(wreck);

    /// <param name="share">Of the wheel's way from its first touch (0) to the centre (1).</param>
    public Obstacle GivesAt(float share) => this with { GivingPoint = share };

    /// <summary>The factors that it is scaled to when it gives. Call it after naming the way it is crushed.</summary>
    public Obstacle FlattensTo(float height, float spread = 1.4f) =>
        this with { SpentScale = new Vector3(spread, height, spread) };

    /// <summary>What flies off when it gives.</summary>
    public Obstacle Throws(params Debris[] debris) => this with { Thrown = debris };

    /// <summary>What trickles out between the first touch and the moment it gives.</summary>
    public Obstacle Leaks(Debris debris) => this with { Leak = debris };

    /// <summary>What spreads over the road when it gives, and stays; see <see cref="Remains"/>.</summary>
    public Obstacle Leaves(Shape remains, Material? finish = null) =>
        this with { Leftovers = [.. Leftovers, (remains, finish)] };

    public Obstacle Sounds(SoundSet voice) => this with { Voice = voice };

    public Obstacle Shakes(int milliseconds) => this with { ShakeStrength = milliseconds };

    /// <summary>Wrecks the vehicle that touches it.</summary>
    public Obstacle Deadly() => this with { IsBomb = true };

    // These styles bend the mesh only while the wheel is near, so it is the scale that leaves the thing spent.
    private Obstacle Flattening(CrushStyle style) => (this with { Style = style }).FlattensTo(0.26f);
}
