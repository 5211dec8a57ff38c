/*
 * Gives back ends a complete set of operations that do no more than trace, so a subclass overrides
 * just what its SDK supports. Show overrides that still want the trace line call the base method
 * first.
 */
namespace Quorvane;

/// <summary>An ad back end. Its own operations only write trace lines.</summary>
public class AdBase
{
    /// <summary>
    /// Trace stays silent until this is true, and SetDebug is what sets it here.
    /// </summary>
    protected bool _isDebug;

    /// <param name="callback">Gets whether the back end has started, and a message.</param>
    public virtual void Init(AdArgs args, Action<bool, string>? callback) => Trace("Sdk 初始化");

    public virtual void LoadBanner(string id) => Trace("LoadBanner-----------------------:" + id);

    public virtual void LoadInterstitial(string id) => Trace("LoadInterstitial-----------------------:" + id);

    public virtual void LoadVideo(string id) => Trace("LoadVideo-----------------------:" + id);

    public virtual void ShowBanner(string id, string scene) =>
        Trace($"ShowBanner---------------------------:{id}@@{scene}");

    public virtual void RemoveBanner() => Trace("RemoveBanner---------------------------:");

    public virtual void ShowInterstitial(string id, string scene) =>
        Trace($"ShowInterstitial---------------------------:{id}@@{scene}");

    public virtual void ShowVideo(string id, string scene) =>
        Trace($"ShowVideo---------------------------:{id}@@{scene}");

    public virtual void SetDebug(bool isDebug) => _isDebug = isDebug;

    /// <summary>
    /// A back end that does not override this never reports an ad as ready.
    /// </summary>
    public virtual bool IsLoad(string id) => false;

    protected void Trace(string line)
    {
        if (_isDebug)
            Log.Info(line);
    }
}
