/*
 * Puts a caption row over a glossy face, and repaints the face and the caption's outline whenever
 * Hue is set.
 */
namespace Zorvanti.Game.Look;

/// <summary>The glossy slab button, with a caption that follows its height and, if it is given one, an icon before it.</summary>
public class GameButton : ClickButton
{
    private readonly Image face;
    private readonly Row content;

    public GameButton(Hue hue, string caption, float width = 500, float height = 128)
    {
        Size = new(width, height);
        face = Add(new Image { Stretch = Axes.Both });
        Caption = new Headline(caption, MathF.Round(height * 0.56f)) { Size = new(0, height * 0.8f), MaxWidth = width - 56 };
        content = Add(new Row { Spacing = 16, Position = new(0, 2), Children = [Caption] });
        // Comes last because the setter uses the size, the face and the caption.
        Hue = hue;
    }

    public Headline Caption { get; }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            face.Picture = new Slab(value, Math.Clamp(Size.Y * 0.34f, 28, 56)) { Gloss = true };
            Caption.Outline = value.Lip;
        }
    }

    /// <summary>
    /// Each call would insert another icon and narrow the caption again, hence init. At 500 by 128
    /// the icon is 79 wide, and the caption's limit falls from 444 to 349.
    /// </summary>
    public Picture Icon
    {
        init
        {
            var icon = content.Insert(0, new Image(value) { Size = new(MathF.Round(Size.Y * 0.62f)) });
            Caption.MaxWidth -= icon.Size.X + content.Spacing;
        }
    }
}
