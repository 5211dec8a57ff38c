/*
 * Checks the advertising layer against a simulated phone. PhoneWorld supplies the phone, its clock
 * and the record of Calls and Log, and StartAds starts AdManager with one of three back ends.
 * Tests load and show ads, let time pass, and check the verdicts passed to callbacks and the calls
 * that reached the phone. Loading takes time, so an ad is ready only after the world has run. The
 * pacing of interstitials is tested in test mode, without the phone.
 */
using Crunchway.Phone;
using Quorvane;
using static Crunchway.Game.Tests.PhoneWorld;

namespace Crunchway.Game.Tests;

public sealed class AdTests
{
    private const int Live = AdManager.TYPE_TOUTIAO_SDK;
    private const int Mediation = AdManager.TYPE_TOPON_SDK;
    private const int Express = AdManager.TYPE_TOUTIAO_IOS_SDK;

    /// <summary>
    /// Collects each result that a callback reports. xUnit creates a new instance for every test
    /// case, so it starts empty each time.
    /// </summary>
    private readonly List<bool> _verdicts = [];

    [Theory]
    [InlineData(Live)]
    [InlineData(Mediation)]
    [InlineData(Express)]
    public void A_video_and_an_interstitial_play_complete_once_and_load_again(int backEnd)
    {
        using var world = new PhoneWorld();
        var ads = world.StartAds(backEnd);
        // Gives the first loads time to finish; without it there would be nothing to show.
        world.Run(1);

        ads.ShowVideo(Video, "", _verdicts.Add);
        world.Run(3);
        Assert.True(world.Phone.Ads.IsShowing(AdFormat.Video));
        Assert.Empty(_verdicts);
        // Only the express back end stops the clock and the sound while its ad is up. The last
        // line of the test checks that both are restored.
        Assert.Equal(backEnd == Express, Time.Scale == 0 && AudioListener.Paused);

        // The video is still up at 3 seconds and over by 4.5. The verdict comes once, and a new
        // video is loaded by then.
        world.Run(1.5f);
        Assert.Equal([true], _verdicts);
        Assert.True(ads.IsLoad(Video, ""));

        ads.ShowInterstitial(Interstitial, "", _verdicts.Add);
        world.Run(3.5f);
        Assert.Equal([true, true], _verdicts);
        Assert.True(ads.IsLoad(Interstitial, ""));
        Assert.True(Time.Scale == 1 && !AudioListener.Paused);
    }

    [Theory]
    [InlineData(Live, "RewardAdManager.LoadAd", false)]
    [InlineData(Live, "RewardAdManager.LoadAd", true)]
    [InlineData(Mediation, "LoadVideo", false)]
    [InlineData(Mediation, "LoadVideo", true)]
    [InlineData(Express, "LoadVideo", false)]
    [InlineData(Express, "LoadVideo", true)]
    public void A_failure_pays_nothing_and_is_followed_by_a_reload_after_ten_seconds(
        int backEnd, string load, bool whileShowing)
    {
        using var world = new PhoneWorld();
        // The failure is arranged before StartAds, because starting already requests the first
        // video.
        Action<AdFormat> fail = whileShowing ? world.Phone.Ads.FailNextShow : world.Phone.Ads.FailNextLoad;
        fail(AdFormat.Video);
        var ads = world.StartAds(backEnd);
        world.Run(0.5f);
        if (whileShowing)
            ads.ShowVideo(Video, "", _verdicts.Add);

        // Ten seconds have passed since the start but not since the failure, which came a little
        // later, so only the first load is recorded.
        world.Run(9.5f);
        Assert.False(world.Phone.Ads.IsShowing(AdFormat.Video));
        Assert.Equal(1, world.CallsTo(load));

        // At 11.5 seconds the wait is over and the second load has succeeded. The verdicts stay
        // empty: a failure does not even report false.
        world.Run(1.5f);
        Assert.Equal(2, world.CallsTo(load));
        Assert.True(ads.IsLoad(Video, ""));
        Assert.Empty(_verdicts);
    }

    [Fact]
    public void Errors_close_together_give_one_reload_after_the_last()
    {
        using var world = new PhoneWorld();
        world.StartAds();
        var action = new AdVideoAction();
        // The second error comes 3 seconds after the first and starts the wait again. At 9.9
        // seconds after it, the first error's own ten seconds are long past, yet nothing has been
        // loaded.
        action.OnError(Video, "");
        world.Run(3);
        action.OnError(Video, "");
        // Drops the calls made at the start, so that only the reload is left to count.
        world.Calls.Clear();

        world.Run(9.9f);
        Assert.Empty(world.Calls);
        // The long wait would reveal a second reload if each error had kept its own timer.
        world.Run(20);
        Assert.Equal(["TouTiaoRewardAdManager.LoadAd(reward_revive)"], world.Calls);
    }

    [Fact]
    public void A_phone_with_a_thread_of_its_own_completes_on_the_main_thread()
    {
        using var world = new PhoneWorld(new PhoneOptions { OwnThread = true });
        var ads = world.StartAds();
        // The phone works on its own thread here, so the test waits for a condition instead of a
        // fixed time.
        world.RunUntil(() => ads.IsLoad(Video, ""));

        // Null means not yet completed, which is what the wait below relies on.
        int? completedOn = null;
        ads.ShowVideo(Video, "", _ => completedOn = Environment.CurrentManagedThreadId);
        world.RunUntil(() => completedOn is not null);

        Assert.Equal(Environment.CurrentManagedThreadId, completedOn);
    }

    [Theory]
    [InlineData(Live, true)]
    [InlineData(Express, true)]
    [InlineData(Mediation, false)]
    public void A_banner_asked_for_too_early_shows_when_it_has_loaded_until_removed(int backEnd, bool hasBanner)
    {
        using var world = new PhoneWorld();
        var ads = world.StartAds(backEnd);
        // Asked for before the world has run, so nothing can be loaded yet. The two back ends with
        // a banner log this once and show it later; the mediation one does neither.
        ads.ShowBanner("", "");
        world.Run(1);
        Assert.Equal(hasBanner, world.Phone.Ads.IsShowing(AdFormat.Banner));
        Assert.Equal(hasBanner ? 1 : 0, world.Log.Count(line => line == "请先加载广告"));

        ads.RemoveBanner();
        world.Run(1);
        Assert.False(world.Phone.Ads.IsShowing(AdFormat.Banner));
    }

    [Fact]
    public void An_express_banner_that_is_closed_loads_again_and_a_held_video_does_not()
    {
        using var world = new PhoneWorld();
        var ads = world.StartAds(Express);
        world.Run(1);
        ads.ShowBanner("", "");
        // Clears the calls from starting up, so the list holds only what the next two actions
        // cause.
        world.Calls.Clear();

        // A video is already held, so this must not reach the phone. Closing the banner, by
        // contrast, loads a new one.
        ads.LoadVideo(Video);
        world.Phone.Ads.CloseBanner();
        world.Run(1);

        Assert.Equal(["Express.LoadBanner()"], world.Calls);
    }

    [Fact]
    public void A_ready_test_asks_for_a_missing_video_only_once_the_network_has_started()
    {
        using var world = new PhoneWorld();
        var ads = world.StartAds();
        // The network starts only when the world runs. Until then both questions are answered with
        // false, and asking must not trigger a load.
        Assert.False(ads.IsLoad(Video, "") || ads.IsLoad("", ""));
        Assert.Equal(0, world.CallsTo("LoadAd"));

        world.Run(0.2f);
        Assert.True(ads.IsLoad("", ""));
        // The video is still on its way, so asking for it requests it again. The unknown id is
        // only logged, with its tag.
        Assert.False(ads.IsLoad(Video, "") || ads.IsLoad("other", "tag"));
        // One of the two loads comes from starting up and the other from the ready test above.
        Assert.Equal(2, world.CallsTo("LoadAd(reward_revive)"));
        Assert.Equal(["IsLoad is not contain:other, path : tag"], world.Log);
    }

    [Fact]
    public void Test_mode_completes_at_once_without_the_phone()
    {
        using var world = new PhoneWorld();
        var ads = AdManager.Instance;
        // Set without StartAds, so a call that slipped through to the phone would show up in
        // Calls.
        ads.isTest = true;

        ads.ShowVideo("any", "", _verdicts.Add);
        ads.ShowInterstitial("any", "");
        ads.ShowBanner("", "");

        Assert.True(ads.IsLoad("any", ""));
        Assert.Equal([true], _verdicts);
        Assert.Empty(world.Calls);
    }

    [Fact]
    public void The_mediation_plugin_starts_with_the_key_and_secret_that_it_is_given()
    {
        using var world = new PhoneWorld();
        world.StartAds(Mediation);

        Assert.Contains("Mediation.Start(key, secret)", world.Calls);
    }

    [Fact]
    public void The_activitys_back_end_works_by_position_and_skips_other_ids()
    {
        using var world = new PhoneWorld();
        // Only ids written in plain digits are requested, here 1 and 2. A name, a leading space
        // and a sign are all passed over.
        var args = new AdArgs { VideoIDs = ["1", Video, " 3", "-1", "+4"], InterstitialIDs = ["2"] };
        List<string> events = [];
        args.VideoEvent.OnReward = (id, _, _) => events.Add("reward " + id);
        args.VideoEvent.OnClose = id => events.Add("close " + id);
        var sdk = new KestrineSDK();

        sdk.Init(args, (success, _) => _verdicts.Add(success));
        Assert.Equal([true], _verdicts);
        Assert.Equal(["Activity.request(1)", "Activity.request(2)"], world.Calls.Skip(1));

        world.Run(1);
        Assert.True(sdk.IsLoad("1") && !sdk.IsLoad(Video) && !sdk.IsLoad(" 1"));
        // The trailing space makes this a different id, so nothing is shown.
        sdk.ShowVideo("1 ", "");
        Assert.False(world.Phone.Ads.IsShowing(AdFormat.Video));
        sdk.ShowVideo("1", "");
        // Showing uses up the loaded video, so the id is not ready again until the next load.
        Assert.True(world.Phone.Ads.IsShowing(AdFormat.Video) && !sdk.IsLoad("1"));

        // Delivers the reward callback by hand, as the activity would. The reward has to come
        // before the close, and the close is followed by a new load.
        sdk.onAdRewarded(1);
        world.Run(1);
        Assert.Equal(["reward 1", "close 1"], events);
        Assert.True(sdk.IsLoad("1"));
    }

    [Fact]
    public void A_card_takes_every_click_and_the_banner_none()
    {
        using var world = new PhoneWorld();
        var screen = new SceneObject("Game").AddChild<RectTransform>("Canvas").SceneObject;
        // The game's button sits on a canvas at LAYER_UI_130, so an ad card has to lie above it to
        // catch the click.
        screen.AddComponent(new Canvas { SortingOrder = GameGlobalData.LAYER_UI_130 });
        screen.AddComponent<GraphicRaycaster>();
        screen.AddComponent<Image>();
        var clicks = 0;
        screen.AddComponent<Button>().Clicked += () => clicks++;
        var ads = world.StartAds();
        ads.ShowBanner("", "");
        world.Run(1);

        // The banner lets the first click through to the button. The card then swallows the
        // second, so the count stays at 1 until the card is gone.
        ClickOnTheBanner();
        ads.ShowVideo(Video, "");
        ClickOnTheBanner();
        Assert.Equal(1, clicks);

        world.Run(4);
        ClickOnTheBanner();
        Assert.Equal(2, clicks);

        void ClickOnTheBanner()
        {
            // Press and release fall in the same frame, and the short run afterwards lets the
            // click be handled before the count is read.
            world.Runtime.Input.PressPointer(new(10, 40));
            world.Runtime.Input.ReleasePointer(new(10, 40));
            world.Run(0.1f);
        }
    }

    [Fact]
    public void Interstitials_wait_for_ten_closes_and_forty_seconds_and_stop_at_a_hundred()
    {
        using var world = new PhoneWorld();
        // In test mode ads complete at once, so only the pacing decides the count.
        AdManager.Instance.isTest = true;
        var pacing = InterstitialAdSManager.Instance;

        // The 50 seconds before the first close do not count towards the wait. From there 38
        // seconds are too few, and 3 more pass the limit of 40, with enough closes already
        // collected.
        Assert.Equal(0, ShowsAfter(seconds: 50, closes: 10));
        Assert.Equal(0, ShowsAfter(seconds: 38, closes: 1));
        Assert.Equal(1, ShowsAfter(seconds: 3, closes: 1));
        Assert.Equal(1, ShowsAfter(seconds: 41, closes: 9));
        // Nine closes were already counted. The reset discards them, so nine more show nothing and
        // only the tenth brings the second interstitial.
        pacing.ResetCurCloseUIViewTimes();
        Assert.Equal(1, ShowsAfter(seconds: 0, closes: 9));
        Assert.Equal(2, ShowsAfter(seconds: 0, closes: 1));

        while (!pacing.IsIntMax())
            pacing.AddIntTimes();
        // Time and closes would both allow another one here, so only the limit of 100 holds it
        // back.
        Assert.Equal(100, ShowsAfter(seconds: 41, closes: 10));

        // Returns the running total, not the number of new shows. The closes all fall in one
        // frame, and the short run afterwards lets a show take effect before the total is read.
        int ShowsAfter(float seconds, int closes)
        {
            world.Run(seconds);
            for (var i = 0; i < closes; i++)
                pacing.CanShowClickView();
            world.Run(0.1f);
            return pacing.GetInitTimes();
        }
    }
}
