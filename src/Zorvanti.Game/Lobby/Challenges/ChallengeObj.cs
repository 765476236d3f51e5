/*
 * Fills a challenge row from the day's record and handles its taps. Show copies the state of one
 * task into the parts built by the constructor and can be called again whenever the record
 * changes. ChallengeClick serves both the row and its collect button: it stops on a replaced day
 * or a collected prize, claims a finished task, and otherwise leads to where the task can be done.
 * A claim marks the record, grants the prize and then calls Show.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

/// <summary>One task's row. A tap collects the prize of a finished task, or leads to where an open one is done.</summary>
public sealed partial class ChallengeObj : Node
{
    private const float TakenAlpha = 150 / 255f;

    private readonly ChallengePages pages;
    private readonly int challengeIndex;

    /// <summary>
    /// Looked up through the pages on each use, so the same row follows along when they open with a
    /// new day's record.
    /// </summary>
    private ChallengeTasksObj Task => pages.Day.challengeTasks[challengeIndex];

    public void Show()
    {
        var day = pages.Day;
        var (isDone, isTaken) = (day.IsDone(challengeIndex), day.isClaimRewards[challengeIndex]);
        int percent = day.Percent(challengeIndex);
        // Progress can run past the goal; 63 of 50 is shown as "50/50".
        long progress = Math.Min(day.challengeProgress[challengeIndex], Task.amountTask);
        challengeText.Text = ChallengeTranslation.challengeTranslation[(int)Task.challengeTasks];
        taskIcon.Picture = IconOf(Task.challengeTasks);
        (bgFill.Fill, textPrecent.Text) = (percent / 100f, $"{percent.ToText()}%");
        // The cast keeps the fraction: 20 of 50 gives 0.4, where whole-number division would give
        // 0.
        challengeFill.Value = isDone ? 1 : (float)progress / Task.amountTask;
        challengeFill.Caption.Text = $"{progress.ToText()}/{Task.amountTask.ToText()}";

        rewardIcon.Picture = Wallet.Icon(Task.finishPrizes.ToCurrency());
        rewardIcon.Alpha = isTaken ? TakenAlpha : 1;
        rewardText.Text = $"+{Utilities.ConvertToShortFormatNum(Task.amountPrize)}";
        rewardText.Visible = challengeButton.Interactable = !isTaken;
        tookMark.Visible = completeMark.Visible = isTaken;

        collectButton.Interactable = isDone && !isTaken;
        collectButton.Hue = isTaken ? Palette.Dusk : Palette.Green;
        collectButton.Alpha = isTaken ? TakenAlpha : 1;
        // Off for a collected prize, so that the disabled button shows the dusk hue and fade set
        // above; an unfinished task's button is greyed instead.
        collectButton.GreysOut = !isTaken;
    }

    public void ChallengeClick()
    {
        // Midnight may have replaced the record while the row was on show, and a collected prize
        // must not be paid twice.
        if (!pages.IsCurrent || pages.Day.isClaimRewards[challengeIndex])
        {
            return;
        }

        if (pages.Day.IsDone(challengeIndex))
        {
            ClaimChallenge();
            return;
        }

        // Only an unfinished task gets here. Tasks without a place of their own, such as those
        // done by playing, just lead back to the lobby.
        switch (Task.challengeTasks)
        {
            case ChallengeTasks.Spin_wheels or ChallengeTasks.Watch_videos:
                MainMenuController.instance?.OpenLuckyWheelScene();
                break;
            case ChallengeTasks.Invite_friends:
                PopUpManager.instance?.OpenInviteFriendsPopUp();
                break;
            case ChallengeTasks.Buy_coins:
                pages.BackToLobby();
                MainMenuController.instance?.GoToPage(Screens.Shop);
                break;
            default:
                pages.BackToLobby();
                break;
        }
    }

    private void ClaimChallenge()
    {
        // Marked before the grant, so that a further tap already stops at the check in
        // ChallengeClick.
        pages.Day.isClaimRewards[challengeIndex] = true;
        Wallet.Grant(Task.finishPrizes.ToCurrency(), Task.amountPrize, collectButton);
        // Makes the mark visible before it is animated on the next line.
        Show();
        tookMark.Animate().PopIn();
        rewardIcon.Parent!.Add(new Sparkles());
        SoundController.instance.Play("reward");
        // The lobby's card and the account page show the same state, and are refreshed only if
        // they are found.
        App.Find<IChallengeCard>()?.SetDailyChallenge();
        App.Find<IAccountPage>()?.AccountScreenRefresh();
    }
}
