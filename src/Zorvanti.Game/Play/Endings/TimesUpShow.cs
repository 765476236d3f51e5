/*
 * Shows a ringing clock over a red glow while GameController waits to open the summary.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The alarm clock that rings when the last prize place is gone.</summary>
internal sealed class TimesUpShow : Node
{
    public TimesUpShow()
    {
        var clock = new Image("game/times_up", 520) { Position = new(0, 170) };
        Children =
        [
            new Image(new Glow(Palette.Red.Light.WithAlpha(200), 14)) { Position = clock.Position, Size = new(1040) },
            clock,
            new Headline(ExtraTexts.game_times_up, 170, Palette.Red) { MaxWidth = 920, Position = new(0, -230), Rotation = 3 },
        ];
        // The factor 1 - t lets the swing die down from 12 to 0. Popping in and ringing take 2.15
        // seconds, just within the controller's wait of 2.2.
        Animate().PopIn(0.35f).Drive(1.8f, t => clock.Rotation = MathF.Sin(t * 70) * 12 * (1 - t));
    }
}
