using Zorvanti.Game.Lobby.Frame;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>The middle page: the wheel, the day's offers and challenge, and the list of rooms.</summary>
public sealed partial class LobbyScreen : ScreenDefaults, ILobbyPage
{
    private const int ChallengeLevel = 5;

    /// <summary>Shows the icons of today's two offers, as long as each can still be redeemed.</summary>
    public void LobbyIconOffersCreator()
    {
        if (!GameHelper.instance.hasInternet)
        {
            return;
        }

        var offers = GameData.Instance.offersPopupData;
        for (int tier = 0; tier < offerIcons.Count; tier++)
        {
            offerIcons[tier].Visible = tier - offers.currentMinimumPopUpIndex is 0 or 1 && offers.RedemptionsLeft(tier) > 0;
        }
    }

    public void ActiveChallengeLobby()
    {
        challengeLobby.Visible = GameData.Instance.level >= ChallengeLevel;
        lockChallengeImage.Visible = !challengeLobby.Visible;
    }

    protected override void OnStart()
    {
        base.OnStart();
        RoomCreator();
        LobbyIconOffersCreator();
        ActiveChallengeLobby();
    }

    protected override void OnRehearse()
    {
        RehearseRooms();
        LobbyIconOffersCreator();
        ActiveChallengeLobby();
    }
}
