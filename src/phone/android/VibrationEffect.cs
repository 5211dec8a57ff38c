namespace Crunchway.Phone;

/// <summary>Both the class that makes effects and, with a description, an effect that it has made.</summary>
internal sealed class VibrationEffect(string? description = null) : BridgeObject("android.os.VibrationEffect")
{
    public VibrationEffect createOneShot(long milliseconds, int amplitude) =>
        new(Journal.Line("OneShot", [milliseconds, amplitude]));

    public VibrationEffect createWaveform(long[] pattern, int repeat) =>
        new(Journal.Line("Waveform", [pattern, repeat]));

    public VibrationEffect createWaveform(long[] pattern, int[] amplitudes, int repeat) =>
        new(Journal.Line("Waveform", [pattern, amplitudes, repeat]));

    public override string ToString() => description ?? ClassName;
}
