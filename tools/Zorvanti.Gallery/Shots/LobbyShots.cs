/*
 * Captures the lobby and its dialogs. Each shot first prepares a player with AsVeteran, then
 * changes what it needs, and only then opens the lobby, so the scene starts from the changed
 * state. The three shortfall shots share one helper and differ in the currency the room asks for.
 */
using Zorvanti.Game.Lobby.Rooms;

namespace Zorvanti.Gallery.Shots;

/// <summary>The Lobby page and the dialogs around a room's entry.</summary>
internal static class LobbyShots
{
    [Shot("lobby")]
    public static void Lobby(GameDriver game) => game.AsVeteran().Open(SceneIndex.Lobby).Wait(1);

    [Shot("lobby_high_rooms")]
    public static void HighRooms(GameDriver game) =>
        game.AsVeteran(16).Open(SceneIndex.Lobby).ScrollTo(game.RoomCard("starlight_showcase"));

    [Shot("lobby_locked_rooms")]
    public static void LockedRooms(GameDriver game) =>
        game.AsVeteran(22).Open(SceneIndex.Lobby).ScrollTo(game.RoomCard("comet_crown"));

    [Shot("lobby_first_game")]
    public static void FirstGame(GameDriver game)
    {
        game.AsVeteran(1).Player.numOfGames = 0;
        game.Open(SceneIndex.Lobby).Wait(1);
    }

    [Shot("lobby_xp_tutorial")]
    public static void XpTutorial(GameDriver game)
    {
        (game.AsVeteran(1).Player.numOfGames, game.Player.isXpTutorialShowed) = (1, false);
        game.Open(SceneIndex.Lobby).ShowDialog("not_enough_gems").ClosePopUp();
        game.Wait(1);
    }

    [Shot("lobby_unlock")]
    public static void Unlock(GameDriver game)
    {
        game.AsVeteran(2);
        // Single throws unless exactly one room opens at level 2, the level given to the player
        // above. The flag is set before the lobby opens, and the long wait leaves time for the
        // animation.
        GameRooms.Instance.rooms.Single(room => room.levelOpen == 2).isNeedsLockAnim = true;
        game.Open(SceneIndex.Lobby).Wait(4.5f);
    }

    [Shot("room_info")]
    public static void RoomInfo(GameDriver game) => game.AsVeteran().Open(SceneIndex.Lobby).OpenRoom("clover_corner").Wait(1);

    [Shot("room_info_vip")]
    public static void RoomInfoVip(GameDriver game)
    {
        game.AsVeteran(40);
        GameHelper.instance.isUserSubscription = true;
        game.Open(SceneIndex.Lobby).OpenRoom("comet_crown").Wait(1);
    }

    [Shot("room_info_showcase")]
    public static void RoomInfoShowcase(GameDriver game) =>
        game.AsVeteran(16).Open(SceneIndex.Lobby).OpenRoom("starlight_showcase").Wait(1);

    [Shot("not_enough_boosters")]
    public static void NotEnoughBoosters(GameDriver game)
    {
        game.AsVeteran().Player.hints = 1;
        game.Open(SceneIndex.Lobby).ShowDialog("not_enough_boosters");
    }

    [Shot("not_enough_gems")]
    public static void NotEnoughCoins(GameDriver game) => Shortfall(game, RoomEntry.coins);

    [Shot("not_enough_gems_gold")]
    public static void NotEnoughGold(GameDriver game) => Shortfall(game, RoomEntry.gold);

    [Shot("not_enough_gems_red")]
    public static void NotEnoughRed(GameDriver game) => Shortfall(game, RoomEntry.red);

    /// <summary>
    /// Leaves the player 15 coins and no tickets, so one purse serves all three currencies. The
    /// callback hands the dialog its currency; the cast throws if the id yields another type of
    /// dialog.
    /// </summary>
    private static void Shortfall(GameDriver game, RoomEntry entry)
    {
        (game.AsVeteran().Player.coins, game.Player.goldTickets, game.Player.redTickets) = (15, 0, 0);
        game.Open(SceneIndex.Lobby).ShowDialog("not_enough_gems", dialog => ((PopUpNotEnoughGems)dialog).roomEntry = entry);
    }
}
