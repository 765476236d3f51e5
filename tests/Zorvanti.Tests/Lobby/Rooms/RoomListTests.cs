using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Lobby.Rooms;
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Lobby.Rooms;

public sealed class RoomListTests : LobbyTest
{
    [Fact]
    public void Open_rooms_come_first_and_locked_ones_refuse()
    {
        Game.AsVeteran(level: 4);
        GameRooms.Instance.rooms.Single(room => room.image_name == "comet_crown").levelOpen = 3;
        Game.Open(SceneIndex.Lobby);
        Assert.Equal(
            ["clover_corner", "lantern_lane", "seashell_pier", "comet_crown", "ruby_carousel"],
            Game.Nodes<Room>().OrderByDescending(card => card.WorldPosition.Y).Take(5).Select(card => card.room.image_name));

        TapCard("ruby_carousel");
        Game.Tap(Game.RoomCard("ruby_carousel"));
        Assert.Single(Game.Audio.Played, "effects/locked");
        Assert.Empty(Queue);

        TapCard("velvet_veranda");
        Assert.Equal(["premium"], Queue);
    }

    [Fact]
    public void The_first_game_has_its_room_framed_and_pointed_at()
    {
        Game.AsVeteran(level: 1).Player.numOfGames = 0;
        Game.Open(SceneIndex.Lobby).Wait(0.5f);

        var card = Assert.Single(Game.Nodes<Room>(Game.Get<TutorialRoom>()));
        Assert.Equal("clover_corner", card.room.image_name);
        Assert.Single(Game.Nodes<Hand>(card));
        Game.Tap(card);
        Assert.Equal(["room_info"], Queue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pending_unlock_survives_a_rebuild_of_the_cards(bool whileScrolling)
    {
        var page = Game.AsVeteran(level: 11).Open(SceneIndex.Lobby).Get<LobbyScreen>();
        Game.ShowDialog("not_enough_gems");
        Game.RoomCard("firefly_garden").room.isNeedsLockAnim = true;
        page.RestartRooms();
        if (whileScrolling)
        {
            CloseDialogs();
            Assert.NotNull(Game.Named("unlock_blocker"));
            Game.ShowDialog("not_enough_gems");
        }

        page.RestartRooms();
        Game.Wait(4);
        Assert.Single(Game.Nodes<RoomCover>(Game.RoomCard("firefly_garden")));
        CloseDialogs();
        Game.Wait(5);

        Assert.Single(Game.Audio.Played, "effects/unlock_sound");
        Assert.Empty(Game.Nodes<RoomCover>(Game.RoomCard("firefly_garden")));
        Assert.True(Game.CanTap(Game.RoomCard("firefly_garden")));
    }

    [Fact]
    public void An_unlock_waits_for_the_ladder_that_the_vip_button_reopens()
    {
        Game.AsVeteran(level: 2).Open(SceneIndex.Lobby).ShowDialog("level_up");
        Game.RoomCard("lantern_lane").room.isNeedsLockAnim = true;

        Game.Tap("level_vip");
        Game.Wait(4);
        Assert.DoesNotContain("effects/unlock_sound", Game.Audio.Played);

        CloseDialogs();
        Game.WaitUntil(() => Game.Audio.Played.Contains("effects/unlock_sound"));
    }

    [Fact]
    public void An_unlock_that_comes_after_the_last_dialog_plays_at_once()
    {
        Game.AsVeteran(level: 2).Open(SceneIndex.Lobby).RoomCard("lantern_lane").room.isNeedsLockAnim = true;
        Game.Get<LobbyScreen>().RestartRooms();

        Game.WaitUntil(() => Game.Shows("Congratulations! You have unlocked Lantern Lane!"), seconds: 5);
        Game.Wait(5.2f);
        Assert.Empty(Game.Nodes<Bubble>());
    }

    [Fact]
    public void Only_the_two_offers_of_the_day_have_icons()
    {
        var offers = Game.AsVeteran().Player.offersPopupData;
        offers.SecondPopUpAvailability = 4;
        var icons = Game.Open(SceneIndex.Lobby).Get<LobbyScreen>().Descendants().OfType<OfferIcon>().ToList();
        Assert.Equal([icons[0]], Game.Nodes<OfferIcon>());

        offers.minimumBoughtPopUp = 3;
        Game.Away(TimeSpan.FromDays(1));
        Game.Wait(1);

        Assert.Equal([icons[3], icons[4]], Game.Nodes<OfferIcon>());
    }

    [Fact]
    public void An_empty_catalogue_is_blamed_on_the_connection()
    {
        Game.AsVeteran();
        GameRooms.Instance.rooms.Clear();
        Game.Open(SceneIndex.Lobby).WaitForDialog("no_internet");

        var failure = Game.Cloud.Events.Single(sent => sent.Name == EventsManager.EventInternetConnectionFailed);
        Assert.Equal("lobby", failure["no_internet_from"]);
    }

    private void TapCard(string room)
    {
        Game.ScrollTo(Game.RoomCard(room));
        Game.Tap(Game.RoomCard(room));
    }
}
