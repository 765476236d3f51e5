using Zorvanti.Game.Lobby.Loader;

namespace Zorvanti.Game.Lobby.Account;

/// <summary>The Account page: who the player is, what they have won and what they own.</summary>
public sealed partial class AccountScreen : IAccountPage
{
    private (long, int, int, bool) shown;

    private static (long Coins, int Red, int Gold, bool IsVip) Holdings =>
        (GameData.Instance.coins, GameData.Instance.redTickets, GameData.Instance.goldTickets, VipStatus.Instance.isVip);

    public void AccountScreenRefresh()
    {
        shown = Holdings;
        var player = GameData.Instance;
        redTicketText.Text = player.redTickets.ToText();
        goldTicketText.Text = player.goldTickets.ToText();
        gemsText.Text = player.coins.ToText("N0");
        ShowProfile();
        numOfFirstPlaceText.Text = player.numOfFirstPlace.ToText();
        numOfSecondPlaceText.Text = player.numOfSecondPlace.ToText();
        numOfThirdPlaceText.Text = player.numOfThirdPlace.ToText();
        totalGamesText.Text = Languagecontroller.account_total_games.Format(player.numOfGames);
    }

    public void OpenLoginPopUp()
    {
        if (PopUpManager.instance?.Show("login") is PopUpLogin login)
        {
            login.canClosePopUp = true;
            login.applyClick.Add(ShowProfile);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        AccountScreenRefresh();
    }

    // The pages next door pay coins and grant VIP too, and this one would otherwise contradict the header.
    protected override void OnUpdate()
    {
        if (shown != Holdings)
        {
            AccountScreenRefresh();
        }
    }

    private void ShowProfile()
    {
        UserImage.ShowUser();
        UserName.Show(GameData.Instance.userName);
    }
}
