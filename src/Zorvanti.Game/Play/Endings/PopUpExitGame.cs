/*
 * Builds the dialog that GameController.ExitGamePopUp opens, and reports the answer through
 * exitGame. The red button raises that signal and then closes the dialog. The green one only
 * closes it, so the game is not ended.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>Asks whether the player really wants to leave. The game goes on behind it.</summary>
public sealed class PopUpExitGame : Dialog
{
    /// <summary>
    /// Carries no ending of its own: whoever shows the dialog adds what leaving should do.
    /// ExitGamePopUp adds its listeners after every successful Show, which fits a signal that is
    /// cleared when raised.
    /// </summary>
    public readonly Signal exitGame = new();

    public PopUpExitGame()
        : base(Languagecontroller.end_game_popup_title, 600)
    {
        string first = Languagecontroller.end_game_popup_description1, second = Languagecontroller.end_game_popup_description2;
        var endGameMainText = new BodyText($"{first}\n<size=70>{second}</size>", 52)
        {
            Position = new(0, -180),
            Size = new(820, 190),
        };
        // The size tag around the second description takes effect only as rich text; as plain text
        // it would be shown to the player.
        endGameMainText.Style = endGameMainText.Style with { RichText = true };
        Content.AddRange(
        [
            new Image(new Glow(Palette.Violet.Light, 14)) { Position = new(0, 90), Size = new(420) },
            new Image("game/exit_door", 310) { Position = new(14, 96) },
            endGameMainText,
        ]);
        Buttons.AddRange(
        [
            new GameButton(Palette.Red, Languagecontroller.end_game_popup_button_ok, 360)
            {
                Name = "exit_game_ok",
                Tapped = ExitButtonClick,
            },
            new GameButton(Palette.Green, Languagecontroller.end_game_popup_button_playon, 460)
            {
                Name = "play_on",
                Tapped = ClosePopUp,
            },
        ]);
    }

    public void ExitButtonClick()
    {
        exitGame.RaiseAndClear();
        ClosePopUp();
    }
}
