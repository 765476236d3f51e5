using Zorvanti.Game.Lobby.Frame;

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
}
