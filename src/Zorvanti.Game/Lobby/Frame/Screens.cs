namespace Zorvanti.Game.Lobby.Frame;

/// <summary>The lobby's pages and their tabs, from left to right.</summary>
public enum Screens
{
    Shop,
    Results,
    Lobby,
    Gifts,
    Account,
}
