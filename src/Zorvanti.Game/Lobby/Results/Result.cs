/*
 * Keeps a row in step with its stored game and lets the player collect the prize from it.
 * UpdateGameResult reads everything anew from resultData, at start and on each list refresh until
 * isGameFinished is true. A tap on the row hands the record to PopUpResult, while the collect
 * button pays at once through Winnings.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>One stored game on the Results page. A tap opens its result.</summary>
public sealed partial class Result : ClickButton
{
    private const int GamesWithHand = 5;

    public ResultData resultData { get; }

    public bool isGameFinished { get; private set; }

    public void UpdateGameDateTime() => gameDateTime.Label.Text = Utilities.GetDateTimePlayedAgo(resultData.timePlayerEndGame);

    public void UpdateGameResult()
    {
        UpdateGameDateTime();
        if (resultData.isPlayerWonPrize)
        {
            var prize = Stake.WonIn(resultData);
            (prizeAmount.Icon.Picture, prizeAmount.Label.Text) = (prize.Picture, prize.Text);
            // A prize without a currency is shown by its picture alone, enlarged from 66 to 104.
            prizeAmount.Label.Visible = prize.Currency != null;
            prizeAmount.Icon.Size = new(prize.Currency is null ? 104 : 66);
        }

        medal.Show(resultData.playerPlace, resultData.playerPlace == 0 ? "-" : resultData.playerPlace.ToText());
        isGameFinished = AppDataHelper.IsGameFinishedForPlayer(resultData);
        Winnings.CountMedal(resultData);

        lostArea.Visible = AppDataHelper.IsPlayerDidNotWinPrizeGameFinishedForPlayer(resultData);
        // Relies on isGameFinished and lostArea being set just above, so the two areas never show
        // together.
        WinAreaObj.Visible = isGameFinished && !lostArea.Visible;
        collectButton.Visible = AppDataHelper.IsPlayerWinPrizeDidNotTookGameFinishedForPlayer(resultData);
        handCollect.Visible = GameData.Instance.numOfGames < GamesWithHand;
        MainMenuController.instance?.CheckCircleCollectPrize();
    }

    public void OpenGameResultPopUp()
    {
        // Does nothing when there is no manager or Show returns something else.
        if (PopUpManager.instance?.Show("result") is PopUpResult dialog)
        {
            (dialog.resultData, dialog.resultButtonToHide, dialog.isOpenFromResult) = (resultData, collectButton, true);
        }
    }

    public void ClaimPrize()
    {
        bool isSpecialCoins = resultData is SpecialResultData { playerPrize.type: RoomExchangeTypes.coins };
        if (Winnings.PayPrize(resultData, isSpecialCoins ? null : WinAreaObj))
        {
            collectedMark.Animate().PopIn(0.35f);
        }

        // Hidden even if nothing was paid, while the check mark pops in only after a payment.
        collectButton.Visible = false;
    }

    protected override void OnStart() => UpdateGameResult();
}
