/*
 * Settles the current record, resultsData[0], when the game is over. A tutorial gets a fixed first
 * place. In other games Settle compares the player's finish time with that of the last prize
 * place, takes the win or the loss path, then shares out experience and may update the player's
 * average time. TakePlace re-sorts the lines first, because prizes and experience go by position.
 * Results land in the record and in GameData.Instance, whose averageGameTime sets the pace of the
 * next game's rivals.
 */
namespace Zorvanti.Game.Play.Rules;

/// <summary>Settles a game: place, prize, experience, challenges, and how hard the next game will be.</summary>
public static class CalculateGameResultAfterGame
{
    private const int NoPlace = -1;
    private const int MedalPlaces = 3;

    /// <summary>A game whose fee is below this fraction of the player's coins says nothing about the player's speed.</summary>
    private const int CheapGameDivisor = 20;

    /// <summary>Computes the current record's result, unless it has one already.</summary>
    public static void PassDataToGameResultsAfterGame()
    {
        var (record, player) = (GameResult.Instance.resultsData[0], GameData.Instance);
        if (record.isGameFinishedForPlayer)
        {
            return;
        }

        // Set before the settling, so that a second call cannot pay out, log or count the same
        // game again.
        record.isGameFinishedForPlayer = true;
        record.timePlayerEndGame = Utilities.GetDateTimeNow();
        if (player.isTutorial)
        {
            SettleTutorial((RegularResultData)record, player);
        }
        else
        {
            Settle(record, player);
        }
    }

    private static void SettleTutorial(RegularResultData record, GameData player)
    {
        record.isPlayerWonPrize = record.isAddedToStatistics = true;
        record.playerPlace = 1;
        record.playerPrize = record.prizes[0];
        record.isPrizeClaimed = false;
        // Seeds the queue with a value that UpdateAverage drops again when it measures the first
        // real game.
        player.numOfGamesAverage.Enqueue(FireStoreData.Instance.minTimeAvarage);
        record.playerResultDatas[0].playTime =
            record.userFinishTime == GameConsts.PRIZELESS_PLAYER_TIME ? 0 : record.userFinishTime;
    }

    private static void Settle(ResultData record, GameData player)
    {
        var own = record.playerResultDatas.First(line => line.isUserPlayer);
        // Equalling the time of the last prize place is a loss. This has to be decided before
        // TakePlace, which overwrites lastPlayerFinishTime.
        record.isPlayerWonPrize = record.userFinishTime < record.lastPlayerFinishTime;
        record.isPrizeClaimed = !record.isPlayerWonPrize;
        if (record.isPlayerWonPrize)
        {
            Win(record, player, TakePlace(record, own));
        }
        else
        {
            Lose(record, player);
        }

        // Shares go by position in the list, so this has to follow the sort in TakePlace and come
        // before own.xp is read.
        ShareXp(record);
        record.levelXp = own.xp;
        if (!record.isPlayerNotLeft)
        {
            own.isQuit = true;
        }
        else if (record is not RegularResultData regular || regular.entryFee >= player.coins / CheapGameDivisor)
        {
            // With 10,000 coins, a regular game with a fee of 500 is measured and one with a fee
            // of 499 is not.
            UpdateAverage(record, player);
        }
    }

    /// <summary>The player pushes the slowest winner out of the prize places. Gives the position, from 0.</summary>
    private static int TakePlace(ResultData record, PlayerResultData own)
    {
        // With three prize places timed 40, 50 and 61, a player who finishes at 55 displaces the
        // 61. The sort then gives 40, 50, 55, so the position is 2 and 55 becomes the time of the
        // last place.
        int last = record.playersPrizeLength - 1;
        record.playerResultDatas[last].playTime = GameConsts.PRIZELESS_PLAYER_TIME;
        own.playTime = record.userFinishTime;
        record.playerResultDatas = Standings.Sort(record.playerResultDatas);
        record.lastPlayerFinishTime = record.playerResultDatas[last].playTime;

        // Only an edited record can sort the player behind the places it promised: it gets the last of them.
        return Math.Min(Array.IndexOf(record.playerResultDatas, own), last);
    }

    private static void Win(ResultData record, GameData player, int position)
    {
        record.playerPlace = position + 1;
        EventsManager.LogEventFinishGame(player.numOfGames, position);
        LogFirstGame(player, position, hadBingo: true);
        if (position == 0)
        {
            ChallengeUpdate.UpdateChallenge(ChallengeTasks.Win_gold_medals, 1);
        }

        if (position < MedalPlaces)
        {
            player.isUserWonFirstPlace = true;
            ChallengeUpdate.UpdateChallenge(ChallengeTasks.Win_medals_in_total, 1);
        }

        ChallengeUpdate.UpdateChallenge(ChallengeTasks.Win_games_in_row, 1);
        // Sets the playerPrize that the comparison with the fee below reads.
        AwardPrize(record, position);
        if (record is not RegularResultData regular || regular.playerPrize >= regular.entryFee)
        {
            // Rises to the length of the easeMechanism table at most, while Lose lowers it to 0 at
            // least. A regular win that pays less than its fee leaves it unchanged.
            player.easeMechanism = Math.Min(player.easeMechanism + 1, FireStoreData.Instance.easeMechanism.Length);
        }
    }

    private static void AwardPrize(ResultData record, int position)
    {
        // An extraVideoPercentage of 50 gives 1.5, so a prize of 101 becomes 151 once the cast
        // drops the fraction.
        float factor = record.isExtraBonus ? (FireStoreData.Instance.extraVideoPercentage + 100) / 100f : 1;
        switch (record)
        {
            case RegularResultData regular:
                regular.playerPrize = (long)(regular.prizes[position] * factor);
                EventsManager.LogEventRoomName(record.roomNameEnglish, regular.prizes[position], position);
                break;
            case SpecialResultData special:
                var prize = special.playerPrize = special.prizes[position].Copy();
                // Logged before the factor is applied, as in the regular case, so the event
                // carries the listed amount.
                EventsManager.LogEventRoomName(record.roomNameEnglish, prize.amount, position);
                if (prize.type == RoomExchangeTypes.coins)
                {
                    prize.amount = (long)(prize.amount * factor);
                }

                break;
        }
    }

    private static void Lose(ResultData record, GameData player)
    {
        EventsManager.LogEventFinishGame(player.numOfGames, NoPlace);
        EventsManager.LogEventRoomName(record.roomNameEnglish, 0, NoPlace);
        player.easeMechanism = Math.Max(player.easeMechanism - 1, 0);
        ChallengeUpdate.ResetChallenge(ChallengeTasks.Win_games_in_row);
        LogFirstGame(player, NoPlace, player.isHadBingoFirstGame);
    }

    private static void LogFirstGame(GameData player, int position, bool hadBingo)
    {
        if (player.numOfGames == 1)
        {
            EventsManager.LogEventFinishFirstGame(
                position, hadBingo, player.isUsedHelpersFirstGame, player.isUsedBoostersFirstGame);
        }
    }

    private static void ShareXp(ResultData record)
    {
        int[] shares = Standings.SplitXp(record.playersNum, record.playersPrizeLength, record.xpToDouble);
        foreach (var (line, share) in record.playerResultDatas.Zip(shares))
        {
            line.xp = line.isVIP ? (int)(share * GameConsts.XP_DOUBLE_VIP) : share;
        }
    }

    private static void UpdateAverage(ResultData record, GameData player)
    {
        // Despite its name, minTimeAvarage is an upper limit here: averageGameTime is capped at
        // it.
        var (recent, slowest) = (player.numOfGamesAverage, FireStoreData.Instance.minTimeAvarage);

        // A lone value like this is a seed, not a game that was played.
        if (recent.Count == 1 && recent.Peek() == slowest)
        {
            // Emptying the queue also makes this game count as the first, so a fast win is
            // tempered below.
            recent.Clear();
        }

        // A win enters its own time, except that a first win at 60 with slowest at 100 enters 60 +
        // 40 / 4 = 70.
        int time = record.userFinishTime;
        if (!record.isPlayerWonPrize)
        {
            time = record.lastPlayerFinishTime + FireStoreData.Instance.addTimeToAverageLoss;
        }
        else if (recent.Count == 0 && time < slowest)
        {
            // One lucky game alone should not set the pace.
            time += (slowest - time) / 4;
        }

        recent.Enqueue(time);
        if (recent.Count > GameConsts.RECENT_GAME_TIMES)
        {
            recent.Dequeue();
        }

        int mean = recent.Sum() / recent.Count;
        player.averageGameTime = Math.Min(mean, slowest);
        if (mean > slowest)
        {
            // A mean above the limit starts afresh from the seed, so that slow games do not weigh
            // on later means.
            recent.Clear();
            recent.Enqueue(slowest);
        }
    }
}
