/*
 * Builds the challenge page once, in the constructor: a column of title, banner, task rows and two
 * buttons, and a countdown to the next midnight that returns to the lobby when it expires. What
 * depends on the day is left out here and filled in through the fields by OnEnable, each time the
 * page is enabled. The banner holds the chest, whose tap switches giftsImage on and off over the
 * description.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

public sealed partial class ChallengeScreen
{
    /// <summary>
    /// In task order, since each row is given its index into the day's arrays.
    /// </summary>
    private readonly ChallengeObj[] challengeObjs;
    private readonly GameButton BackButton;
    private readonly GameButton rewardButton;
    private readonly Image chest;
    private readonly Image giftsImage;
    /// <summary>
    /// At icon size 92, a prize is 92 * 5.4 / 3 = 165.6 wide. Three take about 497 before any
    /// spacing, which fits the 530 of giftsImage.
    /// </summary>
    private readonly FinishPrizeRow finishPrizes = new(92);

    public ChallengeScreen(ChallengePages challengeParent)
    {
        this.challengeParent = challengeParent;
        challengeObjs = [.. Enumerable.Range(0, ChallengeDay.TaskCount).Select(task => new ChallengeObj(challengeParent, task))];
        // Banner places this label and ServerCountdown gets the same one, so the time shows inside
        // the banner.
        var timer = new BodyText("", 42) { Size = new(200, 56), Color = Palette.Gold.Light };
        // The chest and giftsImage must exist before Children is set, because Banner puts both in
        // its tree and takes the description's position from giftsImage.
        chest = new Image { Stretch = Axes.Both };
        // It has the description's position, is slightly larger (530 by 230 against 500 by 200)
        // and comes last in the banner, so it covers the text while visible.
        giftsImage = new Image(new Slab(Palette.Dusk))
        {
            Size = new(530, 230),
            Position = new(205, 62),
            Children = [finishPrizes],
        };
        // Shares the foot of the column with rewardButton; OnEnable makes exactly one of them
        // visible.
        BackButton = new GameButton(Palette.Blue, Languagecontroller.daily_challenge_dialog_back_button, 620)
        {
            Name = "challenge_back",
            Tapped = BackToLobby,
        };
        rewardButton = new GameButton(Palette.Green, Languagecontroller.daily_challenge_lobby_claim_reward, 620)
        {
            Name = "challenge_reward",
            Tapped = AllRewardClick,
        };
        rewardButton.Animate().Pulse();

        Children =
        [
            new Column
            {
                Spacing = 36,
                Offset = new(0, -14),
                Children =
                [
                    new Ribbon(Languagecontroller.daily_challenge_lobby_title, 1000) { Offset = new(0, 28) },
                    Banner(timer).InReadingOrder(),
                    new Column { Spacing = 34, Padding = new(Top: 8, Bottom: 14), Children = challengeObjs },
                    BackButton,
                    rewardButton,
                ],
            },
            new ServerCountdown(timer, ServerTime.NextMidnight) { Expired = BackToLobby },
        ];
    }

    /// <summary>The chest, and beside it what it takes to open it, or what is inside once it has been tapped.</summary>
    private Image Banner(Label timer) => new(new Slab(Palette.Blue) { RaysFrom = new(0.22f, 0.5f) })
    {
        Size = new(1000, 420),
        Children =
        [
            new ClickButton
            {
                // The info glyph inside ignores taps, which leaves them to this button, so chest
                // and glyph act as one target.
                Name = "challenge_gifts",
                Position = new(-280, 0),
                Size = new(430, 340),
                Tapped = GiftsImageClick,
                Children =
                [
                    chest,
                    new IconButton(Palette.Violet, "glyphs/info", 80) { Anchor = new(0.86f, 0.12f), IgnoresTaps = true },
                ],
            },
            new BodyText(Languagecontroller.daily_challenge_dialog_description, 48)
            {
                Position = giftsImage.Position,
                Size = new(500, 200),
                Wrap = true,
                Outline = Palette.Blue.Lip,
            },
            new Image(new Well())
            {
                Position = new(205, -134),
                Size = new(530, 80),
                Children =
                [
                    new Row
                    {
                        Spacing = 10,
                        Children =
                        [
                            new Image("icons/clock", 54),
                            new BodyText(Languagecontroller.daily_challenge_ends_in, 36) { MaxWidth = 220 },
                            timer,
                        ],
                    },
                ],
            },
            giftsImage,
        ],
    };
}
