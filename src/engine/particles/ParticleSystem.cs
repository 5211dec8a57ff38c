using System.Runtime.InteropServices;

namespace Crunchway.Engine;

/// <summary>
/// Emits and moves particles; a <see cref="ParticleRenderer"/> or a graphic on the same object draws them.
/// Playing, pausing and stopping reach the systems below this one too.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float Bounce = 0.3f;
    private const float GroundGrip = 0.5f;

    public bool PlayOnAwake;

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration = 1;

    public bool Loop;

    /// <summary>Emitted at once at the start of each round.</summary>
    public int Burst;

    /// <summary>Emitted each second during a round.</summary>
    public float EmissionRate;

    public int MaxParticles = 128;

    /// <summary>Particles move with the object, in its units, as they must on a canvas.</summary>
    public bool IsLocal;

    /// <summary>Particles keep to the x-y plane.</summary>
    public bool IsFlat;

    /// <summary>Degrees by which a particle's way may differ from the object's up; 180 is any way.</summary>
    public float ConeAngle = 180;

    /// <summary>How far along its way a particle starts.</summary>
    public Spread StartDistance;

    public Spread Speed = 1;
    public Spread Lifetime = 1;
    public Spread Size = 0.1f;

    /// <summary>Degrees a second. A system that spins also starts its particles at any angle.</summary>
    public Spread Spin;

    /// <summary>Downward acceleration.</summary>
    public float Gravity;

    /// <summary>How quickly the air slows a particle, as a rate per second.</summary>
    public float Drag;

    /// <summary>The height at which particles land.</summary>
    public float Floor = float.NegativeInfinity;

    /// <summary>Each particle starts in one of these.</summary>
    public Color[] StartColors = [Color.White];

    /// <summary>Multiplies each particle's colour throughout its life.</summary>
    public Color LifetimeColor = Color.White;

    /// <summary>Factors over the share of its life that a particle has lived.</summary>
    public Curve SizeOverLife = Curve.Through((0, 1)), AlphaOverLife = Curve.Through((0, 1));

    /// <summary>The picture of a flat particle; without one it is a square.</summary>
    public Sprite? Sprite;

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _isBurstDue;
    private bool _isPaused;
    private float _owed;

    /// <summary>The live particles, to read and to change.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Seconds into the current round.</summary>
    public float PlayTime { get; set; }

    public bool IsPlaying => !_isPaused && !IsStopped;

    public bool IsStopped => !_isEmitting && _particles.Count == 0;

    /// <summary>Moves every particle in the world, for when the game moves the whole world under them.</summary>
    public static void ShiftAll(Vector3 offset)
    {
        foreach (var each in Scenes.AllObjects())
        {
            if (each.GetComponent<ParticleSystem>() is not { IsLocal: false } system)
                continue;

            foreach (ref var particle in system.Particles)
                particle.Position += offset;
        }
    }

    /// <summary>Goes on after a pause; otherwise starts a new round, and live particles live on.</summary>
    public void Play() => ForTree(Transform, static system =>
    {
        if (!system._isPaused)
            (system._isEmitting, system._isBurstDue, system.PlayTime) = (true, true, 0);
        system._isPaused = false;
    });

    public void Pause() => ForTree(Transform, static system => system._isPaused = system.IsPlaying || system._isPaused);

    /// <summary>Emits no more; live particles live on.</summary>
    public void Stop() => ForTree(Transform, static system => system._isEmitting = system._isPaused = false);

    public float SizeOf(in Particle particle) =>
        particle.StartSize * SizeOverLife.Evaluate(particle.Age / particle.Lifetime);

    public Color ColorOf(in Particle particle)
    {
        var color = (Color)particle.StartColor * LifetimeColor;
        return color.WithAlpha(color.A * AlphaOverLife.Evaluate(particle.Age / particle.Lifetime));
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        _isEmitting = _isPaused = false;
        _particles.Clear();
    }

    // Late, so that particles leave from where this frame has put the object.
    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;

        foreach (ref var particle in Particles)
            Move(ref particle, Time.Delta);
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (_isEmitting)
            EmitFor(Time.Delta);
    }

    private static void ForTree(Transform root, Action<ParticleSystem> action)
    {
        if (root.GetComponent<ParticleSystem>() is { } system)
            action(system);
        for (var i = 0; i < root.Children.Count; i++)
            ForTree(root.Children[i], action);
    }

    private void EmitFor(float seconds)
    {
        _owed += EmissionRate * seconds + (_isBurstDue ? Burst : 0);
        for (; _owed >= 1; _owed--)
        {
            if (_particles.Count < MaxParticles)
                _particles.Add(NewParticle());
        }

        PlayTime += seconds;
        _isBurstDue = PlayTime >= Duration;
        if (_isBurstDue)
            (_isEmitting, PlayTime) = (Loop, 0);
    }

    private Particle NewParticle()
    {
        var way = IsLocal ? DrawDirection() : Transform.WorldRotation.Rotate(DrawDirection());
        return new Particle
        {
            Position = (IsLocal ? Vector3.Zero : Transform.Position) + way * StartDistance.Draw(),
            Velocity = way * Speed.Draw(),
            Lifetime = Lifetime.Draw(),
            StartSize = Size.Draw(),
            StartColor = Rng.Pick(StartColors),
            Angle = Spin == default ? 0 : Rng.Range(0f, 360f),
            Spin = Spin.Draw(),
        };
    }

    private Vector3 DrawDirection()
    {
        if (IsFlat)
            return Rotation.About(Vector3.UnitZ, Rng.Range(-ConeAngle, ConeAngle)).Rotate(Vector3.UnitY);

        var up = Rng.Range(MathF.Cos(ConeAngle * Maths.Deg2Rad), 1);
        var outward = MathF.Sqrt(Math.Max(0, 1 - up * up));
        var (sine, cosine) = MathF.SinCos(Rng.Value * MathF.Tau);
        return new Vector3(outward * cosine, up, outward * sine);
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) / (1 + Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
        if (particle.Position.Y >= Floor)
            return;

        particle.Position.Y = Floor;
        particle.Velocity *= new Vector3(GroundGrip, -Bounce, GroundGrip);
        particle.Spin *= GroundGrip;
    }
}
