/*
 * Checks what the analytics classes pass on to the phone and what they write to the log, using a
 * PhoneWorld without the game around it. The world records the calls and the log lines, and the
 * tests compare these with the switches that were set before Init.
 */
using Crunchway.Phone;
using Quorvane;

namespace Crunchway.Game.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_sdk_starts_unless_under_test_and_logs_only_when_debugging_and_never_its_key(bool test, bool debug)
    {
        using var world = new PhoneWorld(new PhoneOptions { AnalyticsKey = "the key", AnalyticsDebug = debug });
        var sdk = AnalyzeSdk.Instance;
        sdk.IsTestUm = test;
        sdk.SetUmDebug(debug);
        sdk.Init();

        // Only entries with one name and one value count, and the first of a name wins. So "none"
        // and "b@2@3" drop out, "a@4" loses to "a@1", and [[a, 1], [c, 5]] remains.
        sdk.OnEventValue("crush", ["a@1", "none", "b@2@3", "a@4", "c@5"], 7);
        // Adds no analytics call to the expected ones, even with the SDK started.
        AnalyzeManager.Instance.EndLevel(false);

        string[] expected = test ? [] :
        [
            $"Analytics.Start(the key, {BuildSettings.AnalyticsChannel})",
            $"Analytics.SetLogEnabled({debug})",
            "Analytics.Event(crush, [[a, 1], [c, 5]], 7)",
        ];
        Assert.Equal(expected, world.Calls.Where(call => call.StartsWith("Analytics")));
        Assert.Equal(debug && !test, world.Log.Any(line => line.Contains("crush")));
        Assert.DoesNotContain(world.Log, line => line.Contains("the key"));
    }

    [Fact]
    public void The_common_parameters_are_gold_diamonds_and_level()
    {
        using var world = new PhoneWorld();
        (GameGlobalData.gold, GameGlobalData.diamond) = (1234, 5);
        var manager = AnalyzeManager.Instance;

        // Gold goes out in its shortened form, 1234 as 1.234K, while 5 diamonds stay a plain
        // number.
        Assert.Equal(
            ["gold@1.234K", "diamond@5", $"level@{manager.GetCurLv()}"], manager.ParseList(manager.GetCommon(true)));
    }
}
