using System.Globalization;

namespace WyrmArena.Framework;

/// <summary>Small functions of time, numbers, geometry and object trees.</summary>
public static partial class Tool
{
    /// <summary>The time stamp that means "never".</summary>
    public const long Never = -1;

    public static DateTime UtcNow => GameEngine.Current.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The present in Unix milliseconds.</summary>
    public static long NowStamp => DateTimeToTimeStamp(UtcNow);

    private static DateTime LocalNow => GameEngine.Current.Clock.GetLocalNow().DateTime;

    public static long DateTimeToTimeStamp(DateTime time) => (long)Math.Round((time - DateTime.UnixEpoch).TotalMilliseconds);

    public static DateTime TimeStampToDateTime(long stamp) => DateTime.UnixEpoch.AddMilliseconds(stamp);

    /// <summary>Whether the stamp lies on an earlier UTC day than now.</summary>
    public static bool CheckNextDayTime(long lastStamp) => TimeStampToDateTime(lastStamp).Date < UtcNow.Date;

    /// <summary>Whether the stamp lies in an earlier week, Monday to Sunday, than now.</summary>
    public static bool CheckNextWeekTime(long lastStamp) =>
        CheckNextDayTime(DateTimeToTimeStamp(GetDateTimeWeekLastDaySun(TimeStampToDateTime(lastStamp))));

    /// <summary>Whether the stamp lies in an earlier UTC month than now.</summary>
    public static bool CheckNextMonthTime(long lastStamp) => TimeStampToDateTime(lastStamp) < GetDateTimeMonthFirstDay(UtcNow);

    public static string DateToString(DateTime time) =>
        time.Year.ToText() + time.ToString("-MM-dd", CultureInfo.InvariantCulture);

    public static DateTime GetDateTimeMonthFirstDay(DateTime time) => time.Date.AddDays(1 - time.Day);

    public static DateTime GetDateTimeMonthLastDay(DateTime time) => GetDateTimeMonthFirstDay(time).AddMonths(1).AddSeconds(-1);

    public static DateTime GetDateTimeWeekFirstDayMon() => GetDateTimeWeekLastDaySun().AddDays(-6);

    public static DateTime GetDateTimeWeekLastDaySun() => GetDateTimeWeekLastDaySun(LocalNow);

    public static DateTime GetDateTimeWeekLastDaySun(DateTime time) => time.AddDays((7 - (int)time.DayOfWeek) % 7);
}
