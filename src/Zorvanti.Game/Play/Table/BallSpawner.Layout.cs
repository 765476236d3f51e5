/*
 * Lays out the ball caller: a track with the ring, the light and the balls, and beside it the
 * button that opens the number sheet. The constructor only builds and wires the nodes; the calling
 * loop then replays the light, runs the ring's fill down and hands each number to the next ball in
 * turn. Ring, light and balls share the track's origin, where a ball lands before it rolls on.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

public sealed partial class BallSpawner
{
    /// <summary>
    /// Five are enough to reuse in turn. A ball advances once after each ball's time, so the one
    /// from call 1 gets its fifth advance, which hides it, just before call 6 needs it again.
    /// </summary>
    private readonly Ball[] balls = [new(), new(), new(), new(), new()];
    private readonly Image spawnerTime;
    private readonly Animator spawnAnimator;
    private readonly NumberSheet numbersBallsSheets;

    internal BallSpawner(GameController game, NumberSheet sheet)
    {
        (this.game, numbersBallsSheets) = (game, sheet);
        sheet.CloseButton.Tapped = sheet.EscapeKey.Tapped = NumbersBallsSheetUnActive;

        var light = new Image(new Glow(Palette.Violet.Light, 10)) { Size = new(200), Alpha = 0 };
        // The four plates use the same Stop positions as the rolling balls, x = 212, 358, 504 and
        // 650, so a change there moves both.
        Children =
        [
            Track = new Node
            {
                Position = new(-376, 0),
                Children =
                [
                    new Image(new Well()) { Pivot = At.Left, Size = new(744, 158) },
                    .. Enumerable.Range(0, 4).Select(stop =>
                        new Image(new Plate(Palette.Inset)) { Position = Ball.Stop(stop), Size = new(40) }),
                    new Image(new Plate(Palette.Well)) { Size = new(256) },
                    new Image(new Border(Palette.Violet.Light, 5)) { Size = new(256) },
                    light,
                    spawnerTime = new Image(new Border(Palette.Green.Light, 16)) { Size = new(236), FillMode = FillMode.Ring },
                    .. balls,
                ],
            }.InReadingOrder(),
            new IconButton(Palette.Violet, "glyphs/grid", 108)
            {
                Name = "sheet",
                Position = new(452, 4),
                Tapped = NumbersBallsSheetActive,
            }.InReadingOrder(),
        ];
        // The light grows for SpawnTime, as long as the loop waits before it calls the number, and
        // so fades just as the ball drops in.
        spawnAnimator = new(light)
        {
            Replays = true,
            ["spawn"] = clip => clip
                .ScaleTo(0.3f).RotateTo(0).FadeTo(1, 0.3f).ScaleTo(1.1f, SpawnTime).RotateTo(-120, SpawnTime, Ease.In)
                .Then().FadeTo(0, 0.2f),
        };
    }

    /// <summary>The ring and the balls, without the sheet's button.</summary>
    internal Node Track { get; }
}
