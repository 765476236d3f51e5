/*
 * Checks the finish times drawn for rivals, first as raw draws from CalculatePlayersPlaces and
 * then as the complete field of a prepared record. The calculation reads the result added last to
 * GameResult, along with the room list, the settings and the player's coins, so these must be in
 * place before it is called.
 */
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Tests.Play.Rules;

public sealed class RivalTimesTests : VeteranTest
{
    private const int Never = GameConsts.PRIZELESS_PLAYER_TIME;

    [Fact]
    public void Each_prize_place_finishes_within_its_own_window()
    {
        // Without rows nothing speeds the rivals up, and the average of 100 is lowered only by
        // difficult, to 90.
        FireStoreData.Instance.coinBlockData = [];
        GameResult.Instance.Add(new RegularResultData
        {
            playersNum = 5,
            playersPrizeLength = 3,
            avaragePrizePlace = 1,
            difficult = 0.1f,
        });

        // Each draw holds four times, one per rival. 500 draws are plenty to reach both ends of
        // windows 22 or 23 seconds wide, such as 58.5 to 80.1, cut to 58 and 80.
        var draws = Enumerable.Range(0, 500).Select(_ => CalculatePlayersPlaces.CalculatePlayers(100)).ToList();

        // 65 to 89, 88 to 112 and 111 to 135 percent of 90 seconds.
        Assert.Equal(
            [(58, 80), (79, 100), (99, 121), (Never, Never)],
            draws[0].Select((_, place) => (draws.Min(times => times[place]), draws.Max(times => times[place]))));
    }

    /// <summary>
    /// The best open fee picks the row: 2000 lies above the start of 1000, whose 0.2 turns 100 into
    /// 80. The wealth must exceed ten times the 2000, so exactly 20,000 fails, and the stake must
    /// reach 0.05 of it: 2000 of 30,000 is 6.7 percent, 1000 only 3.3.
    /// </summary>
    [Theory]
    [InlineData(2000, 30_000, 2000, 80)]
    [InlineData(2000, 30_000, 1000, 100)] // The stake is too small a share.
    [InlineData(2000, 20_000, 2000, 100)] // Not rich enough.
    [InlineData(1000, 30_000, 2000, 50)] // A row applies only above its start.
    [InlineData(100, 30_000, 2000, 100)]
    public void Rivals_speed_up_for_a_rich_player_who_stakes_much(long bestOpenFee, long wealth, long fee, int expected)
    {
        GameRooms.Instance.rooms = [new RegularRoomData { entryPrice = bestOpenFee }];
        FireStoreData.Instance.coinBlockData = [Row(100, 0.5f), Row(1000, 0.2f), Row(5000, 0.9f)];
        // The fee has already left the player's coins by the time rivals are drawn.
        game.Player.coins = wealth - fee;

        GameResult.Instance.Add(new RegularResultData { entryFee = fee });
        Assert.Equal(expected, CalculatePlayersPlaces.CoinBlockAvarage(100));
        // A special room becomes the latest result, and the average must then pass through
        // unchanged.
        GameResult.Instance.Add(new SpecialResultData());
        Assert.Equal(100, CalculatePlayersPlaces.CoinBlockAvarage(100));

        static Dictionary<string, float> Row(float start, float extra) =>
            new() { ["roomStart"] = start, ["coinsRatio"] = 10, ["minimumDisable"] = 0.05f, ["extraAverage"] = extra };
    }

    [Fact]
    public void Every_room_gives_a_whole_field_whose_last_prize_place_ends_the_game()
    {
        foreach (var (index, room) in GameRooms.Instance.rooms.Index())
        {
            // Read before the record is prepared, whose id must be one higher.
            int games = game.Player.numOfGames;
            var record = game.PrepareRecord(index);
            var (lines, places) = (record.playerResultDatas, record.playersPrizeLength);

            Assert.Equal((games + 1, room.numPlayers, Never), (record.id, lines.Length, record.userFinishTime));
            Assert.Equal(game.Player.userName, Assert.Single(lines, line => line.isUserPlayer).playerNickName);
            Assert.Equal(lines.OrderBy(line => line.playTime), lines);
            // Single also rules out a tie: no other line may share the time that ends the game.
            Assert.Same(lines[places - 1], Assert.Single(lines, line => line.playTime == record.lastPlayerFinishTime));
            Assert.All(lines[..places], line => Assert.True(line is { playTime: > 0 and < Never, isQuit: false }));
            Assert.All(lines[places..], line => Assert.Equal(Never, line.playTime));
        }

        Assert.Equal(
            FireStoreData.Instance.showPopUpNotEnoughBoosterInterval, AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup);
    }
}
