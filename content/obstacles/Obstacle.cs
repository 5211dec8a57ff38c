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

    /// <summary>Gives where the wheel bears on it, keeping clear, then folds into the crush shape.</summary>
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
    /// <param name="lead">How far ahead of the wheel's touch it starts to sink.</param>
    public Obstacle SpringsBack(float lead = 0) => this with { Style = new ScaleStyle(lead) };

    /// <summary>Sinks and spreads sideways under the wheel, then collapses into the wreck.</summary>
    /// <param name="sink">The share of its height that it has lost when it gives; a domed thing must sink fast.</param>
    public Obstacle Squashes(Shape wreck, float bulge = 0.5f, float sink = 0.56f) =>
        Collapsing(new SquashStyle(bulge, sink), wreck);

    /// <summary>Takes the wheel's print and buckles all over, then collapses into the wreck.</summary>
    public Obstacle Dents(Shape wreck, Debris splash, float buckle = 0.1f) =>
        Collapsing(new DentStyle(splash, buckle), wreck);

    /// <summary>Swells round the wheel by those shares of its size, then pops and leaves the wreck.</summary>
    public Obstacle Inflates(Shape wreck, float wider = 0.75f, float taller = 0.25f, float longer = 0.45f) =>
        Collapsing(new InflateStyle(new Vector3(wider, taller, longer)), wreck);

    /// <summary>Doubles over ahead of the wheel, then collapses into the wreck.</summary>
    /// <param name="fold">How far beyond its front it doubles over toward; the farther, the sooner it sinks.</param>
    public Obstacle Crumples(Shape wreck, float spread = 0, float fold = 0.2f) =>
        Collapsing(new CrumpleStyle(spread, fold), wreck);

    /// <param name="share">Of the wheel's way from its first touch (0) to the centre (1).</param>
    public Obstacle GivesAt(float share) => this with { GivingPoint = share };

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

    // Under the wheel these styles end as smooth and flat as a saucer. So the mesh only does the yielding, and then
    // shrinks away to a speck beneath a wreck that has some relief.
    private Obstacle Collapsing(CrushStyle style, Shape wreck) =>
        (this with { Style = style, SpentScale = new Vector3(0.01f) }).Leaves(wreck);
}
