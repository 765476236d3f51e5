/*
 * Decides which ways into the room are offered and passes the chosen one on to the card's own
 * PlayRoom, which checks the fee and enters. The path with a bonus first shows a rewarded
 * advertisement and comes back through OnUserEarnReward.
 */
using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>The dialog "room_info": what a room costs and pays, and the ways into it.</summary>
public sealed partial class PopUpRoomInfo
{
    /// <summary>The card that opened the dialog.</summary>
    public Room room = null!;

    private RoomData roomData => room.room;

    public void PlayRoom(bool extraBonus)
    {
        // A second tap while the dialog is closing must not enter the room twice.
        if (!IsClosing)
        {
            ClosePopUp();
            room.PlayRoom(extraBonus);
        }
    }

    public void PlayRoomExtraButton()
    {
        // The fee is checked before the advertisement, so that nobody watches one for an entry
        // they cannot pay. The card checks it again on entering.
        if (roomData is not RegularRoomData regular)
        {
            ClosePopUp();
        }
        else if (GameData.Instance.coins < regular.entryPrice)
        {
            PopUpNotEnoughGems.Open(RoomEntry.coins);
            ClosePopUp();
        }
        else
        {
            AdsManager.ShowRewardedAd(OnUserEarnReward);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowRoom();

        var settings = FireStoreData.Instance;
        bool isRegular = roomData is RegularRoomData;
        // A subscriber in a regular room sees only play_vip. Everyone else sees play, joined by
        // play_extra in a regular room if the setting allows it and numOfGames is at least 2.
        playExtraSubscription.Visible = isRegular && GameHelper.instance.isUserSubscription;
        playButton.Visible = !playExtraSubscription.Visible;
        playExtraButton.Visible = playButton.Visible && isRegular && settings.showExtraVideo && GameData.Instance.numOfGames > 1;
    }

    /// <summary>
    /// The reward is handled in a routine of the dialog, not inside the advertisement's callback.
    /// </summary>
    private void OnUserEarnReward() => StartRoutine(Utilities.WaitFrameFunction(PlayRoomExtraBonusReward));

    private void PlayRoomExtraBonusReward()
    {
        Utilities.ReportChallenge(ChallengeTasks.Watch_videos, 1);
        EventsManager.LogEventRewardedFinish("extra");
        PlayRoom(extraBonus: true);
    }
}
