namespace Zorvanti.Game.Core.Data;

/// <summary>The flags that last for one run and are never saved, and the questions asked of game records and rooms.</summary>
public static class AppDataHelper
{
    /// <summary>The services that start once in a run have been started.</summary>
    public static ref bool isInitApp => ref Run.isInitApp;

    /// <summary>The dialogs of the run's first lobby visit have been dealt with.</summary>
    public static ref bool isEnterToMainMenuBefore => ref Run.isEnterToMainMenuBefore;

    public static ref bool isInviteFriendsPopShowedFromEndGame => ref Run.isInviteFriendsPopShowedFromEndGame;

    public static ref bool isNeedOpenPrizePopUpToday => ref Run.isNeedOpenPrizePopUpToday;

    public static ref bool isNeedOpenOffer2PopUpToday => ref Run.isNeedOpenOffer2PopUpToday;

    /// <summary>Games since the booster offer was shown.</summary>
    public static ref int BoostersPopUpCounter => ref Run.BoostersPopUpCounter;

    /// <summary>Games since a special offer was shown.</summary>
    public static ref int offersPopUpCounter => ref Run.offersPopUpCounter;

    /// <summary>Which of the day's two special offers comes next.</summary>
    public static ref bool offersPopUpBoolean => ref Run.offersPopUpBoolean;

    /// <summary>The coin balance has changed since the last upload to the leaderboard.</summary>
    public static ref bool isNeedToUpdateLeaderBoard => ref Run.isNeedToUpdateLeaderBoard;

    /// <summary>Games counted toward the dialog that warns of too few boosters.</summary>
    public static ref int numOfGamesPerEnterNotEnoughBoostersPopup => ref Run.numOfGamesPerEnterNotEnoughBoostersPopup;

    private static RunFlags Run => App.Current.State<RunFlags>();

    public static bool IsGameFinishedForPlayer(ResultData result) => result.isGameFinishedForPlayer;

    /// <summary>Whether a prize waits: a result without one is marked as claimed when it is computed.</summary>
    public static bool IsPlayerWinPrizeDidNotTookGameFinishedForPlayer(ResultData result) =>
        result is { isGameFinishedForPlayer: true, isPrizeClaimed: false };

    public static bool IsPlayerWinPrizeTookGameFinishedForPlayer(ResultData result) =>
        result is { isGameFinishedForPlayer: true, isPrizeClaimed: true, isPlayerWonPrize: true };

    public static bool IsPlayerDidNotWinPrizeGameFinishedForPlayer(ResultData result) =>
        result is { isGameFinishedForPlayer: true, isPrizeClaimed: true, isPlayerWonPrize: false };

    /// <summary>Whether every prize place has been taken by now, on the device's clock.</summary>
    public static bool IsGameFinished(ResultData result) =>
        Utilities.GetDateTimeNow().ToUnixTimeSeconds() - result.timeStartGame.ToUnixTimeSeconds() >= result.lastPlayerFinishTime;

    /// <summary>The fee of the last coin room that is open at the player's level; 0 when none is.</summary>
    public static long FindLastRoomOpenEntryFee() => GameRooms.Instance.rooms
        .OfType<RegularRoomData>()
        .LastOrDefault(room => room.levelOpen <= GameData.Instance.level)?.entryPrice ?? 0;

    /// <summary>The player's coins plus the prizes that wait in coin rooms' records.</summary>
    public static long GetAllPlayerCoinsPlusAvailable() => GameResult.Instance.resultsData
        .OfType<RegularResultData>()
        .Where(IsPlayerWinPrizeDidNotTookGameFinishedForPlayer)
        .Select(result => result.playerPrize)
        .Append(GameData.Instance.coins)
        .Total();

    /// <summary>Whether the player is past the opening level of every room.</summary>
    public static bool IsAllRoomsOpen() => GameRooms.Instance.rooms.All(room => room.levelOpen < GameData.Instance.level);

    private sealed class RunFlags
    {
        public bool isInitApp;
        public bool isEnterToMainMenuBefore;
        public bool isInviteFriendsPopShowedFromEndGame;
        public bool isNeedOpenPrizePopUpToday;
        public bool isNeedOpenOffer2PopUpToday;
        public int BoostersPopUpCounter;
        public int offersPopUpCounter;
        public bool offersPopUpBoolean;
        public bool isNeedToUpdateLeaderBoard = true;
        public int numOfGamesPerEnterNotEnoughBoostersPopup;
    }
}
