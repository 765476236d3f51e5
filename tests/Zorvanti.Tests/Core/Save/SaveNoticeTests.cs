/*
 * Drives the whole game over an in-memory disk to check what the player is told when a save fails
 * or a save file holds bad values. A relaunch reads the same disk, so what an earlier run left
 * there decides what the next one loads.
 */
using Zorvanti.Game.Lobby.Loader;
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Core.Save;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly MemoryDisk disk = new();
    private readonly GameDriver game;

    public SaveNoticeTests() => game = new(provide: run => run.App.Provide<IFileStore>(disk));

    private string PlayerFile => $"{game.Device.DataFolder}/SaveFiles/game_data.json";

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_save_that_fails_while_minimised_is_told_on_return_and_the_next_save_point_makes_it()
    {
        game.AsVeteran().Open(SceneIndex.Lobby);
        game.Player.coins = 777;
        // Only the next disk operation fails; later ones work, so leaving the game again for five
        // seconds can complete the save.
        disk.FailAt(0, isKill: false);
        game.Pause();
        Assert.False(disk.Files.ContainsKey(PlayerFile));
        game.Resume();
        Assert.Equal(ExtraTexts.save_failed.Text, game.Get<Notice>().Text);

        game.Away(TimeSpan.FromSeconds(5));
        game.Relaunch();
        Assert.Equal(777, game.Player.coins);
    }

    [Fact]
    public void A_save_with_a_bad_value_is_kept_aside_for_good_and_the_player_is_told_where()
    {
        const string edited = """{"coins":"abc","hints":-4,"is_user_login":true,"is_lang_selected":true}""";
        disk.Files[PlayerFile] = edited;
        game.Relaunch();
        var dialog = Assert.IsType<PopUpSaveSetAside>(game.Dialog);
        Assert.True(game.Shows($"{game.Device.DataFolder}/SaveFiles"));
        Assert.Equal((0, 0), (game.Player.coins, game.Player.hints));

        game.Tap("ok");
        game.WaitForScene(SceneIndex.Lobby);
        Assert.True(dialog.IsClosing);
        // Several saves replace both the file and its backup, so only the copy can still hold the
        // edited text.
        for (int save = 0; save < 3; save++)
        {
            game.Away(TimeSpan.FromSeconds(5));
        }

        Assert.Equal(edited, disk.Files[PlayerFile + ".unreadable-1"]);
        game.Relaunch();
        Assert.Null(game.Dialog);
    }
}
