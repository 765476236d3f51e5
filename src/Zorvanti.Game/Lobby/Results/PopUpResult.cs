/*
 * Carries a game's result dialog from opening to closing. OnStart takes the experience, fills the
 * rows and plays the entrance, so resultData has to be set by then. The gain is kept until
 * ClosePopUp, which pays the prize, hands the gain to the level bar, opens the pop-ups that follow
 * a game and may top up a beginner's coins. Opened from a row of the Results page, it skips the
 * playback and those pop-ups.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>A game's result: who came where and won what. Opening it gives the experience, closing it the prize.</summary>
public sealed partial class PopUpResult : Dialog, IResultDialog
{
    private const int NearlyBroke = 24;
    private const int RefillCoins = 100;
    private const int LastGameWithRefill = 9;

    /// <summary>Opened from a row of the Results page, so closing it starts nothing.</summary>
    public bool isOpenFromResult;

    /// <summary>The collect button of the row that opened the dialog.</summary>
    public Node? resultButtonToHide;

    private XpGain? gain;
    private UserResult? ownRow;

    public ResultData resultData { get; set; } = new RegularResultData();

    public bool isGameFinished { get; private set; }

    private static GameData Player => GameData.Instance;

    private bool HasPrizeToCollect => AppDataHelper.IsPlayerWinPrizeDidNotTookGameFinishedForPlayer(resultData);

    public void UpdatePopup()
    {
        // Asks again only while there is no gain yet, so a repeated UpdatePopup keeps the one that
        // closing will play back.
        gain ??= Winnings.TakeXp(resultData);
        isGameFinished = AppDataHelper.IsGameFinished(resultData);

        // The tutorial's rivals never keep a newcomer waiting.
        bool isPending = !isGameFinished && Player.numOfGames != 0;
        Ribbon.Title.Text =
            isPending ? Languagecontroller.leaderboard_popup_title_pending : Languagecontroller.leaderboard_popup_title;
        ShowButtons();
        ShowRows(Standing.Of(resultData, isPending));
        Winnings.CountMedal(resultData);
    }

    public void CollectButton()
    {
        // The row's button is hidden only if a prize was paid. When no row opened the dialog, the
        // Results page is searched for one with this record.
        if (PrizeCollect())
        {
            (resultButtonToHide ?? App.Find<GameResultScreen>()?.GetCorrectCollectButton(resultData))?.Visible = false;
        }
    }

    public override void ClosePopUp()
    {
        // A second tap during the closing animation would otherwise run the follow-up and the
        // refill again.
        if (IsClosing)
        {
            return;
        }

        // Comes before RefillBeginner, so coins just won count towards the balance tested there.
        CollectButton();
        if (!isOpenFromResult && Player.numOfGames > 0)
        {
            // Starts the playback before ShowSaved is called, which then leaves the running bar
            // alone.
            FollowUpGame();
        }

        // Experience that is not played back still has to reach the header.
        App.Find<LevelSlider>()?.ShowSaved();
        RefillBeginner();
        base.ClosePopUp();
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdatePopup();
        PlayEntrance();
    }

    /// <summary>
    /// Y grows upwards, so the copy shows while the player's own row lies more than one unit below
    /// it.
    /// </summary>
    protected override void OnUpdate() =>
        pinnedRow.Visible = ownRow != null && pinnedRow.ToLocal(ownRow.WorldPosition).Y < -1;

    private static void RefillBeginner()
    {
        if (Player.coins > NearlyBroke)
        {
            return;
        }

        EventsManager.LogEventUserLostMoney(Player.numOfGames, Player.level);
        // A player with 10 coins is given 90 and ends at 100. From the tenth game on only the
        // event is logged.
        if (Player.numOfGames <= LastGameWithRefill)
        {
            Wallet.Add(Currency.Coins, RefillCoins - Player.coins, forLeaderboard: false);
        }
    }

    private bool PrizeCollect() => Winnings.PayPrize(resultData);

    private void FollowUpGame()
    {
        if (gain != null)
        {
            App.Find<LevelSlider>()?.UpdateXpAnim(gain);
        }

        // A player past the beginner games gets the session's opening pop-ups on the first close.
        // The flag set there sends later closes down this branch.
        if (AppDataHelper.isEnterToMainMenuBefore || Player.numOfGames <= MainMenuController.BeginnerGames)
        {
            MainMenuController.instance?.OpenPopUpsEndGame(gain is { IsLevelUp: true });
        }
        else
        {
            MainMenuController.instance?.OpenPopUpsStartSession();
            AppDataHelper.isEnterToMainMenuBefore = true;
        }
    }

    private void ShowButtons()
    {
        // The bonus button needs both an uncollected prize and isExtraBonus. In other cases the
        // plain one shows, green to collect or blue for OK.
        collectPrizeButtonExtra.Visible = HasPrizeToCollect && resultData.isExtraBonus;
        collectPrizeButton.Visible = !collectPrizeButtonExtra.Visible;
        collectPrizeButton.Hue = HasPrizeToCollect ? Palette.Green : Palette.Blue;
        collectPrizeButton.Caption.Text =
            HasPrizeToCollect ? Languagecontroller.leaderboard_popup_collect : Languagecontroller.leaderboard_popup_ok;
    }

    private void ShowRows(List<Standing> standings)
    {
        // UpdatePopup may run more than once, so earlier rows are cleared before new ones are
        // added.
        rows.DestroyChildren();
        pinnedRow.DestroyChildren();
        FitTo(standings.Count);
        foreach (var standing in standings)
        {
            var row = rows.Add(new UserResult(standing));
            if (standing.playerResultData.isUserPlayer)
            {
                ownRow = row;
                // A second UserResult is needed because the first one scrolls away with the list.
                pinnedRow.Add(new UserResult(standing) { Offset = new(0, 4) });
            }
        }
    }
}
