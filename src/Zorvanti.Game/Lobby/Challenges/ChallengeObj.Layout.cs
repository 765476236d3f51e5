/*
 * Builds the fixed parts of a task's row: a dial with the percentage, the task's text over a
 * progress bar, and the prize over a collect button. Nothing about the task is read here; the
 * parts that depend on it are fields, and Show in the other half of the class fills them from the
 * day's record. The row and the collect button inside it share one handler, ChallengeClick, which
 * decides what a tap means.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

public sealed partial class ChallengeObj
{
    private readonly ClickButton challengeButton;
    private readonly GameButton collectButton;
    private readonly BodyText challengeText;
    private readonly ProgressBar challengeFill;
    private readonly Image taskIcon;
    /// <summary>
    /// Shows the same progress as challengeFill, here as a ring filled by percentage and there as a
    /// bar with the count.
    /// </summary>
    private readonly Image bgFill;
    private readonly BodyText textPrecent;
    private readonly Image rewardIcon;
    private readonly BodyText rewardText;
    /// <summary>
    /// Takes the place of rewardText once the prize is collected; Show makes only one of the two
    /// visible.
    /// </summary>
    private readonly Image tookMark;
    private readonly Image completeMark;

    /// <summary>
    /// The index picks the task, its progress and its claimed flag from parallel lists of the day,
    /// and also makes the names of both buttons unique, as in "challenge_collect_0".
    /// </summary>
    public ChallengeObj(ChallengePages pages, int challengeIndex)
    {
        (this.pages, this.challengeIndex) = (pages, challengeIndex);
        Size = new(1000, 226);
        var dial = new Image(new Plate(Palette.Well))
        {
            Anchor = At.Left,
            Position = new(116, 6),
            Size = new(172),
            Children =
            [
                bgFill = new Image(new Border(Palette.Green.Light, 14)) { Margin = 7, FillMode = FillMode.Ring },
                taskIcon = new Image { Size = new(100), Position = new(0, 6) },
                textPrecent = new BodyText("", 36) { Anchor = At.Bottom, Position = new(0, 8), Outline = Palette.Well },
                completeMark = new Image("icons/check", 60) { Anchor = new(0.88f, 0.86f) },
            ],
        };
        // Has no size of its own, so it serves as a point 140 in from the right edge, around which
        // the icon, the amount and the mark are placed. The collect button uses the same 140 and
        // so sits in line below.
        var prize = new Node
        {
            Anchor = At.Right,
            Position = new(-140, 52),
            Children =
            [
                rewardIcon = new Image { Size = new(84), Position = new(-62, 0) },
                rewardText = new BodyText("", 46) { Size = new(136, 60), Position = new(54, 0), Outline = Palette.Violet.Lip },
                tookMark = new Image("icons/check", 72) { Position = new(50, 0) },
            ],
        };
        challengeText = new BodyText("", 46)
        {
            Dock = At.Left,
            Position = new(226, 42),
            Size = new(490, 100),
            Align = TextAlign.Left,
            Wrap = true,
            Outline = Palette.Violet.Lip,
        };
        // Same left edge and width as the text above it; change them together.
        challengeFill = new ProgressBar(Palette.Gold, 490, 56) { Dock = At.Left, Position = new(226, -52) };
        collectButton = new GameButton(Palette.Green, ExtraTexts.claim, 232, 88)
        {
            Name = $"challenge_collect_{challengeIndex}",
            Anchor = At.Right,
            Position = new(-140, -46),
            Tapped = ChallengeClick,
        };
        // Show disables the row after the prize is taken. With GreysOut off it keeps its colours
        // then, and only the parts that Show fades look spent.
        challengeButton = Add(new ClickButton
        {
            Name = $"challenge_row_{challengeIndex}",
            Stretch = Axes.Both,
            GreysOut = false,
            Tapped = ChallengeClick,
            Children =
            [
                new Image(new Slab(Palette.Violet)) { Stretch = Axes.Both },
                dial,
                challengeText,
                challengeFill,
                prize,
                collectButton,
            ],
        });
        this.InReadingOrder();
    }

    /// <summary>
    /// Related tasks share a picture, as all three kinds of daub do. A task that is not listed gets
    /// the trophy, so a new one still shows an icon.
    /// </summary>
    private static Picture IconOf(ChallengeTasks task) => Picture.Svg(task switch
    {
        ChallengeTasks.Total_daubs or ChallengeTasks.Get_perfect_daubs or ChallengeTasks.Get_great_daubs => "icons/target",
        ChallengeTasks.Get_XP_points => "icons/xp_star",
        ChallengeTasks.Play_games => "icons/games",
        ChallengeTasks.Total_bingos or ChallengeTasks.Total_double_bingos => "icons/star_pink",
        ChallengeTasks.Win_gold_medals => "icons/crown",
        ChallengeTasks.Spin_wheels => "icons/spin",
        ChallengeTasks.Use_boosters => "icons/booster",
        ChallengeTasks.Use_helpers => "game/power_free_daub",
        ChallengeTasks.Invite_friends => "icons/invite",
        ChallengeTasks.Win_coins or ChallengeTasks.Buy_coins => "icons/coin",
        ChallengeTasks.Watch_videos => "icons/video",
        _ => "icons/trophy",
    });
}
