namespace Zorvanti.Game.Core.Roles;

// What lower folders may ask of the screens above them. A role is looked up in the running scene, and the call is
// simply not made where nobody plays it: App.Find<IAccountPage>()?.AccountScreenRefresh().

public interface IChallengeCard
{
    /// <summary>Shows that the internet clock is being fetched.</summary>
    void ConnectHandler();

    void SetDailyChallenge();
}

public interface ILobbyPage
{
    void LobbyIconOffersCreator();

    void RestartRooms();

    void ActiveChallengeLobby();
}

public interface IShopPage
{
    /// <summary>A new day has restored the free tiles.</summary>
    void ActiveButtons();
}

public interface IAccountPage
{
    void AccountScreenRefresh();
}

public interface IVideoSpinCounter
{
    void UpdateAvailableVideoSpinAmount();
}

public interface ISpinButton
{
    void UpdateButtonSpin();
}

/// <summary>A way to the lucky wheel, locked until level 2.</summary>
public interface IWheelEntrance
{
    void LuckyWheelIconCreator();
}

public interface IOfferRedeemer
{
    void RedeemVip();

    void RedeemSpins40();
}

public interface INotificationListener
{
    void NotificationGameWaitingToCollect(string notificationData);
}

public interface IResumeAds
{
    void HandleShowAppOpen();

    void HandleExpiredAds();
}

public interface ISpecialOfferPopUp
{
    int specialPopupIndex { get; set; }
}

public interface ILevelUpPopUp
{
    /// <summary>Before the dialog starts: makes it celebrate this gain instead of opening plainly.</summary>
    void Celebrate(XpGain gain);
}

/// <summary>Something paid for whose prize is still on its way, as a turning wheel.</summary>
public interface IPrizeUnderway
{
    /// <summary>Pays the prize now, so that the save about to be made holds it with its cost.</summary>
    void Settle();
}
