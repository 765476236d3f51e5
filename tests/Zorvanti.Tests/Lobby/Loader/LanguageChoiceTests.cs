/*
 * Checks how the language is settled, from the device on a first start or from the dialog, and
 * that the texts on screen follow it.
 */
using Zorvanti.Game.Lobby.Loader;

namespace Zorvanti.Tests.Lobby.Loader;

public sealed class LanguageChoiceTests : GameTest
{
    /// <summary>
    /// German is among the game's languages; Japanese falls back to English.
    /// </summary>
    [Theory]
    [InlineData("de", "Spieler online")]
    [InlineData("ja", "Players online")]
    public void The_first_start_speaks_the_systems_language(string system, string caption)
    {
        game.Device.SystemLanguage = system;
        Assert.True(game.Launch().Shows(caption));
    }

    [Fact]
    public void A_chosen_language_rebuilds_the_screens_and_survives_a_restart()
    {
        var dialog = game.AsVeteran().Open(SceneIndex.Lobby).ShowDialog("languages");
        // Confirming before a language has been picked must leave the dialog open.
        game.Tap("language_ok");
        Assert.False(dialog.IsClosing);

        game.Tap("language_fr");
        game.Tap("language_ok");
        // The new language passes through the loader so that the screens are built again, yet
        // without reading the general settings from the cloud once more.
        game.WaitForScene(SceneIndex.Loader);
        game.WaitForScene(SceneIndex.Lobby);
        Assert.True(game.Shows(Languagecontroller.lobby_play[1]));
        Assert.DoesNotContain("General/generalData", game.Cloud.Reads);

        game.Restart();
        Assert.True(game.Shows("Joueurs en ligne"));
    }

    [Fact]
    public void Without_a_choice_the_systems_language_heads_the_list_and_can_be_confirmed()
    {
        // A cloud that does not answer holds the start back, so the dialog can be used on the
        // loader screen.
        game.Cloud.Mode = NetworkMode.Hanging;
        game.Launch().Player.isLangSelected = false;
        game.Device.SystemLanguage = "de";
        game.ShowDialog("languages");
        // German has index 2 and moves to the top; the others keep their order behind it.
        Assert.Equal([2, 0, 1, 3, 4, 5, 6, 7, 8], game.Nodes<LanguageRow>().Select(row => row.Language.Index));

        game.Tap("language_ok");

        Assert.True(game.Player.isLangSelected);
        Assert.True(game.Shows("Spieler online"));
    }
}
