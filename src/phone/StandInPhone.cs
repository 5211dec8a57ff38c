/*
 * Builds the parts that answer the game's calls and hands them out as properties, as new objects
 * or, by class name, through FindClass. They share one AdNetwork, whose delays run on one
 * PhoneClock, so loads and callbacks make progress only when the owner calls Tick. They also share
 * one Journal, which raises Called for the calls it notes. Dispose ends the clock and with it the
 * callbacks.
 */
namespace Crunchway.Phone;

/// <summary>Plays the phone's side of the app on a desktop. Nothing that it is told leaves the machine.</summary>
public sealed class StandInPhone : IPhone, IDisposable
{
    private readonly PhoneClock _clock;
    private readonly Journal _journal;
    private readonly Vibrator _vibrator;
    private readonly Dictionary<string, BridgeObject> _classes;

    public StandInPhone(PhoneOptions options)
    {
        OperatingSystem = options.OperatingSystem;
        _clock = new PhoneClock(options.OwnThread);
        // The lambda reads Called anew for each line, so handlers added after construction are
        // reached, and a line without any handler is dropped. Either debug switch turns on tracing
        // for all users of the journal.
        _journal = new Journal(options.AdDebug || options.AnalyticsDebug, line => Called?.Invoke(line));
        _vibrator = new Vibrator(_journal);
        Ads = new AdNetwork(_clock);
        Analytics = new AnalyticsSdk(_journal);
        Mediation = new MediationPlugin(Ads, _journal);

        // The three format managers get this same holder, because a listener registered on it once
        // must serve every format.
        var holder = new AdManagerHolder(Ads, _journal);
        BridgeObject[] classes =
        [
            new PlayerClass(new Activity(options, _vibrator, Ads, _journal)),
            new CommonCoreUtil(_journal),
            new VibrationEffect(),
            holder,
            new AdFormatManager(AdFormat.Video, holder, Ads, _journal),
            new AdFormatManager(AdFormat.Interstitial, holder, Ads, _journal),
            new AdFormatManager(AdFormat.Banner, holder, Ads, _journal),
        ];
        // ToDictionary throws on a duplicate key, so each class needs a name of its own.
        _classes = classes.ToDictionary(each => each.ClassName);
    }

    /// <summary>A line for each call that the game makes, such as "Vibrator.vibrate(30)". Keys are in it too.</summary>
    public event Action<string>? Called;

    public AdNetwork Ads { get; }

    public string OperatingSystem { get; }

    public IAnalyticsSdk Analytics { get; }

    public IMediationPlugin Mediation { get; }

    public IExpressAdLoader CreateExpressAdLoader() => new ExpressAdLoader(Ads, _journal);

    public BridgeObject FindClass(string className) =>
        _classes.GetValueOrDefault(className) ?? throw NoSuchClass(className);

    public BridgeObject CreateObject(string className) =>
        className == HashMap.Name ? new HashMap() : throw NoSuchClass(className);

    public void Vibrate() => _vibrator.Call("vibrate", Vibrator.DefaultMilliseconds);

    public void Tick(float seconds) => _clock.Advance(seconds);

    /// <summary>
    /// Drops whatever is still scheduled, then waits for the callback thread, if there is one, to
    /// work off its queue.
    /// </summary>
    public void Dispose() => _clock.Dispose();

    private static TypeLoadException NoSuchClass(string className) => new($"The phone has no class {className}.");
}
