/*
 * Reads the local clock, works out target dates from it and turns durations into text. The
 * ParseSecond methods split the seconds themselves and leave padding and joining to ClockText,
 * while GetTimeUnixDate words what GetTimeSpan measures and IsRequiredTime compares times of day
 * alone.
 */
using System.Globalization;

namespace Crunchway.Core;

/// <summary>Dates and durations, in local time.</summary>
public static partial class GameUtils
{
    public static double GetCurrentTime() => Math.Floor((Time.Local - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>Seconds and hundredths: 5230 gives "05:23".</summary>
    public static string ParseMillisecond(int millisecond) =>
        FormattableString.Invariant($"{millisecond / 1000:00}:{millisecond % 1000 / 10:00}");

    /// <summary>
    /// Hours are not wrapped at a day: 90000 gives "25:00".
    /// </summary>
    public static string ParseSecondToHHMM(int second) => ClockText(second / 3600, second / 60 % 60);

    public static string ParseSecondToMMSS(int second) => ClockText(second / 60, second % 60);

    public static string ParseSecondToHHMMSS(int second) => ClockText(second / 3600, second / 60 % 60, second % 60);

    public static DateTime GetTargetTime(int day, int hour) => Time.Local.Date.AddDays(day).AddHours(hour);

    public static DateTime GetTargetTimeTick(int day)
    {
        // Cuts what lies below a whole second, so 12:00:05.7 becomes 12:00:05.
        var target = Time.Local.AddDays(day);
        return target.AddTicks(-(target.Ticks % TimeSpan.TicksPerSecond));
    }

    /// <param name="unixDate">A date as its <see cref="DateTime.Ticks"/>.</param>
    public static TimeSpan GetTimeSpan(long unixDate) => new DateTime(unixDate) - Time.Local;

    /// <inheritdoc cref="GetTimeSpan"/>
    public static string GetTimeUnixDate(long unixDate)
    {
        var left = GetTimeSpan(unixDate);
        return left.Days < 1
            ? FormattableString.Invariant($"{left.Hours}h {left.Minutes}m ")
            : FormattableString.Invariant($"{left.Days}d {left.Hours}h");
    }

    /// <summary>
    /// Both ends are excluded: from 08:00 to 10:00, eight o'clock sharp is false.
    /// </summary>
    public static bool IsRequiredTime(DateTime curTime, string timeMin, string timeMax) =>
        curTime.TimeOfDay > TimeOfDay(timeMin) && curTime.TimeOfDay < TimeOfDay(timeMax);

    private static TimeSpan TimeOfDay(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture).TimeOfDay;

    /// <summary>
    /// Negative parts show as 00, so a countdown that has run out reads as zeros.
    /// </summary>
    private static string ClockText(params int[] parts) =>
        string.Join(':', parts.Select(part => $"{Math.Max(0, part):00}"));
}
