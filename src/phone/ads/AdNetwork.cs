namespace Crunchway.Phone;

/// <summary>The one source of ads behind the Android side's classes and both plugins.</summary>
public sealed class AdNetwork
{
    private const float StartSeconds = 0.1f;
    private const float LoadSeconds = 0.3f;

    private readonly PhoneClock _clock;
    private readonly HashSet<AdUnit> _ready = [];
    private readonly HashSet<AdFormat> _failingLoads = [];
    private readonly HashSet<AdFormat> _failingShows = [];
    private readonly Dictionary<AdFormat, (SceneObject View, Action Closed)> _showing = [];

    internal AdNetwork(PhoneClock clock) => _clock = clock;

    public void FailNextLoad(AdFormat format) => _failingLoads.Add(format);

    /// <summary>The ad starts and breaks off at once; it is spent, and no close follows.</summary>
    public void FailNextShow(AdFormat format) => _failingShows.Add(format);

    public bool IsShowing(AdFormat format) => _showing.ContainsKey(format);

    /// <summary>As if the player had sent the banner away.</summary>
    public void CloseBanner() => Close(AdFormat.Banner);

    internal void Start(Action started) => _clock.After(StartSeconds, () => _clock.CallBack(started));

    internal bool IsReady(AdUnit unit) => _ready.Contains(unit);

    internal void Load(AdUnit unit, Action loaded, Action<string> failed) => _clock.After(LoadSeconds, () =>
    {
        if (_failingLoads.Remove(unit.Format))
        {
            _clock.CallBack(() => failed("No ad is to be had."));
            return;
        }

        _ready.Add(unit);
        _clock.CallBack(loaded);
    });

    internal void Show(AdUnit unit, Action shown, Action closed, Action<string> failed)
    {
        if (IsShowing(unit.Format))
            return;

        // A banner can be shown again and again; a video is seen once.
        if (!(unit.Format == AdFormat.Banner ? _ready.Contains(unit) : _ready.Remove(unit)))
        {
            _clock.CallBack(() => failed("No ad is loaded."));
            return;
        }

        _clock.CallBack(shown);
        if (_failingShows.Remove(unit.Format))
            _clock.CallBack(() => failed("The ad broke off."));
        else
            _showing[unit.Format] = (Open(unit.Format), closed);
    }

    /// <summary>Forgets a loaded ad, and takes it off the screen without a word if it is the banner.</summary>
    internal void Discard(AdUnit unit)
    {
        _ready.Remove(unit);
        if (unit.Format == AdFormat.Banner && _showing.Remove(unit.Format, out var banner))
            banner.View.Destroy();
    }

    private SceneObject Open(AdFormat format)
    {
        if (format == AdFormat.Banner)
            return BannerStrip.Open();

        var script = format == AdFormat.Video ? CardScript.Video : CardScript.Interstitial;
        _clock.After(script.Seconds, () => Close(format));
        return AdCard.Open(script);
    }

    private void Close(AdFormat format)
    {
        if (!_showing.Remove(format, out var ad))
            return;

        _clock.CallBack(() =>
        {
            ad.Closed();

            // A reward takes two turns of the main thread's queue. Until then the faded card must go on taking
            // clicks, or one could close the screen behind it and forfeit the reward.
            MainThread.Enqueue(() => MainThread.Enqueue(ad.View.Destroy));
        });
    }
}
