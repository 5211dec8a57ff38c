namespace Crunchway.Phone;

/// <summary>A desk does not shake: vibrations go no further than the log.</summary>
internal sealed class Vibrator(Journal journal) : AndroidObject("android.os.Vibrator", journal)
{
    public const long DefaultMilliseconds = 250;

    public void vibrate(long milliseconds) => Trace("vibrate", milliseconds);

    public void vibrate(long[] pattern, int repeat) => Trace("vibrate", pattern, repeat);

    public void vibrate(VibrationEffect effect) => Trace("vibrate", effect);

    public void cancel() => Trace("cancel");
}
