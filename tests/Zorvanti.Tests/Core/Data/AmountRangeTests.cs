/*
 * Checks that amounts stop at the limits of their type or range and do not wrap around. The first
 * tests add directly, then through the wallet, experience and challenges, starting just below the
 * limits. The others start an app on a save file with values out of range and look at what loading
 * makes of them.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Core.Data;

public class AmountRangeTests
{
    /// <summary>
    /// Making it sets up the services and the saves, and xUnit does so afresh for each test.
    /// </summary>
    private readonly BareApp app = new();

    [Theory]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    [InlineData(long.MinValue, -1, long.MinValue)]
    [InlineData(long.MaxValue, long.MinValue, -1)]
    [InlineData(5, -3, 2)]
    public void Sums_stop_at_the_end_of_their_type(long a, long b, long sum)
    {
        Assert.Equal(sum, Saturating.Add(a, b));
        Assert.Equal(sum, new[] { a, b }.Total());
        // The same rows serve for int, since clamping the inputs first leads to the clamped sum:
        // int.MaxValue + 1 stays int.MaxValue.
        Assert.Equal(int.CreateSaturating(sum), Saturating.Add(int.CreateSaturating(a), int.CreateSaturating(b)));
    }

    [Fact]
    public void Grants_experience_progress_and_headlines_stop_at_the_top()
    {
        var player = GameData.Instance;
        (player.coins, player.currentUserSpins) = (long.MaxValue - 5, int.MaxValue - 1);
        (player.level, player.isTutorial) = (5, false);
        Wallet.Add(Currency.Coins, 100);
        Wallet.Grant(Currency.Spins, long.MaxValue);
        // A balance stops at 0 and not at the lowest long.
        Wallet.Add(Currency.RedTickets, long.MinValue);
        Assert.Equal((long.MaxValue, int.MaxValue, 0), (player.coins, player.currentUserSpins, player.redTickets));

        (player.levelXp, player.levelXpMax) = (int.MaxValue - 10, int.MaxValue);
        // Only 10 points are missing, so the level rises once, from 5 to 6, and the surplus is
        // dropped.
        var gain = Experience.Gain(100);
        Assert.Equal((int.MaxValue, 6, 0), (gain.xpToAnim, player.level, player.levelXp));

        player.challengeDay = new()
        {
            challengeTasks = [new() { challengeTasks = ChallengeTasks.Win_coins, amountTask = 10 }],
            challengeProgress = [long.MaxValue - 1],
        };
        // Without a stop, this sum would wrap around to -3.
        ChallengeUpdate.UpdateChallenge(ChallengeTasks.Win_coins, long.MaxValue);
        Assert.Equal(long.MaxValue, player.challengeDay.challengeProgress[0]);

        var giant = new RegularRoomData { prizes = [long.MaxValue, long.MaxValue, long.MaxValue] };
        Assert.Equal(long.MaxValue, Stake.HeadlineOf(giant).Amount);
    }

    [Fact]
    public void A_saved_catalogue_loses_its_rooms_out_of_range_and_its_version()
    {
        // The quotes are escaped because the save file holds the list of rooms as a string inside
        // its JSON.
        string sound = """{\"numPlayers\":4,\"prizes\":[3,2,1]}""";
        string paying = """{\"numPlayers\":4,\"prizes\":[3,2,1],\"entryPrice\":-1}""";
        string giant = """{\"numPlayers\":4,\"prizes\":[9223372036854775807,1,1]}""";
        string rooms = $"[{sound},{paying},{giant}]";
        BareApp.With("data_base_game_rooms", $$"""
            {"data_base_special_rooms":"[]","db_room_version":4,"current_room_index":0,"data_base_regular_rooms":"{{rooms}}"}
            """);

        // The negative price and the giant prize each cost a room its place, and the version drops
        // from 4 to 0.
        Assert.Equal((1, 0), (GameRooms.Instance.rooms.Count, GameRooms.Instance.dbRoomsVersion));
    }

    [Fact]
    public void Saved_settings_are_brought_into_their_ranges()
    {
        BareApp.With("firestore_data", """{"spins_for_video":-4,"extra_video_percentage":2000000000,"general_db_version":3}""");
        Assert.Equal((0, 100), (FireStoreData.Instance.spinsForVideo, FireStoreData.Instance.extraVideoPercentage));
    }
}
