/*
 * Lays out the daily reward dialog, with one DayView for each reward inside a button, and a
 * pulsing collect button. Both buttons call ClosePopUp, which pays the reward, so a tap on the
 * calendar collects as well.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.DailyReward;

public sealed partial class PopUpDailyReward : Dialog
{
    private const int Columns = 3;
    private const float RowPitch = DayView.Height + 28;

    private readonly DayView[] days;
    private readonly Button containerButton;
    private readonly GameButton tapToCollect;

    public PopUpDailyReward()
        : base(ExtraTexts.daily_reward_title, wellHeight: (4 * RowPitch) + 32)
    {
        AddEmblem("icons/calendar");
        // Days fill rows of three from the left: index 4, which is day 5, has column 1 and row 1,
        // so x is 22 plus one view and gap, and y is -26 - RowPitch.
        days = [.. DailyRewardObj.dailyRewards.Select((reward, i) => new DayView(i + 1, reward)
        {
            Dock = At.TopLeft,
            Position = new(22 + (i % Columns * (DayView.Width + DayView.Gap)), -26 - (i / Columns * RowPitch)),
        })];
        containerButton = Content.Add(new Button
        {
            Name = "calendar",
            Stretch = Axes.Both,
            Reacts = false,
            GreysOut = false,
            Tapped = ClosePopUp,
            Children = days,
        }.InReadingOrder());
        tapToCollect = Buttons.Add(new GameButton(Palette.Green, Languagecontroller.popup_daily_tap_collect, 680)
        {
            Name = "collect",
            Tapped = ClosePopUp,
        });
        tapToCollect.Animate().Pulse(1.04f);
    }
}
