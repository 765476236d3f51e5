using SkiaSharp;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>One number of the card. A cell whose button is off counts as marked, like the free centre.</summary>
public sealed class CardCell : Button
{
    private static readonly SKColor UnmarkedInk = new(67, 67, 67);
    private static readonly SKColor MarkedInk = new(7, 146, 239);
    private static readonly Slab Tile = new(Palette.Paper, 28) { Lip = 9, Shadow = false };

    private readonly Image face;
    private readonly Image outline;
    private readonly Image correctNumberSprite;
    private readonly BodyText digits;
    private Tween? flicker;

    public CardCell(bool isFree)
    {
        (Size, GreysOut, Interactable) = (new(174, 150), false, !isFree);
        Children =
        [
            outline = new Image(new Plate(Palette.Gold.Face, 36)) { Margin = new(-9, -9, -9, -17), Visible = false },
            face = new Image(isFree ? Tile with { Hue = Palette.Gold } : Tile)
            {
                Stretch = Axes.Both,
                Children =
                [
                    correctNumberSprite = isFree ? new("icons/star_pink", 128) : new("game/daub", 150) { Visible = false },
                    digits = new BodyText("", 82) { Color = UnmarkedInk, Visible = !isFree },
                ],
            },
        ];
    }

    public int Number
    {
        get;
        set => digits.Text = (field = value).ToText();
    }

    public bool IsMarked => !Interactable;

    /// <summary>Whether a golden rim sets the cell apart.</summary>
    public bool IsOutlined
    {
        set => outline.Visible = value;
    }

    /// <summary>Whether the cell throbs, to tell a beginner that its number was called.</summary>
    public bool IsFlickering
    {
        get => flicker != null;
        set
        {
            flicker?.Stop();
            flicker = value ? digits.Animate().Pulse(1.22f, 0.6f) : null;
            (digits.Scale, digits.Color, IsOutlined) = (Vector2.One, value ? Palette.Pink.Face : UnmarkedInk, value);
        }
    }

    public void Mark()
    {
        IsFlickering = Interactable = false;
        (digits.Color, digits.FontSize, correctNumberSprite.Visible) = (MarkedInk, 68, true);
        correctNumberSprite.Animate()
            .ScaleTo(1.35f).RotateTo(40).FadeTo(0.2f)
            .ScaleTo(0.88f, 0.1f, Ease.In).RotateTo(0, 0.2f).FadeTo(1, 0.08f)
            .Delay(0.1f).ScaleTo(1, 0.22f, Ease.OutBack);
        Ripple(MarkedInk, 1.7f, 0.4f);
        Add(new Sparkles(130));
    }

    /// <summary>Flips the cell, so that the eye finds a mark that a power-up made.</summary>
    public void Flick()
    {
        face.Animate().PunchTurn(100, 3);
        Ripple(Palette.Gold.Face, 2.6f, 0.7f);
    }

    /// <summary>Shakes off a tap on a number that was not called.</summary>
    public void Refuse() => face.Animate()
        .Punch(new(26, 0), 0.5f)
        .Drive(0.5f, t => face.Tint = new SKColor(255, (byte)float.Lerp(130, 255, t), (byte)float.Lerp(130, 255, t)));

    public void TurnToStar()
    {
        face.Visible = false;
        BringToFront();
        Add(new Image(Glow.Golden(10)) { Size = new(230) }).Animate().PopIn();
        Add(new Image("icons/star", 150)).Animate().RotateTo(140).ScaleTo(1.7f).RotateTo(0, 0.4f).ScaleTo(1, 0.4f, Ease.OutBack);
        Add(new Sparkles(150));
    }

    /// <summary>Sends a ring out over the neighbours. Sparkles alone are lost on the white card.</summary>
    private void Ripple(SKColor color, float reach, float seconds)
    {
        BringToFront();
        var ring = Add(new Image(new Border(color, 12)) { Size = new(150) });
        ring.Animate().ScaleTo(reach, seconds).FadeTo(0, seconds).Then(ring.Destroy);
    }
}
