/*
 * Fills the page from challengeParent.Day each time it is enabled, and leaves moving between
 * screens to challengeParent. Nothing is refreshed between two enablings, so a change to the day
 * shows at the next one.
 */
using Zorvanti.Game.Lobby.Frame;

namespace Zorvanti.Game.Lobby.Challenges;

/// <summary>The day's three tasks, the prizes for finishing them all, and the time that is left.</summary>
public sealed partial class ChallengeScreen : ScreenDefaults
{
    private readonly ChallengePages challengeParent;

    public void BackToLobby() => challengeParent.BackToLobby();

    public void AllRewardClick() => ChallengePages.BehindFade(challengeParent.ShowReward);

    public void GiftsImageClick()
    {
        giftsImage.Visible = !giftsImage.Visible;
        giftsImage.Animate().PopIn();
    }

    protected override void OnEnable()
    {
        var day = challengeParent.Day;
        foreach (var row in challengeObjs)
        {
            row.Show();
        }

        rewardButton.Visible = day.HasFinishPrizesToClaim();
        // The reward button takes the place of the back button, so exactly one of them shows.
        BackButton.Visible = !rewardButton.Visible;
        chest.Picture = Picture.Svg(day.isClaimBigRewards ? "art/chest_open" : "art/chest_closed");
        finishPrizes.Show(day.finishPrizes);
        // Each visit starts with the description, even if the prizes were left open.
        giftsImage.Visible = false;
    }
}
