namespace Quorvane;

/// <summary>What the game does about the events of one ad format.</summary>
public class AdAction
{
    protected readonly float _reloadTime = 10;
    protected readonly AdEventListen _event = new();
    protected Action<bool>? _onComplete;

    public AdEventListen Adevent => _event;

    /// <summary>The completion of the next show. It stays until another show replaces it.</summary>
    public Action<bool>? onComplete
    {
        set => _onComplete = value;
    }

    public virtual void OnLoad(string id) { }

    public virtual void OnClick(string id) { }

    public virtual void OnClose(string id) { }

    public virtual void OnCloseVideo(string id, bool isReward) { }

    public virtual void OnShow(string id) { }

    public virtual void OnReward(string id, string type, float cost) { }

    public virtual void OnError(string id, string msg) { }
}
