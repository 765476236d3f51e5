using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>What a game's record gives the player. Each thing is given once, whoever asks and however often.</summary>
public static class Winnings
{
    /// <summary>Applies the record's experience; null if that was done before.</summary>
    public static XpGain? TakeXp(ResultData record)
    {
        if (record.isTookXp)
        {
            return null;
        }

        record.isTookXp = true;
        var gain = Experience.Gain(record.levelXp);
        if (gain.IsLevelUp)
        {
            App.Current.Find<ILobbyPage>()?.ActiveChallengeLobby();
        }

        PopUpManager.instance?.OpenLevelUp(gain);
        Utilities.ReportChallenge(ChallengeTasks.Get_XP_points, record.levelXp);
        return gain;
    }

    public static void CountMedal(ResultData record)
    {
        if (!record.isGameFinishedForPlayer || record.isAddedToStatistics)
        {
            return;
        }

        record.isAddedToStatistics = true;
        var player = GameData.Instance;
        player.numOfFirstPlace += record.playerPlace == 1 ? 1 : 0;
        player.numOfSecondPlace += record.playerPlace == 2 ? 1 : 0;
        player.numOfThirdPlace += record.playerPlace == 3 ? 1 : 0;
        App.Current.Find<IAccountPage>()?.AccountScreenRefresh();
    }

    /// <summary>Pays the prize if it is still waiting, and answers whether it was.</summary>
    /// <param name="from">Where the icons start; the middle of the canvas if null.</param>
    public static bool PayPrize(ResultData record, Node? from = null)
    {
        if (!AppDataHelper.IsPlayerWinPrizeDidNotTookGameFinishedForPlayer(record))
        {
            return false;
        }

        record.isPrizeClaimed = true;
        SoundController.instance.Play("reward");
        if (Stake.WonIn(record) is { Currency: { } currency, Amount: var amount })
        {
            Wallet.Grant(currency, amount, from);
            if (currency == Currency.Coins)
            {
                Utilities.ReportChallenge(ChallengeTasks.Win_coins, amount);
            }
        }

        App.Current.Find<IAccountPage>()?.AccountScreenRefresh();
        MainMenuController.instance?.CheckCircleCollectPrize();
        return true;
    }
}
