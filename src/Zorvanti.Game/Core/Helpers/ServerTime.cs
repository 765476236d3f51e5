namespace Zorvanti.Game.Core.Helpers;

/// <summary>The targets and texts of the countdowns that run on the internet clock. Times are Unix seconds.</summary>
public static class ServerTime
{
    public const long SecondsPerDay = 86_400;
    public const long SecondsPerWeek = 7 * SecondsPerDay;

    /// <summary>The first 00:00 UTC after <paramref name="now"/>.</summary>
    public static long NextMidnight(long now) => now + SecondsPerDay - (long)Utc(now).TimeOfDay.TotalSeconds;

    /// <summary>The end of the red-ticket week.</summary>
    public static long NextTuesday(long now) => NextStartOf(now, DayOfWeek.Tuesday);

    public static long NextTournamentDay(long now) => NextStartOf(now, DayOfWeek.Monday, DayOfWeek.Thursday, DayOfWeek.Saturday);

    /// <summary>Remaining seconds as "07:05:09".</summary>
    public static string ClockText(long seconds)
    {
        var left = Math.Max(seconds, 0);
        return $"{(left / 3600).ToText("D2")}:{(left / 60 % 60).ToText("D2")}:{(left % 60).ToText("D2")}";
    }

    /// <summary>Remaining seconds as "6D 23H" while a day or more is left, and after that as a clock.</summary>
    public static string DaysText(long seconds) => seconds < SecondsPerDay
        ? ClockText(seconds)
        : $"{(seconds / SecondsPerDay).ToText()}D {(seconds % SecondsPerDay / 3600).ToText()}H";

    /// <summary>Whether <see cref="DaysText"/> reads differently from a second earlier in a countdown.</summary>
    public static bool DaysTextChangesAt(long seconds) => seconds < SecondsPerDay || (seconds + 1) % 3600 == 0;

    private static long NextStartOf(long now, params IReadOnlyList<DayOfWeek> days)
    {
        var midnight = NextMidnight(now);
        while (!days.Contains(Utc(midnight).DayOfWeek))
        {
            midnight += SecondsPerDay;
        }

        return midnight;
    }

    private static DateTimeOffset Utc(long time) => DateTimeOffset.FromUnixTimeSeconds(time);
}
