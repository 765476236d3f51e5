/*
 * Follows an entry into a room from the tap on the card to the fee, the result record and the
 * change of scene, along with what can stop it: a shortage, the booster reminder or an unfinished
 * video. The constructor sets up a level 12 veteran before the lobby opens, so a test can still
 * change the player or the reminder first. Records and the wallet show whether an entry took
 * place. Queue and CloseDialogs are inherited.
 */
using Zorvanti.Game.Lobby.Frame;

namespace Zorvanti.Tests.Lobby.Rooms;

public sealed class RoomEntryTests : LobbyTest
{
    public RoomEntryTests() => game.AsVeteran(level: 12);

    /// <summary>
    /// Reads the instance on each use, so a test sees the current list and not one it fetched
    /// earlier.
    /// </summary>
    private static List<ResultData> Records => GameResult.Instance.resultsData;

    [Theory]
    [InlineData("seashell_pier", Currency.Coins, 150, "Seashell_Pier")]
    [InlineData("ruby_carousel", Currency.RedTickets, 1, "Ruby_Carousel")]
    [InlineData("gilded_gazebo", Currency.GoldTickets, 1, "Gilded_Gazebo")]
    public void One_entry_takes_one_fee_and_makes_one_record(string room, Currency currency, long fee, string name)
    {
        long before = Wallet.Amount(currency);
        var card = game.Open(SceneIndex.Lobby).OpenRoom(room).RoomCard(room);
        AppDataHelper.isNeedToUpdateLeaderBoard = false;

        game.Tap("play");
        // Enters a second time before the scene has changed. One fee, one record and one logged
        // event must remain.
        card.PlayRoom(extraBonus: false);

        Assert.Equal(before - fee, Wallet.Amount(currency));
        Assert.Equal((name, false), (Assert.Single(Records).roomNameEnglish, Records[0].isExtraBonus));
        Assert.Same(card.room, GameRooms.Instance.rooms[GameRooms.Instance.currentRoomIndex]);
        Assert.Equal(currency == Currency.Coins, AppDataHelper.isNeedToUpdateLeaderBoard);
        Assert.Single(game.Cloud.Logged("enter_room"));
        Assert.True(game.Player.isPopUpResultOpen);
        game.WaitForScene(SceneIndex.WaitingRoom);
    }

    [Fact]
    public void A_crash_at_the_door_loses_nothing()
    {
        game.Open(SceneIndex.Lobby).OpenRoom("seashell_pier").Tap("play");
        // Relaunches straight after the tap, without a save. The fee and the open-result flag must
        // go back together, or the player would have paid for a game that has no result.
        game.Relaunch();

        Assert.Equal((12_350, false), (game.Player.coins, game.Player.isPopUpResultOpen));
    }

    [Fact]
    public void Time_away_moves_the_showcase_on_before_an_entry_records_it()
    {
        (game.Player.level, game.Player.redTickets) = (15, 3);
        var card = game.Open(SceneIndex.Lobby).RoomCard("starlight_showcase");
        Assert.Equal(PrizesTypes.sony, ((SpecialRoomData)card.room).prizeType);

        // 125 minutes fit periods of two hours: one whole period and 5 minutes of the next, which
        // leaves 1:55:00. The prize must have moved on by then, and the entry must record the new
        // one.
        game.Away(TimeSpan.FromMinutes(125));
        Assert.Contains("Ends in 01:55:00", game.Texts(card));
        card.PlayRoom(extraBonus: false);

        Assert.Equal(PrizesTypes.galaxy, ((SpecialResultData)Records[0]).prizeType);
    }

    /// <summary>
    /// The offers column lists the dialogs that come before not_enough_gems, separated by spaces,
    /// so maple_market expects special_offers twice.
    /// </summary>
    [Theory]
    [InlineData("maple_market", "special_offers special_offers", "Your coins:", "open_shop", Screens.Shop)]
    [InlineData("ruby_carousel", "red_ticket", "Your red tickets:", "open_gifts", Screens.Gifts)]
    [InlineData("gilded_gazebo", "red_ticket", "Your gold tickets:", "open_gifts", Screens.Gifts)]
    public void A_shortfall_leads_to_offers_and_a_page(string room, string offers, string caption, string button, Screens page)
    {
        (game.Player.coins, game.Player.redTickets, game.Player.goldTickets) = (399, 0, 0);
        game.Open(SceneIndex.Lobby).OpenRoom(room).Tap("play");

        Assert.Equal([.. offers.Split(' '), "not_enough_gems"], Queue);
        foreach (string offer in offers.Split(' '))
        {
            // The dialogs come one at a time, so each must be closed before the next can be waited
            // for.
            game.WaitForDialog(offer).ClosePopUp();
        }

        Assert.Contains(caption, game.Texts(game.WaitForDialog("not_enough_gems")));
        game.Tap(button);
        Assert.Equal(page, MainMenuController.instance!.CurrentPage);
        Assert.Equal((399, 0), (game.Player.coins, Records.Count));
    }

    [Theory]
    [InlineData(7, "yes", "", 1)]
    [InlineData(7, "no", "buy_boosters", 0)]
    [InlineData(0, "yes", "not_enough_boosters", 0)]
    public void The_booster_reminder_interrupts_an_entry(int interval, string answer, string next, int records)
    {
        MakeReminderDue(interval);
        game.Open(SceneIndex.Lobby).OpenRoom("clover_corner").Tap("play");
        var reminder = game.WaitForDialog("not_enough_boosters");
        Assert.Empty(Records);

        game.Tap(answer);

        // An empty next means the reminder itself is still the current dialog. The last row
        // expects a different dialog of the same name, which is why objects are compared before
        // names.
        Assert.Equal(next, game.Dialog == reminder ? "" : game.Dialog?.Name);
        // clover_corner costs 20, so an entry leaves 12,330 of the 12,350 coins and a refusal
        // leaves them untouched.
        Assert.Equal((records, 12_350 - (20 * records)), (Records.Count, game.Player.coins));
    }

    [Fact]
    public void A_VIP_enters_a_coin_room_with_the_bonus_but_is_reminded_in_a_special_room()
    {
        GameHelper.instance.isUserSubscription = true;
        MakeReminderDue(7);
        game.Open(SceneIndex.Lobby).OpenRoom("ruby_carousel").Tap("play");
        game.WaitForDialog("not_enough_boosters");
        CloseDialogs();

        // Made due again, so that the coin room going straight through is owed to the room and not
        // to a reminder already used up.
        MakeReminderDue(7);
        game.OpenRoom("clover_corner").Tap("play_vip");

        Assert.True(Assert.Single(Records).isExtraBonus);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_enters_with_the_bonus()
    {
        game.Open(SceneIndex.Lobby).OpenRoom("clover_corner");
        game.Ads.Outcome = AdOutcome.ClosedEarly;
        game.Tap("play_extra");
        game.Wait(1);
        Assert.Empty(Records);

        game.Ads.Outcome = AdOutcome.Watched;
        game.Tap("play_extra");
        game.WaitForScene(SceneIndex.WaitingRoom);

        Assert.True(Assert.Single(Records).isExtraBonus);
        // Single also proves that the video closed early logged no finish.
        Assert.Equal("extra", game.Cloud.Logged(EventsManager.EventRewardedFinish).Single()["rewarded_from"]);
    }

    /// <summary>
    /// Leaves the player two boosters and puts the games counter level with the interval, which
    /// makes the reminder come at the next entry. Call it before that entry.
    /// </summary>
    private void MakeReminderDue(int interval)
    {
        game.Player.hints = 2;
        FireStoreData.Instance.showPopUpNotEnoughBoosterInterval = interval;
        AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup = interval;
    }
}
