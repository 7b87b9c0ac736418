using System.Globalization;

namespace VRMorvane.UI.Utility;

/// <summary>Texts for remaining time and dates, the time in Japan, and the easing of slides and tab moves.</summary>
public static class UI_Utility
{
    private static readonly TimeSpan JapanOffset = TimeSpan.FromHours(9);

    /// <summary>As the other form, after reading both texts as dates; null when either does not read.</summary>
    public static string? MakeLimitTimeString(string receiveTimeStr, string limitTimeStr, bool isBadge) =>
        TryParse(receiveTimeStr, out var receive) && TryParse(limitTimeStr, out var limit)
            ? MakeLimitTimeString(receive, limit, isBadge)
            : null;

    /// <summary>
    /// "あと…日" while a whole day is left, else "あと…時間"; a badge under an hour says "あと…分" instead. Null once the
    /// limit has passed.
    /// </summary>
    public static string? MakeLimitTimeString(DateTime receiveTime, DateTime limitTime, bool isBadge)
    {
        if (receiveTime > limitTime)
            return null;
        var left = limitTime - receiveTime;
        if (left.Days > 0)
            return string.Format(CultureInfo.InvariantCulture, "あと{0}日", left.Days);
        if (left.Hours == 0 && isBadge)
            return string.Format(CultureInfo.InvariantCulture, "あと{0}分", left.Minutes);
        return string.Format(CultureInfo.InvariantCulture, "あと{0}時間", left.Hours);
    }

    public static string? MakeItemTimeString(string timeStr) =>
        TryParse(timeStr, out var time) ? MakeItemTimeString(time) : null;

    /// <summary>"2020/05/07 09:03:00".</summary>
    public static string MakeItemTimeString(DateTime dTime) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:00}/{1:00}/{2:00} {3:00}:{4:00}:{5:00}",
            dTime.Year,
            dTime.Month,
            dTime.Day,
            dTime.Hour,
            dTime.Minute,
            dTime.Second
        );

    /// <summary>Japan time, whatever the machine's zone, as a date without a zone.</summary>
    public static DateTime GetNowTime() => DateTime.SpecifyKind(Clock.UtcNow + JapanOffset, DateTimeKind.Unspecified);

    /// <summary>
    /// Half a sine wave from 0 to 1: slow away from the start and slow into the end. The rounded constants are the
    /// curve's own, so that every slide lands where it always has.
    /// </summary>
    public static float GetMoveRate(float fRate)
    {
        var rate = Math.Clamp(fRate, 0f, 1f);
        return ((float)Math.Sin(rate * 3.1416f - 1.5708f) + 1f) * 0.5f;
    }

    private static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
