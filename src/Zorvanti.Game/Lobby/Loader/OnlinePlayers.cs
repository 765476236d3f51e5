/*
 * Interpolates linearly between fixed points of the day: mid at midnight, min at 05:00, max at
 * 20:00 and mid again at the next midnight.
 */
namespace Zorvanti.Game.Lobby.Loader;

/// <summary>The title screen's figure of players online: lowest at dawn, highest in the evening, and more at weekends.</summary>
public static class OnlinePlayers
{
    private const int Dawn = 5 * 3600;
    private const int Evening = 20 * 3600;
    private const int Midnight = 24 * 3600;

    public static int At(DateTimeOffset localTime, int min, int max)
    {
        int second = (int)localTime.TimeOfDay.TotalSeconds;
        int mid = (min + max) / 2;
        // With min 100 and max 300, 12:30 lies halfway between Dawn and Evening: 200, or 250 from
        // Friday to Sunday.
        int figure = second switch
        {
            <= Dawn => Between(0, mid, Dawn, min),
            <= Evening => Between(Dawn, min, Evening, max),
            _ => Between(Evening, max, Midnight, mid),
        };

        return localTime.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday ? figure + (min / 2) : figure;

        int Between(int start, int from, int end, int to) =>
            (int)(from + ((float)(second - start) / (end - start) * (to - from)));
    }
}
