/*
 * Turns a room of the catalogue, or the fixed figures of the tutorial, into a fresh result record.
 * ForRoom lets the kind of room decide the kind of record, fills what only that kind has, and then
 * sets the fields that both share. It leaves the start time unset, whereas ForTutorial sets it at
 * once.
 */
namespace Zorvanti.Game.Core.Data;

/// <summary>Makes the record with which a game begins. Its players are drawn later.</summary>
public static class GameRecords
{
    private const int TutorialPlayers = 5;
    /// <summary>
    /// The only entry in the tutorial's list of prizes, in coins.
    /// </summary>
    private const long TutorialPrize = 100;

    public static ResultData ForRoom(RoomData room, bool isExtraBonus)
    {
        // Prizes and the special entry fee are copied rather than shared, so that changing them in
        // the record leaves the room alone. A null room ends in the last arm as well and throws.
        ResultData record = room switch
        {
            RegularRoomData regular => new RegularResultData
            {
                prizes = [.. regular.prizes],
                playersPrizeLength = regular.prizes.Length,
                entryFee = regular.entryPrice,
            },
            SpecialRoomData special => new SpecialResultData
            {
                prizes = [.. special.prizes.Select(prize => prize.Copy())],
                playersPrizeLength = special.prizes.Length,
                entryFee = special.entryPrice.Copy(),
                prizeType = special.prizeType,
                background = special.background,
                minTimeFindPlayers = special.minTimeFindPlayers,
                maxTimeFindPlayers = special.maxTimeFindPlayers,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(room)),
        };

        // The names are fixed as texts here, so a later change of language does not alter the
        // record. In the English one spaces become underscores: "Big Room" is kept as "Big_Room".
        record.isExtraBonus = isExtraBonus;
        record.playersNum = room.numPlayers;
        record.roomName = room.DisplayName();
        record.roomNameEnglish = room.EnglishName().Replace(' ', '_');
        record.xpToDouble = room.xpToDouble;
        record.avaragePrizePlace = room.avaragePrizePlace;
        record.difficult = room.difficult;
        return record;
    }

    /// <summary>The first game has no waiting room, so it starts now.</summary>
    public static RegularResultData ForTutorial() => new()
    {
        timeStartGame = Utilities.GetDateTimeNow(),
        playersNum = TutorialPlayers,
        roomName = Languagecontroller.results_tutorial,
        prizes = [TutorialPrize],
    };
}
