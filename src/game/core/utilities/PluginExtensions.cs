namespace Crunchway.Core;

/// <summary>Control of a timer that may be unset. The action runs only when the timer was acted on.</summary>
public static class PluginExtensions
{
    public static void CancelGracefully(this Timer? timer, Action? onComplete = null)
    {
        if (timer is not { IsCancelled: false })
            return;
        timer.Cancel();
        onComplete?.Invoke();
    }

    public static void PauseGracefully(this Timer? timer, Action? onComplete = null)
    {
        if (timer is not { IsCancelled: false })
            return;
        timer.Pause();
        onComplete?.Invoke();
    }

    public static void ResumeGracefully(this Timer? timer, Action? onComplete = null)
    {
        if (timer is not { IsPaused: true })
            return;
        timer.Resume();
        onComplete?.Invoke();
    }
}
