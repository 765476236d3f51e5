/*
 * Shows the finished day's prizes popping out of an open chest and pays them on a tap anywhere on
 * the screen. OnEnable makes the prize pictures and keeps them in prizesImage, which Pay later
 * matches with the prizes by position. ClaimButton pays only if the day is current and still has
 * finish prizes to claim, but it closes the screen in either case.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

/// <summary>The open chest of a finished day. One tap collects its prizes, and those of the tasks not yet collected.</summary>
public sealed class RewardAllChallenge : ScreenDefaults
{
    private readonly ChallengePages challengeParent;
    private readonly FinishPrizeRow finishPrizes = new(180) { Position = new(0, -290) };
    private readonly Image chest = new(Picture.Svg("art/chest_open")) { Size = new(820, 640), Position = new(0, 220) };
    /// <summary>
    /// Holds one picture per finish prize, in the same order. Zip stops at the shorter list, so
    /// OnEnable must fill this before Pay runs.
    /// </summary>
    private List<Node> prizesImage = [];

    public RewardAllChallenge(ChallengePages challengeParent)
    {
        this.challengeParent = challengeParent;
        var claimText = new Headline(Languagecontroller.daily_challenge_popup_taptoclaim, 84)
        {
            Size = new(920, 120),
            Position = new(0, -640),
        };
        claimText.Animate().Pulse();
        Children =
        [
            new Image(Glow.Golden(16, alpha: 170)) { Size = new(1080), Position = chest.Position },
            new Ribbon(Languagecontroller.daily_challenge_lobby_title_completed, 1000) { Position = new(0, 690) },
            chest,
            finishPrizes,
            claimText,
            new Button { Name = "challenge_claim_all", Stretch = Axes.Both, Tapped = ClaimButton },
        ];
    }

    public void ClaimButton()
    {
        var day = challengeParent.Day;
        if (challengeParent.IsCurrent && day.HasFinishPrizesToClaim())
        {
            Pay(day);
        }

        challengeParent.Close();
        // Comes after Pay, because the card picks its face from the claim flags that Pay sets.
        App.Find<IChallengeCard>()?.SetDailyChallenge();
        App.Find<IAccountPage>()?.AccountScreenRefresh();
    }

    protected override void OnEnable()
    {
        prizesImage = finishPrizes.Show(challengeParent.Day.finishPrizes);
        var entrance = Animate().On(chest).PopIn(0.45f);
        foreach (var prize in prizesImage)
        {
            // Hidden at zero scale until its turn, so the prizes appear one after another once the
            // chest has popped in.
            prize.Scale = Vector2.Zero;
            entrance.Delay(0.15f).On(prize).ScaleTo(1, 0.35f, Ease.OutBack);
        }

        Add(new Confetti { Position = chest.Position });
    }

    private void Pay(ChallengeDay day)
    {
        // Set before anything is granted, so another tap no longer passes HasFinishPrizesToClaim.
        day.isClaimBigRewards = true;
        foreach (var (prize, image) in day.finishPrizes.Zip(prizesImage))
        {
            Wallet.Grant(prize.finishPrizes.ToCurrency(), prize.amount, image);
        }

        SoundController.instance.Play("reward");
        // The filter is evaluated as the loop advances, and each pass sets only its own flag, so
        // no later task is skipped. Tasks already collected are left out and not paid twice.
        foreach (var (index, task) in day.challengeTasks.Index().Where(each => !day.isClaimRewards[each.Index]))
        {
            day.isClaimRewards[index] = true;
            Wallet.Add(task.finishPrizes.ToCurrency(), task.amountPrize);
        }
    }
}
