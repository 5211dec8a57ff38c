namespace Quorvane;

/// <summary>Listens to its format and answers a run of errors with one reload, a while after the last.</summary>
public abstract class ReloadingAdAction : AdAction
{
    private Timer? requestLoadTimer;

    protected ReloadingAdAction(bool hearsRewards)
    {
        _event.OnLoad = OnLoad;
        _event.OnClick = OnClick;
        _event.OnShow = OnShow;
        _event.OnClose = OnClose;
        _event.OnError = OnError;
        if (!hearsRewards)
            return;

        _event.OnCloseVideo = OnCloseVideo;
        _event.OnReward = OnReward;
    }

    public override void OnError(string id, string msg)
    {
        requestLoadTimer?.Cancel();
        requestLoadTimer = Timer.Register(_reloadTime, () =>
        {
            requestLoadTimer = null;
            Reload(id);
        });
    }

    protected abstract void Reload(string id);
}
