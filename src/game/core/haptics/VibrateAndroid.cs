/*
 * Turns haptic types into calls on Android's vibrator service through the Java bridge. Haptic
 * picks a duration or a pattern, the AndroidVibrate overloads choose between the effect API and
 * the older vibrate call by the system's API level, and PlayEffect builds and plays the effect.
 * The level, the activity, the service and the effect class are looked up on first use and kept in
 * static state.
 */
using System.Globalization;

namespace Crunchway.Core;

/// <summary>Android's vibrator. Durations are in milliseconds, amplitudes from 1 to 255.</summary>
public static class VibrateAndroid
{
    public const long LightDuration = 15;
    public const long MediumDuration = 30;
    public const long HeavyDuration = 300;
    public const int LightAmplitude = 255;
    public const int MediumAmplitude = 255;
    public const int HeavyAmplitude = 255;

    /// <summary>
    /// VibrationEffect, and amplitude control with it, exists from API level 26.
    /// </summary>
    private const int FirstLevelWithEffects = 26;
    /// <summary>
    /// The repeat argument is an index into the pattern to loop from; -1 means no loop.
    /// </summary>
    private const int Once = -1;

    // Pauses and pulses take turns, starting with a pause.
    private static readonly long[] _successPattern = [0, LightDuration, LightDuration, HeavyDuration];
    /// <summary>
    /// Runs parallel to the durations and must have the same length, with 0 at each pause. Success
    /// is 15 ms on, 15 off, 300 on: 330 ms in all.
    /// </summary>
    private static readonly int[] _successPatternAmplitude = [0, LightAmplitude, 0, HeavyAmplitude];
    /// <summary>
    /// 300 ms on, 15 off, 30 on: 345 ms in all.
    /// </summary>
    private static readonly long[] _warningPattern = [0, HeavyDuration, LightDuration, MediumDuration];
    private static readonly int[] _warningPatternAmplitude = [0, HeavyAmplitude, 0, MediumAmplitude];
    /// <summary>
    /// Four pulses of 30, 30, 300 and 15 ms with pauses of 15 ms between them: 420 ms in all.
    /// </summary>
    private static readonly long[] _failurePattern =
        [0, MediumDuration, LightDuration, MediumDuration, LightDuration, HeavyDuration, LightDuration, LightDuration];
    private static readonly int[] _failurePatternAmplitude =
        [0, MediumAmplitude, 0, MediumAmplitude, 0, HeavyAmplitude, 0, LightAmplitude];

    /// <summary>
    /// -1 means not read yet, which differs from 0, a level that was read but could not be parsed.
    /// </summary>
    private static int _sdkVersion = -1;
    private static BridgeObject? VibrationEffectClass;
    private static BridgeObject? VibrationEffect;

    private static BridgeObject CurrentActivity => field ??= Device.CurrentActivity;

    private static BridgeObject AndroidVibrator =>
        field ??= CurrentActivity.Call<BridgeObject>("getSystemService", "vibrator");

    private static bool HasEffects => AndroidSDKVersion() >= FirstLevelWithEffects;

    public static void Haptic(VibrateTypes type)
    {
        // A value outside the enum matches no case and plays nothing.
        switch (type)
        {
            case VibrateTypes.Selection or VibrateTypes.LightImpact or VibrateTypes.LightMoveImpact:
                AndroidVibrate(LightDuration, LightAmplitude);
                break;
            case VibrateTypes.MediumImpact:
                AndroidVibrate(MediumDuration, MediumAmplitude);
                break;
            case VibrateTypes.HeavyImpact:
                AndroidVibrate(HeavyDuration, HeavyAmplitude);
                break;
            case VibrateTypes.Success:
                AndroidVibrate(_successPattern, _successPatternAmplitude, Once);
                break;
            case VibrateTypes.Warning:
                AndroidVibrate(_warningPattern, _warningPatternAmplitude, Once);
                break;
            case VibrateTypes.Failure:
                AndroidVibrate(_failurePattern, _failurePatternAmplitude, Once);
                break;
        }
    }

    /// <param name="strength">The length of a light impact. A medium impact has no such form and plays nothing.</param>
    public static void Haptic(VibrateTypes type, long strength)
    {
        // Only the light impacts use the strength; the remaining types play as they do without it.
        if (type is VibrateTypes.LightImpact or VibrateTypes.LightMoveImpact)
            AndroidVibrate(strength, LightAmplitude);
        else if (type != VibrateTypes.MediumImpact)
            Haptic(type);
    }

    public static void AndroidVibrate(long milliseconds) => AndroidVibrator.Call("vibrate", milliseconds);

    /// <summary>
    /// Below level 26 the amplitude is dropped and only the duration counts.
    /// </summary>
    public static void AndroidVibrate(long milliseconds, int amplitude)
    {
        if (HasEffects)
            PlayEffect("createOneShot", milliseconds, amplitude);
        else
            AndroidVibrate(milliseconds);
    }

    public static void AndroidVibrate(long[] pattern, int repeat)
    {
        if (HasEffects)
            PlayEffect("createWaveform", pattern, repeat);
        else
            AndroidVibrator.Call("vibrate", pattern, repeat);
    }

    /// <summary>
    /// Below level 26 the same pattern plays without its amplitudes, so the pauses must come from
    /// the pattern's own order.
    /// </summary>
    public static void AndroidVibrate(long[] pattern, int[] amplitudes, int repeat)
    {
        if (HasEffects)
            PlayEffect("createWaveform", pattern, amplitudes, repeat);
        else
            AndroidVibrate(pattern, repeat);
    }

    public static void AndroidCancelVibrations() => AndroidVibrator.Call("cancel");

    public static void Vibrate() => AndroidVibrate(MediumDuration);

    public static void Vib() => Device.Vibrate();

    /// <summary>The API level, from after the first dash of the system's description; 0 if unreadable.</summary>
    public static int AndroidSDKVersion()
    {
        if (_sdkVersion < 0)
        {
            // At most three characters are taken: "Android OS 13 / API-33 (X)" gives "33 ", whose
            // trailing space the parser accepts, so the level is 33. The limit of two parts keeps
            // later dashes in the rest, and a text without a dash gives an empty level.
            var level = Device.OperatingSystem.Split('-', 2) is [_, var rest] ? rest[..Math.Min(3, rest.Length)] : "";
            // A failed parse is stored as 0, so it is not tried again and the older vibrate calls
            // are used.
            _sdkVersion = int.TryParse(level, CultureInfo.InvariantCulture, out var number) ? number : 0;
        }
        return _sdkVersion;
    }

    /// <summary>
    /// Looked up on demand rather than in a field initializer, because older systems lack the
    /// class.
    /// </summary>
    public static BridgeObject VibrationEffectClassInitialization() =>
        VibrationEffectClass ??= Device.Class("android.os.VibrationEffect");

    /// <summary>
    /// Callers check HasEffects first. The arguments must match, in order and type, a static
    /// factory method of VibrationEffect.
    /// </summary>
    private static void PlayEffect(string factory, params object[] arguments)
    {
        VibrationEffect = VibrationEffectClassInitialization().Call<BridgeObject>(factory, arguments);
        AndroidVibrator.Call("vibrate", VibrationEffect);
    }
}
