namespace Zorvanti.Game.Online.Ads;

/// <summary>A video for a reward, as the wheel, the shop and the gifts page offer it.</summary>
internal static class RewardedVideo
{
    /// <param name="source">The screen's name in the analytics event.</param>
    /// <param name="setLocked">Locks the screen's video button when there is no video, and unlocks it a little later.</param>
    public static void Watch(Node screen, string source, Action grant, Action<bool> setLocked)
    {
        SoundController.instance.Play("click");
        AdsManager.ShowRewardedAd(OnUserEarnReward, OnRewardedAdClose);

        void OnUserEarnReward() => screen.StartRoutine(Utilities.WaitFrameFunction(Reward));

        void OnRewardedAdClose() => screen.StartRoutine(DisableButtonADForSec());

        void Reward()
        {
            EventsManager.LogEventRewardedFinish(source);
            grant();
            SoundController.instance.Play("social_media_reward");
            Utilities.ReportChallenge(ChallengeTasks.Watch_videos, 1);
        }

        IEnumerable<Wait> DisableButtonADForSec()
        {
            yield return Wait.EndOfFrame;
            setLocked(true);
            yield return Wait.Seconds(GameConsts.DISABLE_SPIN_BUTTON_TIME);
            setLocked(false);
        }
    }
}
