/*
 * Captures the start of the game, a few dialogs and notices, and the waiting room. Shots of the
 * title screen call Launch, and must set network modes before it; the others open a scene with a
 * prepared player. The methods are private, so whatever collects the shots has to find non-public
 * methods too.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Play.WaitingRoom;

namespace Zorvanti.Gallery.Shots;

/// <summary>The title screen, its dialogs, and the waiting room.</summary>
internal static class StartupShots
{
    [Shot("loader")]
    private static void Loader(GameDriver game) => game.Launch().Wait(1);

    [Shot("loader_slow")]
    private static void SlowLoader(GameDriver game)
    {
        game.Cloud.Mode = NetworkMode.Hanging;
        game.Player.tipsIndex = 1;
        game.Launch().Wait(2);
    }

    [Shot("login")]
    private static void Login(GameDriver game) => game.Launch().WaitForDialog("login");

    [Shot("login_avatars")]
    private static void Avatars(GameDriver game)
    {
        game.AsVeteran().Open(SceneIndex.Lobby).ShowDialog("login");
        game.Tap("change_avatar");
        game.Wait(0.3f);
        // The avatar is scrolled into view before the tap that chooses it.
        game.ScrollTo(game.Named("avatar_13")!);
        game.Tap("avatar_13");
        game.Wait(0.4f);
    }

    [Shot("languages")]
    private static void Languages(GameDriver game)
    {
        game.AsVeteran().Open(SceneIndex.Lobby).ShowDialog("languages");
        game.Tap("language_pl");
        game.Wait(0.4f);
    }

    [Shot("no_internet")]
    private static void NoInternet(GameDriver game)
    {
        // Both services go down before the launch, so the first connection already fails.
        game.Cloud.Mode = game.Web.Mode = NetworkMode.Down;
        game.Launch().WaitForDialog("no_internet");
    }

    [Shot("save_set_aside")]
    private static void SaveSetAside(GameDriver game)
    {
        var folder = $"{game.Device.DataFolder}/SaveFiles";
        Directory.CreateDirectory(folder);
        int language = game.Player.currentLang.Index;
        // The JSON is well formed, but its coins are text where a number belongs. The current
        // language is written into it, so an index of 2 gives "current_lang":2 and the relaunch
        // can keep that language. With two dollar signs, single braces stay literal and only
        // double ones insert a value.
        File.WriteAllText($"{folder}/game_data.json", $$"""{"current_lang":{{language}},"is_lang_selected":true,"coins":"abc"}""");
        game.Relaunch();
        game.Wait(0.5f);
    }

    [Shot("save_failed")]
    private static void SaveFailed(GameDriver game)
    {
        game.AsVeteran().Open(SceneIndex.Lobby).Wait(0.5f);
        // Shows the notice directly; no save has to fail for this shot.
        Notice.Show(ExtraTexts.save_failed);
        game.Wait(0.5f);
    }

    [Shot("waiting_room")]
    private static void WaitingRoom(GameDriver game) => Await(game, players: 12, arrived: 9);

    [Shot("waiting_room_crowded")]
    private static void Crowded(GameDriver game) => Await(game, players: 30, arrived: 26);

    [Shot("waiting_room_start")]
    private static void Start(GameDriver game)
    {
        Await(game, players: 6, arrived: 6);
        game.WaitUntil(() => game.Shows("2"));
        game.Wait(0.5f);
    }

    /// <summary>
    /// Opens the waiting room for the first regular room and waits until enough slots hold a
    /// player. The number of players is set on the record before the scene opens. The arrived count
    /// must not exceed it: 9 of 12 leaves three places open. The comparison is "at least", since
    /// several may arrive between two checks.
    /// </summary>
    private static void Await(GameDriver game, int players, int arrived)
    {
        game.AsVeteran().PrepareRecord(GameRooms.Instance.rooms.FindIndex(room => room is RegularRoomData), forWaitingRoom: true)
            .playersNum = players;
        game.Open(SceneIndex.WaitingRoom);
        game.WaitUntil(() => game.Nodes<WaitingSlot>().Count(slot => slot.Player != null) >= arrived, 60);
        game.Wait(0.5f);
    }
}
