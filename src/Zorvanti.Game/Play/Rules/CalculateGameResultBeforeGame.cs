/*
 * Prepares resultsData[0] for a game that is about to start. A tutorial gets a single prize place
 * and rivals without a real finish time. Any other game gets a number, rivals timed from
 * averageGameTime, and the time that the player has to beat. CalculateGameResultAfterGame later
 * compares the player with that time and relies on the lines being sorted.
 */
namespace Zorvanti.Game.Play.Rules;

/// <summary>Fixes, before a game starts, who the rivals are and when each of them will call BINGO.</summary>
public static class CalculateGameResultBeforeGame
{
    public static void PassDataToGameResultsBeforeGame()
    {
        var record = GameResult.Instance.resultsData[0];
        if (GameData.Instance.isTutorial)
        {
            FillTutorial(record, GameData.Instance);
        }
        else
        {
            FillGame(record, GameData.Instance);
        }
    }

    private static void FillTutorial(ResultData record, GameData player)
    {
        record.id = -1;
        // The first game after the tutorial times its rivals from this value.
        player.averageGameTime = FireStoreData.Instance.minTimeAvarage;
        var rivals = Enumerable.Range(1, record.playersNum - 1).Select(number => new PlayerResultData
        {
            playerNickName = "tutorial" + number.ToText(),
            playTime = GameConsts.PRIZELESS_PLAYER_TIME,
            playerCountryCode = player.countryCode,
        });

        record.playerResultDatas = [OwnLine(player, isVIP: false), .. rivals];
        record.lastPlayerFinishTime = GameConsts.PRIZELESS_PLAYER_TIME;
        record.playersPrizeLength = 1;
    }

    private static void FillGame(ResultData record, GameData player)
    {
        // Raised before play, so the first game is number 1, the value that LogFirstGame looks
        // for.
        record.id = ++player.numOfGames;
        if (AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup < FireStoreData.Instance.showPopUpNotEnoughBoosterInterval)
        {
            AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup++;
        }

        // The query is lazy and draws at random, so it has to be run just once, by the spread
        // below. The first playersPrizeLength times are taken as the winners', so CalculatePlayers
        // has to give those first.
        var rivals = CalculatePlayersPlaces.CalculatePlayers(player.averageGameTime)
            .Select((time, index) => DrawRival(record, time, finishes: index < record.playersPrizeLength));
        record.playerResultDatas = Standings.Sort([.. rivals, OwnLine(player, GameHelper.instance.isUserSubscription)]);

        // The extra second gives the last prize place a time of its own: the one at which the game is over.
        record.lastPlayerFinishTime = ++record.playerResultDatas[record.playersPrizeLength - 1].playTime;
        record.userFinishTime = GameConsts.PRIZELESS_PLAYER_TIME;
    }

    private static PlayerResultData DrawRival(ResultData record, int playTime, bool finishes)
    {
        var rival = new PlayerResultData
        {
            playTime = playTime,
            isQuit = !finishes && Dice.Range(1, 8) == 1,
            isVIP = Dice.Range(1, 11) < (record is SpecialResultData ? 3 : 2),
            playerCountryCode = CountryCode.GenerateRandomCountryCode(),
        };

        // Needs the rival's country code, which the initializer above cannot read back while it is
        // setting it.
        rival.playerNickName = UserNamesData.GenerateRandomNameUsers(rival.playerCountryCode);
        rival.playerPhoto = UsersPhotos.GetRandomPhoto();
        return rival;
    }

    /// <summary>
    /// Settle finds this line by isUserPlayer, wherever the sort has put it.
    /// </summary>
    private static PlayerResultData OwnLine(GameData player, bool isVIP) => new()
    {
        playerNickName = player.userName,
        playerPhoto = player.userPhoto,
        playerCountryCode = player.countryCode,
        playTime = GameConsts.PRIZELESS_PLAYER_TIME,
        isUserPlayer = true,
        isVIP = isVIP,
    };
}
