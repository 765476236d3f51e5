using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Rooms;

namespace Zorvanti.Driver;

/// <summary>What a player does in the lobby.</summary>
public static class LobbyMoves
{
    /// <summary>Taps the page's tab and waits until the page has slid in.</summary>
    public static GameDriver OpenPage(this GameDriver game, Screens page)
    {
        game.Tap(BottomBarAnim.NameOf(page));
        game.Wait(0.6f);
        return game;
    }

    /// <summary>The card of the room with that image name, such as "clover_corner".</summary>
    public static Room RoomCard(this GameDriver game, string imageName) =>
        game.Nodes<Room>().Single(card => card.room.image_name == imageName);

    /// <summary>Scrolls to an open room, taps its card and waits for its dialog, whose plain button is named "play".</summary>
    public static GameDriver OpenRoom(this GameDriver game, string imageName)
    {
        var card = game.RoomCard(imageName);
        game.ScrollTo(card);
        game.Tap(card);
        game.WaitForDialog("room_info");
        return game;
    }
}
