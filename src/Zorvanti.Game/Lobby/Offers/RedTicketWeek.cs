/*
 * Shows how far the player has come towards a gold ticket this week, with a mark for each red
 * ticket needed and a timer beside them. The countdown drives it: its Computed callback first has
 * OfferRules drop earlier weeks from GameData by endDay, then repaints the marks from
 * buyingRedTicketThisWeek. Nothing here watches that counter, so code that raises it calls
 * UpdateCurrentRedTicket to show the change.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>The week's way to a gold ticket: a mark for each red one redeemed, and the time left until Tuesday.</summary>
public sealed class RedTicketWeek : Component
{
    private const float MarkSize = 76;

    private readonly Image[] marks;
    private readonly ServerCountdown countdown;

    /// <param name="expired">Runs once when the week ends.</param>
    public RedTicketWeek(Action expired)
    {
        Size = new(836, 112);
        Add(new Image(new Well(36)) { Stretch = Axes.Both });
        var track = Add(new Row { Dock = At.Left, Position = new(18, 0), Spacing = 4 });
        marks = [.. Enumerable.Range(0, OfferRules.RedTicketsPerGold).Select(_ => AddMark(track))];
        track.Add(new BodyText("=", 56) { Size = new(44, 0) });
        track.Add(new Image("icons/ticket_gold", 96));

        var timer = Add(new TimeChip(240, 60)
        {
            Dock = At.Right,
            Position = new(-8, 0),
            Picture = null,
        });
        countdown = Add(new ServerCountdown(timer.Label, ServerTime.NextTuesday)
        {
            ShowsDays = true,
            Computed = StartWeekIfNew,
            Expired = expired,
            Overtaken = expired,
        });
    }

    public int ShownMarks => marks.Count(mark => mark.Visible);

    public void UpdateCurrentRedTicket()
    {
        for (int i = 0; i < marks.Length; i++)
        {
            // With a count of 2, marks 0 and 1 are earned; a count above marks.Length just fills
            // the row.
            bool isEarned = i < GameData.Instance.buyingRedTicketThisWeek;
            // Only a mark still hidden pops in, so a refresh doesn't replay old ones. Visible is
            // therefore set after this test.
            if (isEarned && !marks[i].Visible)
            {
                marks[i].Animate().PopIn(0.35f);
            }

            marks[i].Visible = isEarned;
        }
    }

    private static Image AddMark(Row track)
    {
        var mark = new Image("icons/ticket_red", MarkSize) { Visible = false };
        var gap = new Image("icons/ticket_red", MarkSize) { Shade = Shade.Grey, Alpha = 0.5f };
        track.Add(new Node { Size = new(MarkSize), Children = [gap, mark] });
        return mark;
    }

    private void StartWeekIfNew()
    {
        // Comes first, or the marks would show the earlier week's count.
        OfferRules.ForgetEarlierWeeks(GameData.Instance, countdown.endDay);
        UpdateCurrentRedTicket();
    }
}
