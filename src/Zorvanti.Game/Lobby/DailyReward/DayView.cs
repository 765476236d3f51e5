/*
 * Draws one day of the reward calendar and changes its look as the day is reached and collected.
 * The constructor gives the look of a day still to come; ShowCollected or ShowToday then adjusts
 * it, and PlayCollected animates the collecting of today's reward. The bundle's day keeps its gold
 * face and its list of amounts throughout ShowToday and PlayCollected, so both methods treat it
 * separately.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.DailyReward;

/// <summary>A day of the calendar: still to come, today's, or collected. The bundle's day is twice as wide.</summary>
public sealed class DayView : Node
{
    public const float Width = 268;
    public const float Height = 250;
    public const float Gap = 18;

    private static readonly Slab previosDay = new(Palette.Dusk, 32) { Lip = 10 };
    private static readonly Slab today = new(Palette.Green, 32) { Lip = 10, RaysFrom = At.Centre };

    private readonly bool isBundle;
    private readonly Image face;
    private readonly Headline label;
    private readonly Image rewardImage;
    private readonly Node amount;
    private readonly Node collectedMark;

    public DayView(int day, DailyRewardObj reward)
    {
        isBundle = reward.reward == DailyRewards.vip;
        var hue = isBundle ? Palette.Gold : Palette.Blue;
        // The bundle is 2 * 268 + 18 = 554 wide, exactly two days and the gap between them. Its
        // label, picture and mark move 110 to the left to make room for the amounts on the right.
        float middle = isBundle ? -110 : 0;
        (Name, Size) = ($"day_{day.ToText()}", new(isBundle ? (2 * Width) + Gap : Width, Height));
        Children =
        [
            face = new Image(new Slab(hue, 32) { Lip = 10, RaysFrom = At.Centre }) { Stretch = Axes.Both },
            label = new Headline(Languagecontroller.popup_daily_day.Format(day), 44, hue)
            {
                Size = new(Width - 36, 54),
                Position = new(middle, 88),
            },
            rewardImage = new Image(reward.rewardImage)
            {
                Size = new(isBundle ? 186 : 120),
                Position = new(middle, isBundle ? -28 : 2),
            },
            amount = isBundle ? BundleAmounts(reward) : SingleAmount(reward),
            collectedMark = new Node
            {
                Position = new(middle, 0),
                Visible = false,
                Children =
                [
                    new Image("icons/check", 76) { Position = new(54, -22) },
                    new BodyText(Languagecontroller.popup_daily_collected, 34)
                    {
                        Size = new(Width - 36, 48),
                        Position = new(0, -88),
                        Outline = Palette.Ink,
                    },
                ],
            },
        ];
    }

    /// <summary>Today's decoration, behind the content.</summary>
    public Node? paperObj { get; private set; }

    /// <summary>
    /// Swaps the amount for the check mark and dims the picture. PlayCollected also uses it, for
    /// ordinary days.
    /// </summary>
    public void ShowCollected()
    {
        (face.Picture, label.Outline) = (previosDay, Palette.Dusk.Lip);
        (rewardImage.Alpha, amount.Visible, collectedMark.Visible) = (0.6f, false, true);
    }

    /// <summary>
    /// Each call inserts another border, so call it once per view.
    /// </summary>
    public void ShowToday()
    {
        // The border reaches beyond the view, so neighbours drawn later would cover its edge.
        BringToFront();
        rewardImage.Animate().Pulse(1.12f);
        // Index 0 puts the border behind the face. The last margin is larger by 10, the height of
        // the slab's lip.
        Insert(0, new Image(new Border(Palette.Gold.Light, 8, 40)) { Margin = new(-8, -8, -8, -18) });
        label.Text = Languagecontroller.popup_daily_today;

        // The bundle keeps its gold face, which already sets it apart from every other day.
        if (!isBundle)
        {
            (face.Picture, label.Outline) = (today, Palette.Green.Lip);
            // The border has moved the face to index 1, so index 2 lies just above the face and
            // below the label.
            paperObj = Insert(2, new Node { Children = [new Image(new Glow(Palette.Gold.Light)) { Size = new(Height) }] });
        }
    }

    /// <summary>
    /// Expects ShowToday to have run: without it paperObj is null, and an ordinary day gets no
    /// confetti.
    /// </summary>
    public void PlayCollected()
    {
        // Ends the pulse that ShowToday started.
        rewardImage.StopTweens();
        Animate().Bump(1.1f, 0.35f);
        if (isBundle)
        {
            // ShowCollected is not called here, so the bundle's amounts stay readable beside the
            // mark while the face fades to about 0.61.
            collectedMark.Visible = true;
            Animate().On(face).FadeTo(155 / 255f, 0.2f);
            Add(new Confetti(seconds: 1.7f));
        }
        else
        {
            // Replaces the green face of today. The glow is then removed but its holder kept, so
            // the confetti takes the same place behind the label.
            ShowCollected();
            paperObj?.DestroyChildren();
            paperObj?.Add(new Confetti(60, 600, 1.7f));
        }

        // Both branches have made the mark visible by now.
        collectedMark.Animate().PopIn(0.35f);
    }

    private static BodyText SingleAmount(DailyRewardObj reward) =>
        new(Utilities.ConvertToShortFormatNum(reward.amount), 50) { Outline = Palette.Ink, Position = new(0, -84) };

    /// <summary>
    /// Makes one chip for each entry of Contents, in that order: 3 red tickets, 20 boosters and 25
    /// spins.
    /// </summary>
    private static Column BundleAmounts(DailyRewardObj reward) => new()
    {
        Position = new(146, 0),
        Spacing = 10,
        Children = [.. reward.Contents.Select(part => new Chip(Wallet.Icon(part.Currency), part.Amount.ToText(), 200))],
    };
}
