using Crunchway.Phone;
using Quorvane;

namespace Crunchway.Game.Tests;

public sealed class AndroidBridgeTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_switch_is_read_by_its_own_getter(int on)
    {
        // Exactly one option is on in each case, so a getter that reads a neighbour's option puts
        // the true in the wrong place. With on = 2 the answers must be false, false, true, false.
        using var world = new PhoneWorld(new PhoneOptions
        {
            AdTest = on == 0,
            AdDebug = on == 1,
            AnalyticsTest = on == 2,
            AnalyticsDebug = on == 3,
        });
        var sdk = SdkUtils.Instance;

        bool[] switches = [sdk.GetAdTest(), sdk.GetAdDebug(), sdk.GetUmTest(), sdk.GetUmDebug()];

        Assert.Equal(Enumerable.Range(0, 4).Select(each => each == on), switches);
    }

    // The bridge goes by names, which no compiler checks.
    [Fact]
    public void The_phone_answers_every_call_that_the_game_can_make()
    {
        using var world = new PhoneWorld();
        var sdk = SdkUtils.Instance;
        Dictionary<string, string> map = new() { ["a"] = "1", ["b"] = "2" };

        // GetGaID is asked twice on purpose: the count at the end allows one getGoogleAdsID call,
        // so the second answer must come from what the first one fetched.
        object[] answers =
        [
            sdk.GetAdParam(), sdk.IsABTestKey("a", "1"), sdk.GetABTestKey("a"), sdk.GetGaID(), sdk.GetGaID(),
            sdk.GetVersion(), sdk.GetVersionCode(), sdk.GetPackName(), sdk.GetBuildBrand(), sdk.GetMemory(),
        ];
        sdk.CloseGame();
        // The two shakes may together cause only one vibrate call on the phone.
        sdk.Shake(0);
        sdk.Shake(1);
        AdjustSdk.Instance.TrackEvent("e");
        AdjustSdk.Instance.TrackEventParam("e", map);
        TouTiaoSDK.CallShowSplash();
        VibrateUtil.CancelVibrator();
        VibrateAndroid.AndroidCancelVibrations();

        Assert.All(answers, Assert.NotNull);
        Assert.Equal("[[a, 1], [b, 2]]", FireBaseSdk.ParseMap(map).ToString());
        // The map crosses the bridge as two parallel lists, names and values, whose order has to
        // match.
        Assert.Contains("Activity.adjustEventParam(e, [a, b], [1, 2])", world.Calls);
        Assert.Equal((1, 1), (world.CallsTo("getGoogleAdsID"), world.CallsTo("Vibrator.vibrate")));
    }

    // A phone matches names exactly, so the stand-in must too, or a misspelt call would pass here and fail there.
    [Fact]
    public void A_name_in_another_case_reaches_nothing_on_either_side()
    {
        using var world = new PhoneWorld();
        var player = Device.Class(Device.PlayerClass);
        var activity = player.Get<BridgeObject>("currentActivity");
        var listener = new RequestCallback();

        // The correct spelling works first, which shows that the failures below come from the case
        // of a letter alone.
        Assert.False(activity.Call<bool>("getIsAdTest"));
        Assert.ThrowsAny<MissingMemberException>(() => player.Get<BridgeObject>("CurrentActivity"));
        Assert.ThrowsAny<MissingMemberException>(() => activity.Call("GetIsAdTest"));
        Assert.ThrowsAny<MissingMemberException>(() => listener.Call("OnAdInitSuccess"));
    }

    [Fact]
    public void A_message_from_another_thread_reaches_the_handler_in_the_next_frame()
    {
        using var world = new PhoneWorld();
        _ = new SDKManager();
        var sender = new System.Threading.Thread(() => Device.SendMessage("CallbackHandler", "ShareSuc", "x"));
        sender.Start();
        // Once the thread has ended, the message has surely been sent. The empty log then proves
        // that it is waiting for a frame, not that it is late.
        sender.Join();
        Assert.Empty(world.Log);

        world.Run(0.02f);

        Assert.Equal(["shareSuccesex  None"], world.Log);
    }
}
