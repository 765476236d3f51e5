/*
 * Builds the result dialog's list and buttons, fits its height to the number of players and
 * animates its entrance. The constructor assumes MostRowsAtOnce players, and FitTo corrects that
 * once the standings are known. Both collect buttons only close the dialog, since ClosePopUp is
 * what pays the prize.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

public sealed partial class PopUpResult
{
    private const float RowPitch = 150;
    private const float ListPadding = 22;
    private const int MostRowsAtOnce = 8;

    private readonly Column rows;
    /// <summary>
    /// Holds a copy of the player's own row at the bottom of the list, for when the real one has
    /// not been scrolled into view.
    /// </summary>
    private readonly Node pinnedRow;
    private readonly GameButton collectPrizeButton;
    private readonly GameButton collectPrizeButtonExtra;

    public PopUpResult()
        : base(Languagecontroller.leaderboard_popup_title, WellHeight(MostRowsAtOnce), 960)
    {
        AddEmblem("icons/trophy", 150);
        rows = new Column
        {
            Stretch = Axes.X,
            Spacing = RowPitch - UserResult.Height,
            Padding = new(Top: ListPadding - 4, Bottom: ListPadding),
        };
        Content.AddRange(
        [
            new ScrollView(rows) { Margin = new(Top: 4, Bottom: 4) },
            pinnedRow = new Image(new Plate(Palette.Inset, 40))
            {
                Name = "pinned_row",
                Dock = At.Bottom,
                Stretch = Axes.X,
                Size = new(0, UserResult.Height + (2 * ListPadding)),
                Visible = false,
            },
        ]);
        string bonus = $"+{FireStoreData.Instance.extraVideoPercentage.ToText()}%";
        // ShowButtons shows one of these two at a time and gives the first its caption, which is
        // empty until then.
        Buttons.AddRange(
        [
            collectPrizeButton = new GameButton(Palette.Green, "") { Name = "result_collect", Tapped = ClosePopUp },
            collectPrizeButtonExtra = new GameButton(Palette.Gold, Languagecontroller.leaderboard_popup_collect)
            {
                Name = "result_collect_extra",
                Tapped = ClosePopUp,
                Children =
                [
                    new Image(new Slab(Palette.Pink, 24) { Lip = 6 })
                    {
                        Anchor = At.TopRight,
                        Position = new(-14, -10),
                        Size = new(150, 64),
                        Rotation = -10,
                        Children = [new Headline(bonus, 48, Palette.Pink) { Margin = 4 }],
                    },
                ],
            },
        ]);
    }

    // A list that scrolls ends on half a row, which shows that there is more.
    private static float WellHeight(int players) =>
        ((players > MostRowsAtOnce ? MostRowsAtOnce - 0.3f : Math.Max(players, 3)) * RowPitch)
        - (RowPitch - UserResult.Height) + (2 * ListPadding) + 4;

    private void FitTo(int players)
    {
        // Measured from the present height, so a repeated call with the same count changes
        // nothing. From the height for 8 rows, 5 players take off 3 * 150 = 450, while 10 players
        // take off 0.3 * 150 = 45. Fewer than 3 players get the height for 3.
        var growth = new Vector2(0, WellHeight(players) - Content.Size.Y);
        Content.Size += growth;
        Frame.Size += growth;
    }

    /// <summary>
    /// Animates the rows that UpdatePopup creates, so it has to run after it.
    /// </summary>
    private void PlayEntrance()
    {
        foreach (var (index, row) in rows.Children.Take(MostRowsAtOnce).Index())
        {
            // The first row starts after 0.12 s and the eighth after 0.47 s. Later rows lie below
            // the visible part and are left still.
            row.Animate().FadeTo(0).OffsetTo(new(160, 0))
                .Delay(0.12f + (index * 0.05f)).FadeTo(1, 0.15f).OffsetTo(Vector2.Zero, 0.3f, Ease.OutBack);
        }

        if (HasPrizeToCollect)
        {
            Buttons.Animate().Pulse(1.05f);
            Body.Add(new Confetti { Position = new(0, 380) });
        }
    }
}
