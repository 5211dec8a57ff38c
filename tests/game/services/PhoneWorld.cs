using Crunchway.Engine.Tests;
using Crunchway.Phone;
using Quorvane;

namespace Crunchway.Game.Tests;

/// <summary>An empty world on the stand-in phone, for the services without the game around them.</summary>
internal sealed class PhoneWorld : IDisposable
{
    public const string Video = "reward_revive";
    public const string Interstitial = "interstitial_default";

    private readonly EmptyWorld _world;

    public PhoneWorld(PhoneOptions? options = null)
    {
        GameStatics.Reset();
        Phone = new StandInPhone(options ?? new PhoneOptions());
        Phone.Called += Calls.Add;
        _world = new EmptyWorld(host => host with { Phone = Phone, StartedAt = new DateTime(2030, 1, 1) });
    }

    public StandInPhone Phone { get; }

    public Runtime Runtime => _world.Runtime;

    public List<string> Calls { get; } = [];

    public IEnumerable<string> Log => _world.Lines.Select(line => line.Message);

    /// <summary>Registers the game's three placements and starts a back end, which has loaded nothing yet.</summary>
    public AdManager StartAds(int type = AdManager.TYPE_TOUTIAO_SDK)
    {
        var ads = AdManager.Instance;
        ads.InitSdk("key", "secret", "channel", "analytics");
        ads.InitBanner<AdBannerAction>([""]);
        ads.InitInterstitial<AdInterAction>([Interstitial]);
        ads.InitVideo<AdVideoAction>([Video]);
        ads.CreateSDK(type, (_, _) => GameGlobalData.InitAd = true);
        return ads;
    }

    public int CallsTo(string part) => Calls.Count(call => call.Contains(part));

    public void Run(float seconds) => _world.Run(seconds);

    /// <summary>For what happens on other threads, in real time.</summary>
    public void RunUntil(Func<bool> condition) => Assert.True(System.Threading.SpinWait.SpinUntil(
        () =>
        {
            _world.Step();
            return condition();
        },
        TimeSpan.FromSeconds(20)));

    public void Dispose()
    {
        Phone.Dispose();
        _world.Dispose();
    }
}
