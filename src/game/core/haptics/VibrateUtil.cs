namespace Crunchway.Core;

/// <summary>Haptic pulses, under the shake setting. One too soon after its channel's last is dropped.</summary>
public static class VibrateUtil
{
    private const int LightChannel = 0;
    private const int MediumChannel = 1;
    private const int HeavyChannel = 2;
    private const float _interval = 0.05f;

    private static readonly List<float> _time = [0, 0, 0];

    /// <summary>Whether the channel may fire now. A true answer counts as its firing.</summary>
    public static bool IsCan(int channel)
    {
        if (!GameGlobalData.IsShake || Time.Now - _time[channel] < _interval)
            return false;

        _time[channel] = Time.Now;
        return true;
    }

    public static void Light() => Pulse(LightChannel, VibrateTypes.LightImpact);

    /// <param name="strength">The pulse's length in milliseconds.</param>
    public static void Light(long strength)
    {
        if (IsCan(LightChannel))
            VibrateAndroid.Haptic(VibrateTypes.LightImpact, strength);
    }

    public static void Medium() => Pulse(MediumChannel, VibrateTypes.MediumImpact);

    public static void Heavy() => Pulse(HeavyChannel, VibrateTypes.HeavyImpact);

    public static void LightDelay() => Pulse(HeavyChannel, VibrateTypes.LightMoveImpact);

    public static void ShowVibrator(long milliseconds)
    {
        if (IsCan(HeavyChannel))
            VibrateAndroid.AndroidVibrate(milliseconds, VibrateAndroid.HeavyAmplitude);
    }

    public static void CancelVibrator() => SdkUtils.Instance.GetMainActivity().Call<bool>("cancelVibrator");

    /// <summary>Changes nothing: <see cref="GameGlobalData.IsShake"/> alone decides.</summary>
    public static void SetIsVibrate(bool isVibrate) { }

    private static void Pulse(int channel, VibrateTypes type)
    {
        if (IsCan(channel))
            VibrateAndroid.Haptic(type);
    }
}
