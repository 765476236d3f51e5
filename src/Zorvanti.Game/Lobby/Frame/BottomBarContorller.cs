/*
 * Moves the selection from tab to tab and keeps the photo on the account tab current.
 * MainMenuController calls ActiveAnim when the page changes, while OnUpdate watches the photo
 * number by itself.
 */
namespace Zorvanti.Game.Lobby.Frame;

/// <summary>The tab bar. It shows which page is chosen, and carries the badges of the pages.</summary>
public sealed partial class BottomBarContorller : Component
{
    public const float Height = 180;

    private int shownPhoto = -1;

    public int currentAnimIndex { get; private set; } = (int)Screens.Lobby;

    public void ActiveAnim(int anim)
    {
        // The first visit to Results sets the flag that keeps the hand hidden from then on.
        if (anim == (int)Screens.Results && !GameData.Instance.isHandNotificationShowd)
        {
            GameData.Instance.isHandNotificationShowd = true;
            notificationResultHand.Visible = false;
        }

        // Cancel comes before start, so that choosing the current tab again still leaves it raised
        // with its label shown.
        bottomBarAnims[currentAnimIndex].CancelAnim();
        bottomBarAnims[anim].StartAnim();
        currentAnimIndex = anim;
        highlight.StopTweens();
        highlight.Animate().OffsetTo(bottomBarAnims[anim].Position, 0.22f);
        SoundController.instance.Play("click");
        Services.Haptics.Play(HapticPreset.MediumImpact);
    }

    protected override void OnCreate() => bottomBarAnims[currentAnimIndex].StartAnim();

    protected override void OnUpdate()
    {
        if (shownPhoto != GameData.Instance.userPhoto)
        {
            avatar.PhotoIndex = shownPhoto = GameData.Instance.userPhoto;
        }
    }
}
