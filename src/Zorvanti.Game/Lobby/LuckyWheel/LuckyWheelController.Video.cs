using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Game.Lobby.LuckyWheel;

// Spins for watching a video.
public sealed partial class LuckyWheelController : IVideoSpinCounter
{
    public void GetFreeSpin()
    {
        if (Player.videoLuckyWheelAmount > 0)
        {
            AdsManager.ShowRewardedAd(OnUserEarnReward, OnRewardedAdClose);
        }
    }

    public void UpdateAvailableVideoSpinAmount()
    {
        bool hasVideos = Player.videoLuckyWheelAmount > 0;
        spinLeftAmountTextSpinButton.Text = spinLeftAmountTextRegularButton.Text = Player.videoLuckyWheelAmount.ToText();
        watchVideoButton.Interactable = watchVideoText.Visible = hasVideos;
        watchVideoTimerText.Visible = !hasVideos;
        videoSpin.Shade = hasVideos ? Shade.None : Shade.Grey;
    }

    private void OnUserEarnReward() => StartRoutine(Utilities.WaitFrameFunction(GrantVideoSpins));

    private void OnRewardedAdClose() => StartRoutine(DisableButtonADForSec());

    private void GrantVideoSpins()
    {
        Utilities.ReportChallenge(ChallengeTasks.Watch_videos, 1);
        EventsManager.LogEventRewardedFinish("wheel");
        SoundController.instance.Play("social_media_reward");
        Wallet.Add(Currency.Spins, FireStoreData.Instance.spinsForVideo);
        UpdateButtonSpin();
        Player.videoLuckyWheelAmount--;
        UpdateAvailableVideoSpinAmount();
    }

    private IEnumerable<Wait> DisableButtonADForSec()
    {
        yield return Wait.EndOfFrame;
        watchVideoButton.Interactable = false;
        yield return Wait.Seconds(GameConsts.DISABLE_SPIN_BUTTON_TIME);
        UpdateAvailableVideoSpinAmount();
    }
}
