using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

public sealed partial class ChallengeScreen
{
    private readonly ChallengeObj[] challengeObjs;
    private readonly GameButton BackButton;
    private readonly GameButton rewardButton;
    private readonly Image chest;
    private readonly Image giftsImage;
    private readonly FinishPrizeRow finishPrizes = new(96);

    public ChallengeScreen(ChallengePages challengeParent)
    {
        this.challengeParent = challengeParent;
        challengeObjs = [.. Enumerable.Range(0, ChallengeDay.TaskCount).Select(task => new ChallengeObj(challengeParent, task))];
        var timer = new BodyText("", 42) { Size = new(200, 56), Color = Palette.Gold.Light };
        chest = new Image { Stretch = Axes.Both };
        giftsImage = new Image(new Slab(Palette.Paper)) { Size = new(640, 190), Position = new(0, -70), Children = [finishPrizes] };
        BackButton = new GameButton(Palette.Blue, Languagecontroller.daily_challenge_dialog_back_button, 620) { Name = "challenge_back", Tapped = BackToLobby };
        rewardButton = new GameButton(Palette.Green, Languagecontroller.daily_challenge_lobby_claim_reward, 620) { Name = "challenge_reward", Tapped = AllRewardClick };
        rewardButton.Animate().Pulse();

        Children =
        [
            new Column
            {
                Spacing = 24,
                Children =
                [
                    new Ribbon(Languagecontroller.daily_challenge_lobby_title, 960),
                    new ClickButton
                    {
                        Name = "challenge_gifts",
                        Size = new(440, 344),
                        Tapped = GiftsImageClick,
                        Children = [chest, new IconButton(Palette.Blue, "glyphs/info", 72) { Anchor = new(1, 0.7f), IgnoresTaps = true }, giftsImage],
                    },
                    new BodyText(Languagecontroller.daily_challenge_dialog_description, 42) { Size = new(960, 104), Wrap = true, Outline = Palette.Ink },
                    new Image(new Well())
                    {
                        Size = new(620, 76),
                        Children =
                        [
                            new Row
                            {
                                Spacing = 14,
                                Reversed = Languagecontroller.IsRTLLanguage(),
                                Children = [new Image("icons/clock", 54), new BodyText(Languagecontroller.daily_challenge_ends_in, 38) { MaxWidth = 290 }, timer],
                            },
                        ],
                    },
                    new Column { Spacing = 34, Padding = new(Top: 8, Bottom: 28), Children = challengeObjs },
                    BackButton,
                    rewardButton,
                ],
            },
            new ServerCountdown(timer, ServerTime.NextMidnight) { Expired = BackToLobby },
        ];
    }
}
