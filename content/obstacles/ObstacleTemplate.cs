namespace Crunchway.Content;

/// <summary>
/// Builds the template of a described obstacle. Its crush radius is set so that the crush value is -1 just as the
/// wheel touches the model, which lets every style count from that moment.
/// </summary>
public sealed class ObstacleTemplate
{
    /// <summary>An obstacle is spawned where the player can see it, so each grows in from this scale.</summary>
    internal const float ArrivalScale = 0.01f;

    private const float ArrivalSeconds = 0.3f;

    // Particles a second, by the moment that the obstacle gives.
    private const float LeakRate = 45;
    private const float OwnSoundVolume = 0.35f;

    // Deep inside the bomb, so that it is seen to go off before the hit stops the wheel.
    private const float DetonatorSize = 0.02f;

    // Forward and toward the camera, or half of the debris would fly unseen into the wheel.
    private static readonly Vector3 SprayDirection = new(0.15f, 1, 0.4f);

    private ObstacleTemplate(Obstacle obstacle)
    {
        Obstacle = obstacle;
        Root = Template.New(obstacle.Name);
        Root.Layer = GameLayers.Obstacle;
        Figure = Root.AddChild("Figure");
        FirstTouch = Clearance.FirstTouch(obstacle.Model);
    }

    internal Obstacle Obstacle { get; }

    internal SceneObject Root { get; }

    /// <summary>Holds all that is seen of the whole obstacle, apart from the boxes that place and time it.</summary>
    internal SceneObject Figure { get; }

    /// <inheritdoc cref="Clearance.FirstTouch"/>
    internal float FirstTouch { get; }

    public static SceneObject Of(Obstacle obstacle) => new ObstacleTemplate(obstacle).Build();

    /// <summary>A child that shows the shape and casts its shadow.</summary>
    internal MeshFilter AddModel(SceneObject parent, string name, Shape shape)
    {
        var model = parent.AddModel(name, shape, Obstacle.Material);
        model.AddComponent<RenderVis>();
        return model.RequireComponent<MeshFilter>();
    }

    /// <summary>Shows the whole model as it is, from a mesh that has its own origin and size.</summary>
    internal MeshFilter AddModel(Vector3 pivot = default, float magnification = 1)
    {
        var model = AddModel(Figure, "Model", Obstacle.Model.Move(-pivot).Scale(1 / magnification));
        (model.Transform.LocalPosition, model.Transform.LocalScale) = (pivot, new Vector3(magnification));
        return model;
    }

    internal AudioSource AddSound(string name, AudioClip clip) =>
        Root.AddChild(name).AddComponent(new AudioSource { Clip = clip, Volume = OwnSoundVolume });

    internal ParticleSystem AddDebris(string name, Debris debris) => AddDebris(Root, name, debris);

    /// <summary>The crush value at a share of the wheel's way from its first touch to the centre.</summary>
    internal float ValueWhenGiving(float usualShare) => (Obstacle.GivingPoint ?? usualShare) - 1;

    private SceneObject Build()
    {
        var crushable = Root.AddComponent(Obstacle.Style.Rig(this));
        crushable.Id = Obstacle.Name;
        crushable._boundsCollider = AddBox(ObstacleTags.Bottle, Obstacle.Model.Bounds.Size);
        if (Obstacle.IsBomb)
            AddBox(ObstacleTags.Bomb, new Vector3(DetonatorSize));
        crushable.radius = FirstTouch - Obstacle.Style.Reach(Obstacle.Model);
        crushable._resistanceCurve = Curve.Through((0, 0), (0.5f, 1), (1, 0));
        crushable._scaleToAfterCrash = Obstacle.SpentScale;
        crushable._explosionParticles = AddExplosion();
        crushable._continuousParticles = Obstacle.Leak is { } leak ? AddLeak(leak) : null;
        crushable._continuousParticlesValue = -1;
        crushable._particlesCount = LeakRate / (1 + crushable._collectionValue);
        (crushable.UpClips, crushable.DownClips, crushable.CrushClips) =
            (Obstacle.Voice.Up, Obstacle.Voice.Down, Obstacle.Voice.Crush);
        crushable.RenderVislist = Root.GetComponentsInChildren<RenderVis>(includeInactive: true);
        Figure.AddComponent(new Animator { States = [Arrival()] });
        return Root;
    }

    private AnimationState Arrival()
    {
        var growth = Curve.Sampled(
            time => float.Lerp(ArrivalScale, 1, Ease.OutBack.Apply(time / ArrivalSeconds)), ArrivalSeconds, steps: 12);
        return new AnimationState
        {
            Name = "Arrive",
            Length = ArrivalSeconds,
            Tracks = [new() { Target = Figure.Transform, Property = AnimationTrack.Properties.Scale, Curve = growth }],
        };
    }

    private BoxCollider AddBox(string tag, Vector3 size)
    {
        var box = Root.AddChild(tag);
        box.Tag = tag;
        return box.AddComponent(
            new BoxCollider { IsTrigger = true, Center = Obstacle.Model.Bounds.Center, Size = size });
    }

    // Playing a particle system plays those below it, so an empty one sets them all off.
    private ParticleSystem AddExplosion()
    {
        var explosion = Root.AddChild("Explosion");
        foreach (var debris in Obstacle.Thrown)
            AddDebris(explosion, "Debris", debris);
        foreach (var (remains, finish) in Obstacle.Leftovers)
        {
            Debris.Lasting(remains.ToMesh($"{Obstacle.Name}.Remains"))
                .AddTo(explosion, "Remains", finish ?? Obstacle.Material)
                .SceneObject.AddComponent<RenderVis>();
        }
        return explosion.AddComponent<ParticleSystem>();
    }

    private ParticleSystem AddDebris(SceneObject parent, string name, Debris debris)
    {
        var system = debris.AddTo(parent, name, Obstacle.Material);
        var bounds = Obstacle.Model.Bounds;
        system.Transform.LocalPosition = new Vector3(0, bounds.Center.Y, bounds.Max.Z / 2);
        system.Transform.Up = SprayDirection;
        return system;
    }

    private ParticleSystem AddLeak(Debris debris)
    {
        var leak = AddDebris("Leak", debris with { Speed = (debris.Speed.Min * 0.7f, debris.Speed.Max * 0.7f) });
        (leak.Burst, leak.Loop, leak.PlayOnAwake) = (0, true, true);
        return leak;
    }
}
