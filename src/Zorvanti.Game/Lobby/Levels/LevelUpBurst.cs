using SkiaSharp;
using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Levels;

/// <summary>The big star that announces a new level in a shower of confetti, and removes itself.</summary>
public sealed class LevelUpBurst : Node
{
    private const float StarSize = 400;

    public LevelUpBurst(int level)
    {
        var shade = Add(new Image(new Shadow()) { Size = new(1500) });
        var rays = Add(new Image(Glow.Golden(14)) { Size = new(900) });
        var star = Add(new Image("icons/xp_star", StarSize) { Children = [new LevelNumber(StarSize) { Level = level }] });
        var banner = Add(new Headline(Languagecontroller.level_up_popup_headline, 140)
        {
            Position = new(0, -290),
            Size = new(860, 280),
            Gold = true,
        });
        banner.Style = banner.Style with { LineHeight = 0.92f };

        Animate()
            .On(shade).FadeTo(0).FadeTo(1, 0.2f)
            .On(star).RotateTo(-50).PopIn(0.4f).RotateTo(0, 0.5f, Ease.OutBack)
            .On(banner).ScaleTo(0)
            .On(rays).PopIn(0.4f).RotateTo(-40, 1.9f, Ease.Linear)
            .Delay(0.15f).On(banner).ScaleTo(1, 0.35f, Ease.OutBack)
            .Delay(1.45f).On(this).ScaleTo(0.3f, 0.3f, Ease.InBack).FadeTo(0, 0.3f, Ease.In)
            .Then(Destroy);
    }

    /// <summary>A pool of dark, even in its middle, that keeps the ladder from showing through the words.</summary>
    private sealed record Shadow : Picture
    {
        public override void Paint(SKCanvas canvas, SKRect box)
        {
            var dark = Palette.Well.WithAlpha(235);
            canvas.Rounded(box, 0, Brush.Radial(new(box.MidX, box.MidY), box.Width / 2, dark, dark, dark, dark.WithAlpha(0)));
        }
    }
}
