namespace Zorvanti.Game.Look;

/// <summary>
/// One short line that rises from the bottom of the window for a few seconds, over every scene and through a pause:
/// for telling the player that something they asked for, or that the game does for them, did not happen.
/// </summary>
public sealed class Notice : Component
{
    private const float Showing = 3.5f;

    private const float BadgeRoom = 116;

    private readonly Image badge;
    private readonly BodyText line;

    private Notice()
    {
        (Name, Dock, Size, Position, Visible) = ("notice", At.Bottom, new(1000, 132), new(0, 120), false);
        Children =
        [
            new Image(new Slab(Palette.Dusk, 48)) { Stretch = Axes.Both },
            badge = new Image(new Bead(Palette.Blue, 5)) { Size = new(80), Children = [new Image("glyphs/info", 40)] },
            line = new BodyText("", 40) { MinFontSize = 28, Outline = Palette.Dusk.Lip },
        ];
    }

    /// <summary>The line on screen, or "" while none is.</summary>
    public string Text => Visible ? line.Text : "";

    /// <summary>Shows a line, in place of any that is still up.</summary>
    public static void Show(string text)
    {
        var overlay = App.Current.Overlay;
        var notice = overlay.Children.OfType<Notice>().FirstOrDefault() ?? new Notice();
        overlay.Add(notice);
        notice.line.Text = text;

        // The badge leads the line, on the side where reading starts.
        bool isRightToLeft = Languagecontroller.IsRTLLanguage();
        notice.badge.Position = new((isRightToLeft ? 1 : -1) * ((notice.Size.X / 2) - 70), 0);
        notice.line.Margin = isRightToLeft ? new(40, 16, BadgeRoom, 20) : new(BadgeRoom, 16, 40, 20);
        notice.Visible = true;
        notice.StopTweens();
        var away = new Vector2(0, -260);
        notice.Animate().OffsetTo(away).OffsetTo(Vector2.Zero, 0.35f, Ease.OutBack)
            .Delay(Showing).OffsetTo(away, 0.3f, Ease.InBack).Then(() => notice.Visible = false);
    }
}
