using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Driver;

/// <summary>Shortcuts to a game record at each stage of its life, for a started-up game. No fee is taken.</summary>
public static class PreparedRecords
{
    /// <summary>The catalogue's index of the room with that image name, such as "clover_corner".</summary>
    public static int RoomIndex(this GameDriver game, string imageName) =>
        GameRooms.Instance.rooms.FindIndex(room => room.image_name == imageName);

    /// <summary>A game in a room of the catalogue that starts now, ready for the game scene.</summary>
    /// <param name="forWaitingRoom">Stops where the lobby does: without rivals and without a start time.</param>
    public static ResultData PrepareRecord(this GameDriver game, int roomIndex, bool forWaitingRoom = false)
    {
        game.Player.isPopUpResultOpen = true;
        GameRooms.Instance.currentRoomIndex = roomIndex;
        var record = GameRecords.ForRoom(GameRooms.Instance.rooms[roomIndex], isExtraBonus: false);
        GameResult.Instance.Add(record);
        if (!forWaitingRoom)
        {
            CalculateGameResultBeforeGame.PassDataToGameResultsBeforeGame();
            record.timeStartGame = Utilities.GetDateTimeNow();
        }

        return record;
    }

    /// <summary>The tutorial game of a player who has just logged in, ready for the game scene.</summary>
    public static RegularResultData PrepareTutorialRecord(this GameDriver game)
    {
        var player = game.Player;
        player.isUserLogin = player.isTutorial = player.isPopUpResultOpen = true;
        var record = GameRecords.ForTutorial();
        GameResult.Instance.Add(record);
        CalculateGameResultBeforeGame.PassDataToGameResultsBeforeGame();
        return record;
    }

    /// <summary>A game played to its end, whose result waits for the lobby.</summary>
    /// <param name="place">From 1; 0 for a loss.</param>
    public static ResultData PrepareFinishedRecord(this GameDriver game, int roomIndex, int place)
    {
        var record = game.PrepareRecord(roomIndex);

        // Between two rivals with the same time there would be no place to take.
        var lines = record.playerResultDatas;
        for (int i = 1; i < record.playersPrizeLength; i++)
        {
            record.lastPlayerFinishTime = lines[i].playTime = Math.Max(lines[i].playTime, lines[i - 1].playTime + 1);
        }

        record.userFinishTime = place > 0 ? lines[place - 1].playTime - 1 : GameConsts.PRIZELESS_PLAYER_TIME;
        record.isPlayerNotLeft = true;
        record.timeStartGame -= TimeSpan.FromSeconds(record.lastPlayerFinishTime);
        CalculateGameResultAfterGame.PassDataToGameResultsAfterGame();
        return record;
    }
}
