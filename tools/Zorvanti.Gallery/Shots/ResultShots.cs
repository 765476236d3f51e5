/*
 * Captures the results page, the dialogs for a finished game and the level rewards. Most shots
 * prepare a record or change the player first and open the lobby afterwards, so that the lobby
 * starts with that state. Celebrating works the other way round: it opens the lobby and then gains
 * experience.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Levels;

namespace Zorvanti.Gallery.Shots;

internal static class ResultShots
{
    [Shot("results")]
    public static void Mixed(GameDriver game)
    {
        game.AsVeteran();
        (string Room, int Place, bool IsClaimed)[] games =
        [
            ("clover_corner", 3, true), ("starlight_showcase", 1, true), ("ruby_carousel", 1, false),
            ("maple_market", 4, true), ("lantern_lane", 0, true), ("comet_crown", 2, false),
        ];
        foreach (var (room, place, isClaimed) in games)
        {
            var record = game.PrepareFinishedRecord(game.RoomIndex(room), place);
            (record.isPrizeClaimed, record.isTookXp) = (isClaimed, true);
            // Moving the clocks after each game spaces the records out: six games at 25 minutes
            // each put the first one 150 minutes back and the last one 25.
            game.MoveClocks(TimeSpan.FromMinutes(25));
        }

        game.Player.isPopUpResultOpen = false;
        game.Open(SceneIndex.Lobby).OpenPage(Screens.Results);
    }

    [Shot("results_empty")]
    public static void Empty(GameDriver game) => game.AsVeteran().Open(SceneIndex.Lobby).OpenPage(Screens.Results);

    [Shot("results_toast")]
    public static void Toast(GameDriver game)
    {
        game.AsVeteran().Open(SceneIndex.Lobby).Get<MainMenuController>().ActiveNotification(true);
        game.Wait(1);
    }

    [Shot("result")]
    public static void Win(GameDriver game)
    {
        // Nothing here asks for a dialog; the shot waits for what the lobby itself does with the
        // prepared record.
        game.AsVeteran().PrepareFinishedRecord(game.RoomIndex("lantern_lane"), 2);
        game.Open(SceneIndex.Lobby).Wait(3);
    }

    [Shot("result_pending")]
    public static void Pending(GameDriver game)
    {
        game.AsVeteran();
        // Index pairs each room with its position, so MaxBy finds the position of the room with
        // the most players, which PrepareFinishedRecord needs. On a tie the first such room wins.
        int largest = GameRooms.Instance.rooms.Index().MaxBy(each => each.Item.numPlayers).Index;
        var record = game.PrepareFinishedRecord(largest, 0);
        // Moves the start back by exactly the second entry's play time: if that is 40 seconds, the
        // game began 40 seconds ago. Entries with longer play times are then still to come in.
        record.timeStartGame = Utilities.GetDateTimeNow().AddSeconds(-record.playerResultDatas[1].playTime);
        record.playerResultDatas[^1].isQuit = true;
        game.Open(SceneIndex.Lobby).Wait(1);
    }

    [Shot("result_special")]
    public static void Special(GameDriver game)
    {
        game.AsVeteran().PrepareFinishedRecord(game.RoomIndex("starlight_showcase"), 3).isExtraBonus = true;
        game.Open(SceneIndex.Lobby).Wait(1);
    }

    [Shot("result_tutorial")]
    public static void Tutorial(GameDriver game)
    {
        game.StartedUp().PrepareTutorialRecord();
        game.Open(SceneIndex.Lobby).Wait(3);
    }

    [Shot("level_up")]
    public static void Ladder(GameDriver game)
    {
        // Reopens the last reward on the player's list, so that the ladder has one to collect. The
        // list must not be empty.
        game.AsVeteran(level: 9).Player.levelRewardsDatas[^1].isTaken = false;
        game.Open(SceneIndex.Lobby).Tap("level_bar");
        game.WaitForDialog("level_up");
    }

    [Shot("level_up_vip")]
    public static void Vip(GameDriver game)
    {
        Ladder(game);
        game.Tap("level_vip");
        game.Wait(3);
    }

    [Shot("level_up_celebrating")]
    public static void Celebrating(GameDriver game)
    {
        game.AsVeteran(level: 1).Open(SceneIndex.Lobby);
        PopUpManager.instance!.OpenLevelUp(Experience.Gain(50));
        // The burst begins at a moment the shot can't know, so the wait for 0.7 seconds starts
        // only when its node appears.
        game.WaitUntil(() => game.Nodes<LevelUpBurst>().Any());
        game.Wait(0.7f);
    }
}
