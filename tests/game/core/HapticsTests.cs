/*
 * Records the calls made to the phone's vibrator in a PhoneWorld and compares their arguments as
 * text. One test covers the setting and the minimum interval of each channel, the other the choice
 * between the newer effect calls and the older plain ones.
 */
using Crunchway.Phone;

namespace Crunchway.Game.Tests;

public sealed class HapticsTests
{
    [Fact]
    public void Each_channel_fires_at_most_once_in_its_interval_and_only_under_the_setting()
    {
        using var world = new PhoneWorld();
        GameGlobalData.IsShake = false;
        world.Run(1);
        VibrateUtil.Medium();
        Assert.Empty(world.Calls);

        GameGlobalData.IsShake = true;
        VibrateUtil.ShowVibrator(1);
        VibrateUtil.Heavy();
        VibrateUtil.Light(2);
        world.Run(0.033f);
        VibrateUtil.ShowVibrator(3);
        world.Run(0.033f);
        VibrateUtil.ShowVibrator(4);

        // Heavy directly after 1 is dropped, while Light(2) passes on a channel of its own. Pulse
        // 3 comes about 0.033 seconds after 1 and is too early; 4, at about 0.066, is let through.
        Assert.Equal(["OneShot(1, 255)", "OneShot(2, 255)", "OneShot(4, 255)"], Vibrations(world));
        Assert.Empty(world.Log);
    }

    /// <summary>
    /// Level 26 gets effects; level 25, or a text without a level, gets plain milliseconds and
    /// patterns.
    /// </summary>
    [Theory]
    [InlineData("Android OS 8.0 / API-26 (x)", "OneShot(300, 255)", "Waveform([0, 15, 15, 300], [0, 255, 0, 255], -1)")]
    [InlineData("Android OS 7.1 / API-25 (x)", "300", "[0, 15, 15, 300], -1")]
    [InlineData("no level", "300", "[0, 15, 15, 300], -1")]
    public void Effects_are_used_only_where_the_system_has_them(string system, string pulse, string pattern)
    {
        using var world = new PhoneWorld(new PhoneOptions { OperatingSystem = system, AdDebug = true });

        VibrateAndroid.Haptic(VibrateTypes.HeavyImpact);
        VibrateAndroid.Haptic(VibrateTypes.Success);

        Assert.Equal([pulse, pattern], Vibrations(world));
        Assert.Equal(2, world.Log.Count());
    }

    private static IEnumerable<string> Vibrations(PhoneWorld world)
    {
        const string Call = "Vibrator.vibrate(";
        // Cuts the prefix and the closing bracket, so "Vibrator.vibrate(300)" becomes "300".
        return world.Calls.Where(call => call.StartsWith(Call)).Select(call => call[Call.Length..^1]);
    }
}
