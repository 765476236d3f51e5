namespace Zorvanti.Game.Online.Ads;

/// <summary>A video for a reward, as the wheel, the shop and the gifts page offer it.</summary>
internal static class RewardedVideo
{
    /// <param name="source">The screen's name in the analytics event.</param>
    /// <param name="videosLeft">What remains of the day's allowance.</param>
    /// <param name="setLocked">Locks the screen's video button when there is no video, and unlocks it a little later.</param>
    public static void Watch(Node screen, string source, Func<int> videosLeft, Action grant, Action<bool> setLocked)
    {
        if (videosLeft() <= 0)
        {
            return;
        }

        SoundController.instance.Play("click");
        AdsManager.ShowRewardedAd(OnUserEarnReward, OnRewardedAdClose);

        void OnUserEarnReward() => screen.StartRoutine(Utilities.WaitFrameFunction(Reward));

        void OnRewardedAdClose() => screen.StartRoutine(DisableButtonADForSec());

        void Reward()
        {
            // A reward comes a frame or two late, so a second tap can have asked for the day's last one again.
            if (videosLeft() <= 0)
            {
                return;
            }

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
