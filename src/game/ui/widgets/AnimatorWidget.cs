namespace Crunchway.UI;

/// <summary>Plays an animator's states and reports, once for each, when it has played through.</summary>
public sealed class AnimatorWidget : Component
{
    /// <summary>Unset, it is the animator on this object.</summary>
    public Animator? Animer;

    /// <summary>Destroys the object when the state has played.</summary>
    public bool IsDestory;

    public Action? finishCallback;

    private int _LayerIndex;
    private bool _IsPause;

    public int LayerIndex => _LayerIndex;

    private Animator Animator => Animer ??= SceneObject.RequireComponent<Animator>();

    public void Play(string name)
    {
        Recover();
        if (!SceneObject.ActiveInHierarchy)
            return;

        Animator.Play(name);
        _IsPause = false;
    }

    public void Play(string name, Action? callback)
    {
        SetCallback(callback);
        Play(name);
    }

    public void SetCallback(Action? callback) => finishCallback = callback;

    public void Recover() => Animator.Enabled = true;

    public void Pause() => Animator.Enabled = false;

    public void AddStateInfo(int layerIndex)
    {
        var exists = layerIndex < Animator.LayerCount;
        _LayerIndex = exists ? layerIndex : 0;
        if (!exists)
            Log.Error("动画层数错误：" + layerIndex);
    }

    protected override void Awake()
    {
        Animer ??= GetComponent<Animator>();
        (_IsPause, _LayerIndex) = (false, 0);
    }

    protected override void Update()
    {
        if (_IsPause || Animator.NormalizedTime < 1)
            return;

        // Settled before the callback runs, which may play the next state with a callback of its own.
        var callback = finishCallback;
        (finishCallback, _IsPause) = (null, true);
        callback?.Invoke();
        if (IsDestory)
            SceneObject.Destroy();
    }
}
