namespace Zorvanti.Game.Play.Rules;

/// <summary>How fast the rivals of the current game are: they race against the player's own recent speed.</summary>
public static class CalculatePlayersPlaces
{
    // Each prize place finishes within a window of percentages of the base time. The windows rise from place to place.
    private const int WindowWidth = 25;
    private const int FirstWindowTop = 113;
    private const int WindowsSpread = 70;

    /// <summary>The rivals' finishing times in seconds: one for each prize place, then those who will not finish.</summary>
    public static List<int> CalculatePlayers(int avarageTime)
    {
        var record = GameResult.Instance.resultsData[0];
        int baseTime = Shorten(CoinBlockAvarage(avarageTime), record.difficult);
        List<int> times = [];
        for (int place = 0; place < record.playersPrizeLength; place++)
        {
            int top = FirstWindowTop + ((place - record.avaragePrizePlace) * (WindowsSpread / record.playersPrizeLength));
            times.Add(baseTime * Dice.Range(top - WindowWidth, top) / 100);
        }

        times.AddRange(Enumerable.Repeat(GameConsts.PRIZELESS_PLAYER_TIME, Math.Max(record.playersNum - 1 - times.Count, 0)));
        return times;
    }

    /// <summary>Speeds the rivals up for a player who is rich for the open rooms and stakes a real share of it.</summary>
    public static int CoinBlockAvarage(int avarageTime)
    {
        float bestFee = AppDataHelper.FindLastRoomOpenEntryFee();
        var block = FireStoreData.Instance.coinBlockData.TakeWhile(row => row["roomStart"] < bestFee).LastOrDefault();
        if (block is null || GameResult.Instance.resultsData[0] is not RegularResultData record)
        {
            return avarageTime;
        }

        float wealth = GameData.Instance.coins + record.entryFee;
        return block["coinsRatio"] * bestFee < wealth && block["minimumDisable"] * wealth < record.entryFee
            ? Shorten(avarageTime, block["extraAverage"])
            : avarageTime;
    }

    private static int Shorten(int seconds, float share) => (int)(seconds - (share * seconds));
}
