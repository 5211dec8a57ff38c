/*
 * Times a pooled effect and hands it back to EffectHelper's pool by clearing isDirty. Awake and
 * Start are sealed and forward to OnAwake and OnStart, where subclasses add their setup, such as
 * measuring the duration. Update then counts up to that duration, reports completion and calls
 * OnClear.
 */
namespace Crunchway.Gameplay;

/// <summary>An effect of <see cref="EffectHelper"/>'s pool, which clears itself when its time is up.</summary>
public class EffectComponent : Component
{
    /// <summary>In use.</summary>
    public bool isDirty;

    /// <summary>In unscaled seconds; a negative one lasts until it is cleared.</summary>
    public float duration;

    private float _timer;
    private Action<EffectComponent>? _onComplete;
    private Transform _tran = null!;

    public Action<EffectComponent>? onComplete
    {
        get => _onComplete;
        set => _onComplete = value;
    }

    public Transform tran => _tran;

    public virtual void OnPlay() => isDirty = true;

    public virtual void OnClear()
    {
        isDirty = false;
        _timer = 0;
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// An override must call this one, or tran stays null.
    /// </summary>
    protected virtual void OnAwake() => _tran = Transform;

    protected virtual void OnStart() { }

    protected sealed override void Awake() => OnAwake();

    protected sealed override void Start() => OnStart();

    protected override void Update()
    {
        if (duration < 0)
            return;

        _timer += Time.UnscaledDelta;
        if (_timer < duration)
            return;

        // The callback comes before OnClear, so the effect is still active and marked in use while
        // it runs, and a spawn made inside it cannot pick this same effect.
        TovrikExtensions.InvokeGracefully(_onComplete, this);
        OnClear();
    }

    protected void RaiseSortingOrder<T>(int offset) where T : Renderer
    {
        foreach (var renderer in SceneObject.GetComponentsInChildren<T>())
            renderer.SortingOrder += offset;
    }
}
