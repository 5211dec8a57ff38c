namespace Crunchway.Core;

public sealed class DateUtil : Singleton<DateUtil>
{
    public bool IsSameDay(DateTime first, DateTime second) => first.Date == second.Date;

    /// <summary>Today at that hour, kept between this morning's midnight and tonight's.</summary>
    public DateTime parseDateTimeByHour(int hour) => Time.Local.Date.AddHours(Math.Clamp(hour, 0, 24));

    public DateTime parseDateTimeByDay(DateTime d, int day) => d.AddDays(day);
}
