/*
 * Lays out the summary of a finished game: four tiles with counts above three lines with results.
 * The constructor reads the figures from the controller once, so the dialog does not follow later
 * changes. Tile and Line arrange their contents differently, but both hand them to Plaque for the
 * background, the size and the row.
 */
using Zorvanti.Game.Look;
using static Zorvanti.Game.Core.Text.Languagecontroller;

namespace Zorvanti.Game.Play;

public sealed partial class PopUpFinishGame
{
    public PopUpFinishGame(GameController game)
        : base(game_summary_popup_title, 850)
    {
        // Withdraws the dialog's usual way out, so that the player goes on through the OK button,
        // whose NextButton also loads the main menu.
        canClosePopUp = ExitButton.Visible = false;
        AddEmblem("icons/trophy");
        Node[] tiles =
        [
            Tile(Picture.Svg("game/daub"), game_summary_popup_daubs, game.daubCount),
            Tile(Picture.Svg("game/booster_button"), game_summary_popup_boosters, game.hintsUsedCount),
            Tile(PowerUpSlot.PictureOf(PowerUp.PickABall), game_summary_popup_a_hints, game.pickABallHintCount),
            Tile(PowerUpSlot.PictureOf(PowerUp.FreeDaub), game_summary_popup_star_hints, game.daubHintCount),
        ];
        Node[] lines =
        [
            Line(Palette.Pink, "icons/target", game_summary_popup_perfect_daub, game.perfectDaubCount.ToText()),
            Line(Palette.Blue, "icons/star", game_summary_popup_great_daub, game.greatDaubCount.ToText()),
            Line(Palette.Teal, "icons/clock", game_summary_popup_time, Utilities.PlayTimeText(game.gameTimer.currentTime)),
        ];
        // Two tiles of 408 with a gap of 20 make 836, the width of a line, so both blocks share
        // their edges. Change these sizes together.
        Content.Add(new Column
        {
            Spacing = 26,
            Children = [new Grid(2, new(408, 176)) { Spacing = new(20, 24), Children = tiles }, .. lines],
        }.InReadingOrder());
        Buttons.Add(new GameButton(Palette.Green, game_summary_popup_ok) { Name = "summary_ok", Tapped = NextButton });

        // Numbers tiles and lines as one sequence, so the figures pop up from top to bottom: the
        // first after 0.12 seconds, the seventh after 0.42.
        foreach (var (order, figure) in tiles.Concat(lines).Index())
        {
            figure.Animate().ScaleTo(0).Delay(0.12f + (order * 0.05f)).ScaleTo(1, 0.25f, Ease.OutBack);
        }
    }

    private static Image Tile(Picture icon, string caption, int count) => Plaque(Palette.Dusk, new(408, 176),
    [
        new Image(icon) { Size = new(124) },
        new Column
        {
            Children =
            [
                new Headline(count.ToText(), 76, Palette.Dusk) { Gold = true, Size = new(236, 80) },
                new BodyText(caption, 34) { Size = new(236, 70), Wrap = true },
            ],
        },
    ]);

    /// <summary>
    /// The parts and their gaps take 84 + 16 + 520 + 16 + 160 = 796 of the 836 available, which
    /// leaves little room for a wider caption.
    /// </summary>
    private static Image Line(Hue hue, string icon, string caption, string value) => Plaque(hue, new(836, 112),
    [
        new Image(icon, 84),
        new BodyText(caption, 46) { Size = new(520, 90), Align = TextAlign.Left, Outline = hue.Lip },
        new Headline(value, 72, hue) { Size = new(160, 90) },
    ]);

    private static Image Plaque(Hue hue, Vector2 size, Node[] parts) => new(new Slab(hue, 32) { Lip = 8, Shadow = false })
    {
        Size = size,
        Children = [new Row { Spacing = 16, Children = parts }],
    };
}
