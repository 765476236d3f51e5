/*
 * Covers the lobby's scrolling list: the order and locking of the room cards, the tutorial's
 * framed room, the unlock animation, the offer icons and damaged or missing room data. Tests
 * change GameRooms or the player before the lobby opens, or change a card's room and call
 * RestartRooms to have the cards built again. Cards are looked up by name each time, because a
 * rebuild can replace them. The unlock tests depend on dialogs: an unlock is held back while one
 * is open and plays once they are closed.
 */
using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Lobby.Rooms;
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Lobby.Rooms;

public sealed class RoomListTests : LobbyTest
{
    [Fact]
    public void Open_rooms_come_first_and_locked_ones_refuse()
    {
        game.AsVeteran(level: 4);
        // Lowering the level to 3 opens this room for the level 4 player, so its card must move up
        // ahead of the locked ruby_carousel.
        GameRooms.Instance.rooms.Single(room => room.image_name == "comet_crown").levelOpen = 3;
        game.Open(SceneIndex.Lobby);
        Assert.Equal(
            ["clover_corner", "lantern_lane", "seashell_pier", "comet_crown", "ruby_carousel"],
            game.Nodes<Room>().OrderByDescending(card => card.WorldPosition.Y).Take(5).Select(card => card.room.image_name));

        TapCard("ruby_carousel");
        // The second tap in a row must not repeat the sound, hence the single entry expected
        // below.
        game.Tap(game.RoomCard("ruby_carousel"));
        Assert.Single(game.Audio.Played, "effects/locked");
        Assert.Empty(Queue);

        TapCard("velvet_veranda");
        Assert.Equal(["premium"], Queue);
    }

    [Fact]
    public void The_first_game_has_its_room_framed_and_pointed_at()
    {
        game.AsVeteran(level: 1).Player.numOfGames = 0;
        game.Open(SceneIndex.Lobby).Wait(0.5f);

        var card = Assert.Single(game.Nodes<Room>(game.Get<TutorialRoom>()));
        Assert.Equal("clover_corner", card.room.image_name);
        Assert.Single(game.Nodes<Hand>(card));
        game.Tap(card);
        Assert.Equal(["room_info"], Queue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pending_unlock_survives_a_rebuild_of_the_cards(bool whileScrolling)
    {
        var page = game.AsVeteran(level: 11).Open(SceneIndex.Lobby).Get<LobbyScreen>();
        game.ShowDialog("not_enough_gems");
        // Set while a dialog is open, so the unlock stays pending and the rebuild has to carry it
        // over.
        game.RoomCard("firefly_garden").room.isNeedsLockAnim = true;
        page.RestartRooms();
        if (whileScrolling)
        {
            CloseDialogs();
            // The blocker shows that the unlock has begun. The dialog opened next interrupts it,
            // and the second rebuild then comes in the middle.
            Assert.NotNull(game.Named("unlock_blocker"));
            game.ShowDialog("not_enough_gems");
        }

        page.RestartRooms();
        game.Wait(4);
        // Four seconds under an open dialog must leave the cover in place. Only after closing may
        // the unlock run, with its sound played once in total.
        Assert.Single(game.Nodes<RoomCover>(game.RoomCard("firefly_garden")));
        CloseDialogs();
        game.Wait(5);

        Assert.Single(game.Audio.Played, "effects/unlock_sound");
        Assert.Empty(game.Nodes<RoomCover>(game.RoomCard("firefly_garden")));
        Assert.True(game.CanTap(game.RoomCard("firefly_garden")));
    }

    [Fact]
    public void An_unlock_waits_for_the_ladder_that_the_vip_button_reopens()
    {
        game.AsVeteran(level: 2).Open(SceneIndex.Lobby).ShowDialog("level_up");
        game.RoomCard("lantern_lane").room.isNeedsLockAnim = true;

        game.Tap("level_vip");
        // Long enough for an unlock to have sounded, so the silence shows that a dialog still
        // holds it back after the button.
        game.Wait(4);
        Assert.DoesNotContain("effects/unlock_sound", game.Audio.Played);

        CloseDialogs();
        game.WaitUntil(() => game.Audio.Played.Contains("effects/unlock_sound"));
    }

    [Fact]
    public void An_unlock_that_comes_after_the_last_dialog_plays_at_once()
    {
        game.AsVeteran(level: 2).Open(SceneIndex.Lobby).RoomCard("lantern_lane").room.isNeedsLockAnim = true;
        game.Get<LobbyScreen>().RestartRooms();

        game.WaitUntil(() => game.Shows("Congratulations! You have unlocked Lantern Lane!"), seconds: 5);
        // The message bubble must leave by itself after about five seconds.
        game.Wait(5.2f);
        Assert.Empty(game.Nodes<Bubble>());
    }

    [Fact]
    public void Only_the_two_offers_of_the_day_have_icons()
    {
        var offers = game.AsVeteran().Player.offersPopupData;
        offers.SecondPopUpAvailability = 4;
        // Descendants also returns the hidden icons, while Nodes returns those on show. The list
        // can therefore be indexed by tier, and it stays valid after the day changes.
        var icons = game.Open(SceneIndex.Lobby).Get<LobbyScreen>().Descendants().OfType<OfferIcon>().ToList();
        Assert.Equal([icons[0]], game.Nodes<OfferIcon>());

        offers.minimumBoughtPopUp = 3;
        game.Away(TimeSpan.FromDays(1));
        game.Wait(1);

        // A lower tier of 3 brings icons 3 and 4, and the second slot is open again on the new
        // day.
        Assert.Equal([icons[3], icons[4]], game.Nodes<OfferIcon>());
    }

    [Fact]
    public void An_empty_catalogue_is_blamed_on_the_connection()
    {
        game.AsVeteran();
        GameRooms.Instance.rooms.Clear();
        game.Open(SceneIndex.Lobby).WaitForDialog("no_internet");

        var failure = game.Cloud.Logged(EventsManager.EventInternetConnectionFailed).Single();
        Assert.Equal("lobby", failure["no_internet_from"]);
    }

    [Fact]
    public void A_room_whose_prizes_pass_64_bits_shows_the_rest_and_is_replaced_after_a_restart()
    {
        game.AsVeteran(level: 50);
        var giant = GameRooms.Instance.rooms.OfType<RegularRoomData>().Single(room => room.image_name == "clover_corner");
        // Adding these prizes overflows a long, so a plain sum would not do for the card.
        giant.prizes = [long.MaxValue, long.MaxValue, 1];
        int count = GameRooms.Instance.rooms.Count;
        game.Open(SceneIndex.Lobby);

        Assert.Equal(count, game.Nodes<Room>().Count());
        // long.MaxValue is about 9,223,372,036.85 billion, which is rounded up to this text.
        Assert.Contains("9,223,372,037B", game.Texts(game.RoomCard("clover_corner")));
        SaveManager.Instance.SaveData();
        game.Restart();
        game.WaitForScene(SceneIndex.Lobby);

        Assert.Equal(count, GameRooms.Instance.rooms.Count);
        // If the room were of another kind, the empty list would make the comparison fail. The
        // count above shows that the room was replaced and not dropped.
        Assert.Equal([50, 30, 20], game.RoomCard("clover_corner").room is RegularRoomData { prizes: var prizes } ? prizes : []);
    }

    /// <summary>
    /// Scrolls first, since a card further down the list lies outside the view and could not be
    /// tapped.
    /// </summary>
    private void TapCard(string room)
    {
        game.ScrollTo(game.RoomCard(room));
        game.Tap(game.RoomCard(room));
    }
}
