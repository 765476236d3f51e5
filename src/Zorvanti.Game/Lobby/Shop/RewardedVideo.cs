using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>A video for a reward, as the shop and the gifts page both offer it.</summary>
internal static class RewardedVideo
{
    private const float LockSeconds = 3;

    /// <param name="source">The page's name in the analytics event.</param>
    /// <param name="setLocked">Locks the page's video tile when there is no video, and unlocks it a little later.</param>
    public static void Watch(Node page, string source, Action grant, Action<bool> setLocked)
    {
        SoundController.instance.Play("click");
        AdsManager.ShowRewardedAd(() => page.StartRoutine(Utilities.WaitFrameFunction(Reward)), () => page.StartRoutine(Lock()));

        void Reward()
        {
            EventsManager.LogEventRewardedFinish(source);
            grant();
            SoundController.instance.Play("social_media_reward");
            Utilities.ReportChallenge(ChallengeTasks.Watch_videos, 1);
        }

        IEnumerable<Wait> Lock()
        {
            yield return Wait.EndOfFrame;
            setLocked(true);
            yield return Wait.Seconds(LockSeconds);
            setLocked(false);
        }
    }
}
