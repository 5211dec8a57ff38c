namespace Crunchway.Engine;

/// <summary>Follows the download of an app that an ad has led to.</summary>
public interface IDownloadListener
{
    void OnIdle() { }

    void OnProgress(float fraction) { }

    void OnPaused() { }

    void OnFailed() { }

    void OnFinished() { }

    void OnInstalled() { }
}
