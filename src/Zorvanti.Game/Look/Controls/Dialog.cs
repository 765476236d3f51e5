namespace Zorvanti.Game.Look;

/// <summary>The usual dialog: a violet slab under a pink ribbon, a dark well for its content, and buttons below that.</summary>
public class Dialog : PopUp
{
    private const float Rim = 28;
    private const float HeadRoom = 110;
    private const float TitleGap = 60;

    private readonly Image slab;

    /// <param name="wellHeight">The height of <see cref="Content"/>, which is 56 units narrower than the dialog.</param>
    /// <param name="footerHeight">The room for <see cref="Buttons"/> below the well.</param>
    public Dialog(string title, float wellHeight, float width = 940, float footerHeight = 210)
    {
        var size = new Vector2(width, HeadRoom + wellHeight + MathF.Max(footerHeight, Rim));
        Frame = Body.Add(new Node { Size = size, TakesTaps = true });
        slab = Frame.Add(new Image(new Slab(Palette.Violet, 56) { Lip = 16 }) { Stretch = Axes.Both });
        Content = Frame.Add(new Image(new Plate(Palette.Inset, 40))
        {
            Dock = At.Top,
            Position = new(0, -HeadRoom),
            Size = new(width - (2 * Rim), wellHeight),
        });
        Buttons = Frame.Add(new Row { Anchor = At.Bottom, Position = new(0, (footerHeight / 2) + 6), Spacing = 32 });
        Ribbon = Frame.Add(new Ribbon(title, MathF.Min(width + 70, 1056)) { Anchor = At.Top, Position = new(0, 6) });
        ExitButton = Frame.Add(new CloseButton { Anchor = At.TopRight, Position = new(-34, -14), Tapped = ClosePopUp });

        // A long title stops short of the close button on both sides, so that it stays centred and never touches it.
        float clear = (width / 2) - 34 - (ExitButton.Size.X / 2) - TitleGap;
        Ribbon.Title.Size = Ribbon.Title.Size with { X = MathF.Min(Ribbon.Title.Size.X, 2 * clear) };
    }

    public CloseButton ExitButton { get; }

    /// <summary>The slab's box, for whatever lies outside the well.</summary>
    protected Node Frame { get; }

    protected Ribbon Ribbon { get; }

    protected Image Content { get; }

    protected Row Buttons { get; }

    protected Hue FrameHue
    {
        set => slab.Picture = (Slab)slab.Picture! with { Hue = value };
    }

    /// <summary>Sets a glowing picture on top of the ribbon, and lowers the dialog to keep the whole centred.</summary>
    protected void AddEmblem(string svg, float size = 170)
    {
        var place = new Vector2(0, 54 + (size / 2));
        Frame.Insert(0, new Image(Glow.Golden(14, alpha: 150)) { Anchor = At.Top, Position = place, Size = new(size * 3) });
        Frame.Add(new Image(svg, size) { Anchor = At.Top, Position = place });
        Frame.Position = new(0, -size / 2);
    }
}
