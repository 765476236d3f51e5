namespace Zorvanti.Driver;

// The calendar, as a player who hopes to be paid twice sets it.
public sealed partial class Monkey
{
    private readonly DayAudit days;

    /// <summary>
    /// Sets the date back, as one can on the computer whose clock the built-in service tells, plays a little, and mostly
    /// sets it forward again.
    /// </summary>
    private void SetCalendarBack()
    {
        var span = TimeSpan.FromDays(Pick([1, 1, 2, 7])) + TimeSpan.FromMinutes(random.Next(60));
        Note($"set the calendar back by {span}");
        game.Away(-span);
        for (int moves = random.Next(4); moves > 0; moves--)
        {
            Pick<Action>([TapControl, TapControl, Wait, HeadForAGame])();
        }

        if (!OneIn(4))
        {
            Note($"set the calendar forward by {span}");
            game.Away(span);
        }
    }
}
