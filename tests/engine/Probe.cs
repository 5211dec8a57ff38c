/*
 * A component notes its lifecycle calls in the order they arrive, and the names of the colliders
 * that enter a trigger. Tests hang their own code on its wake and update through delegates. The
 * public fields give templates something to store, copy and check: a reference to another object,
 * shared assets, a plain object and a text.
 */
namespace Crunchway.Engine.Tests;

/// <summary>Writes down the steps that it is given, and points at whatever a test wants.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Being nullable, this may stay empty without counting as a missing reference, unlike
    /// Required.
    /// </summary>
    public Transform? Target;
    public Mesh[] Meshes = [];
    public Curve Curve = new();
    public string Required = "";

    public List<string> Steps { get; } = [];

    public List<string> Contacts { get; } = [];

    public Action? OnWake { get; set; }

    public Action? OnUpdate { get; set; }

    protected override void Awake()
    {
        // Noted before the delegate runs, so the step stays on record even if that throws.
        Steps.Add("wake");
        OnWake?.Invoke();
    }

    protected override void OnEnable() => Steps.Add("enable");

    protected override void Start() => Steps.Add("start");

    protected override void Update()
    {
        Steps.Add("update");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Steps.Add("late");

    protected override void OnDisable() => Steps.Add("disable");

    protected override void OnDestroy() => Steps.Add("destroy");

    protected override void OnTriggerEnter(Collider other) => Contacts.Add(other.Name);
}
