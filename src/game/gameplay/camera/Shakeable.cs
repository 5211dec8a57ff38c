namespace Crunchway.Gameplay;

/// <summary>Turns a jolt into a wobble that dies away. The keys 1 to 4 try it at rising strengths.</summary>
public sealed class Shakeable : Component
{
    /// <summary>The second oscillation runs this much faster, so that the two never trace a line.</summary>
    private const float Detune = 1.3f;

    private static readonly (Key Key, float Force)[] TrialKeys =
        [(Key.Digit1, 0.1f), (Key.Digit2, 0.2f), (Key.Digit3, 0.5f), (Key.Digit4, 10)];

    /// <summary>Radians a second.</summary>
    public float masterSpeed = 1;

    public float masterSize = 1;
    public float shakeDuration = 1;
    public float rotationAmount = 2;

    [NotStored] public Vector3 outputMovement;
    [NotStored] public Quaternion outputRotation = Quaternion.Identity;
    [NotStored] public bool shouldShake;
    [NotStored] public float shakeForce;

    private float decay = 1;
    private float timeOfShake;
    private float rotor1, rotor2, rotor3, rotor4;

    public static Shakeable? Instance { get; private set; }

    /// <summary>Adds to what is left of a running shake.</summary>
    public void Shake(float force)
    {
        Tween.KillAll(SceneObject);
        shakeForce = Math.Min(shakeForce + force, 1);
        (decay, timeOfShake, shouldShake) = (1, Time.Now, true);
        Tween.Value(1, 0, shakeDuration, value => decay = value)
            .SetEase(Ease.OutSine)
            .OwnedBy(SceneObject)
            .OnComplete(() => (shouldShake, shakeForce) = (false, 0));
    }

    public void WorkIt()
    {
        var phase = (Time.Now - timeOfShake) * masterSpeed;
        rotor1 = rotor3 = MathF.Sin(phase) * decay;
        rotor2 = MathF.Sin(Time.Now * masterSpeed * Detune) * decay;
        rotor4 = MathF.Sin(phase * Detune) * decay;
        outputMovement = new Vector3(rotor1, rotor2, 0) * masterSize * shakeForce;
        outputRotation =
            Rotation.About(new Vector3(0, rotor4 * rotationAmount, -1), shakeForce * rotor3 * rotationAmount);
        shakeForce *= decay;
    }

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        foreach (var (key, force) in TrialKeys)
        {
            if (Input.GetKeyDown(key))
                Shake(force);
        }

        if (shouldShake)
            WorkIt();
    }
}
