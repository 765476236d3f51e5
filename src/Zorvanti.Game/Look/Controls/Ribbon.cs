/*
 * Paints a banner 128 units high and fits its title between the tails with 70 units to spare, both
 * in one hue, pink by default.
 */
namespace Zorvanti.Game.Look;

/// <summary>A title on a banner.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(string title, float width = 1010, Hue? hue = null)
        : base(new RibbonPicture(hue ?? Palette.Pink))
    {
        Size = new(width, 128);
        Title = Add(new Headline(title, 84, hue ?? Palette.Pink)
        {
            Size = new(width - (2 * RibbonPicture.Tail(width)) - 70, 108),
            Position = new(0, 2),
            Wrap = true,
        });
    }

    public Headline Title { get; }
}
