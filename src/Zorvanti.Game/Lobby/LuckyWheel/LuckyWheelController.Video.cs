/*
 * Gives spins for watching a video: GetFreeSpin hands RewardedVideo the count, the grant and
 * ShowVideo as callbacks, and ShowVideo redraws both counts.
 */
using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Game.Lobby.LuckyWheel;

// Spins for watching a video.
public sealed partial class LuckyWheelController : IVideoSpinCounter
{
    public void GetFreeSpin() =>
        RewardedVideo.Watch(this, "wheel", () => Player.videoLuckyWheelAmount, GrantVideoSpins, ShowVideo);

    public void UpdateAvailableVideoSpinAmount() => ShowVideo(isLocked: false);

    private void GrantVideoSpins()
    {
        Wallet.Add(Currency.Spins, FireStoreData.Instance.spinsForVideo);
        UpdateButtonSpin();
        // Lowered before the redraw below, which reads it.
        Player.videoLuckyWheelAmount--;
        UpdateAvailableVideoSpinAmount();
    }

    /// <summary>
    /// The lock only disables watchVideoButton; whether caption or timer shows depends on the
    /// videos left.
    /// </summary>
    private void ShowVideo(bool isLocked)
    {
        bool hasVideos = Player.videoLuckyWheelAmount > 0;
        spinLeftAmountTextSpinButton.Text = spinLeftAmountTextRegularButton.Text = Player.videoLuckyWheelAmount.ToText();
        watchVideoButton.Interactable = hasVideos && !isLocked;
        (watchVideoText.Visible, watchVideoTimerText.Visible) = (hasVideos, !hasVideos);
        ShadeSpinButton();
    }
}
