/*
 * Runs one effect from Awake, which gathers its renderers and particle system, until its time is
 * up. Update adds up the elapsed time and then either destroys the object or calls Clean,
 * depending on isDestroy. Only effects that are not destroyed register with EffectManager, which
 * later finds the inactive ones through GetEffect.
 */
namespace Crunchway.Gameplay;

/// <summary>An effect that lives for a while, and is then destroyed or rests in <see cref="EffectManager"/>.</summary>
public sealed class EffectBehaviour : Component
{
    public float deathtimer = 10;
    public bool isDestroy;
    public string effectOrder = "";
    [NotStored] public Transform tran = null!;
    public ParticleSystemWidget? particleWidget;
    public Animator? animCtrl;

    private float _timer;
    private ParticleSystem? _particleSystem;
    private ParticleRenderer[] _renderers = [];
    private SpriteRenderer[] _sprRenderers = [];

    public void Play()
    {
        // Rewinding first makes a reused effect start from its beginning.
        _particleSystem?.PlayTime = 0;
        _particleSystem?.Play();
    }

    public void Play(string name) => animCtrl?.Play(name);

    public void Pause() => _particleSystem?.Pause();

    public void Stop() => _particleSystem?.Stop();

    /// <summary>
    /// The timer returns to zero here, so an effect that is activated again gets its full
    /// deathtimer.
    /// </summary>
    public void Clean()
    {
        Stop();
        _timer = 0;
        SceneObject.SetActive(false);
    }

    /// <summary>A sprite layer stands as deep as its number, so the effect draws above that layer's order.</summary>
    public void SetParent(Transform parent)
    {
        tran.SetParent(parent);
        // The depth is added to the present order, not put in its place: under a parent at Z 3.7,
        // order 2 becomes 5, as the cast drops the fraction.
        foreach (var renderer in _renderers.Concat<Renderer>(_sprRenderers))
            renderer.SortingOrder += (int)parent.LocalPosition.Z;
    }

    public Transform GetSpriteRenderer(int index) => _sprRenderers[index].Transform;

    protected override void Awake()
    {
        tran = Transform;
        _particleSystem = GetComponent<ParticleSystem>();
        _renderers = SceneObject.GetComponentsInChildren<ParticleRenderer>();
        _sprRenderers = SceneObject.GetComponentsInChildren<SpriteRenderer>();
        // The pool key is read once, so effectOrder and isDestroy must be set before Awake.
        if (!isDestroy)
            EffectManager.Instance.Add(effectOrder, this);
    }

    protected override void Update()
    {
        _timer += Time.Delta;
        if (_timer < deathtimer)
            return;

        if (isDestroy)
            SceneObject.Destroy();
        else
            Clean();
    }
}
