using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>A tile as wide as the page: the picture, a title over what it gives, and the button.</summary>
public sealed class Banner : OfferTile
{
    /// <summary>The distance between two banners of a column.</summary>
    public const float Gap = 38;

    private const float LineHeight = 190;

    private readonly float fullHeight;
    private readonly Headline heading;

    /// <param name="footHeight">Extra room under the line of picture, title and button.</param>
    public Banner(Hue hue, string svg, string title, string caption, float footHeight = 0)
        : base(hue, new(1000, LineHeight + footHeight), new(0.14f, 0.4f), new GameButton(Palette.Green, caption, 260, 104))
    {
        fullHeight = Size.Y;
        float line = footHeight / 2;
        Art = Add(new Image(Picture.Svg(svg)) { Position = new(-364, line + 8), Size = new(250, 212) });
        heading = Add(new Headline(title, 62, hue) { Position = new(-20, line), Size = new(408, 80), Align = TextAlign.Left });
        (DetailRow.Pivot, DetailRow.Position) = (At.Left, new(-224, line - 42));
        Add(DetailRow);
        Button.Position = new(342, line + 4);
    }

    public Image Art { get; }

    /// <summary>Whether the banner is on the page. It shrinks away and grows back, and its neighbours slide with it.</summary>
    public bool IsOffered
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            IgnoresTaps = !value;
            Visible = true;
            StopTweens();
            Animate()
                .Drive(HasStarted ? 0.3f : 0, progress => Unfold(value ? progress : 1 - progress), Ease.InOut)
                .Then(() => Visible = value);
        }
    } = true;

    protected override void OnCreate()
    {
        heading.Offset = new(0, DetailRow.Children.Count > 0 ? 38 : 0);
        this.InReadingOrder();
    }

    private void Unfold(float share)
    {
        Scale = new(share);
        Size = Size with { Y = float.Lerp(-Gap, fullHeight, share) };
    }
}
