using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

// The lock that falls away from a room which the last level-up opened.
public sealed partial class Room
{
    private const int ExplainedLevel = 2;

    private RoomCover? unlockAnim;

    /// <summary>Looks locked until the dialogs are out of the way.</summary>
    public void AwaitUnlock()
    {
        unlockAnim = Cover(RoomLocks.Level);
        if (Dialogs.IsWaitingPopUps())
        {
            Dialogs.popUpQueueEmpty.Add(StartUnlock);
        }
        else
        {
            // The player closed the last dialog before the level bar got this far.
            StartRoutine(Utilities.WaitFrameFunction(StartUnlock));
        }
    }

    public void StartUnlock() => App.Find<LobbyScreen>()?.StartScrollToRoom();

    public void UnlockRoom()
    {
        unlockAnim?.Unlock();
        SoundController.instance.Play("unlock_sound");
        Dialogs.popUpQueueEmpty.Remove(StartUnlock);
        if (room.levelOpen == ExplainedLevel)
        {
            StartRoutine(WaitTutorialUnlockRoom());
        }
    }

    private IEnumerable<Wait> WaitTutorialUnlockRoom()
    {
        yield return Wait.Seconds(2);
        var box = Add(new Bubble(Languagecontroller.tutorial_room_unlock.Format(roomName), below: true) { Anchor = At.Bottom });
        box.Animate().Delay(4.8f).ScaleTo(0, 0.2f, Ease.InBack).Then(box.Destroy);
    }
}
