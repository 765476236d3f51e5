using Zorvanti.Game.Look;
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play;

/// <summary>
/// All 75 numbers, with the called ones lit. It drops from under the ball rail over the top of the card, so the current
/// ball and the places stay in view and the game goes on; Escape closes it like a dialog.
/// </summary>
internal sealed class NumberSheet : Image
{
    private const float Pitch = 61;

    private readonly List<(Image Disc, Label Digits)> numbers = [];
    private readonly Image latest = new(new Border(Palette.White, 5)) { Size = new(68), Visible = false };

    public NumberSheet()
        : base(new Slab(Palette.Violet, 44))
    {
        (Size, TakesTaps, Visible) = (new(1040, 500), true, false);
        Add(new Headline(ExtraTexts.game_called_numbers, 64, Palette.Violet) { Position = new(0, 192), Size = new(760, 84) });
        var well = Add(new Image(new Plate(Palette.Well, 30)) { Dock = At.Bottom, Position = new(0, 16), Size = new(1008, 372) });
        for (int column = 0; column < Board.Side; column++)
        {
            var (hue, y) = (Palette.Columns[column], (2 - column) * 70);
            well.Add(new Headline(BallFace.Letters[column..(column + 1)], 54) { Color = hue.Light, Position = new(-466, y) });
            for (int i = 0; i < Board.NumbersPerColumn; i++)
            {
                var place = new Vector2(-396 + (i * Pitch), y);
                numbers.Add((
                    well.Add(new Image(new Bead(hue)) { Position = place, Size = new(58), Visible = false }),
                    well.Add(new BodyText((numbers.Count + 1).ToText(), 31) { Position = place, Color = Palette.Violet.Light })));
            }
        }

        well.Add(latest);
        CloseButton = Add(new CloseButton { Anchor = At.TopRight, Position = new(-62, -56), Name = "close_sheet" });

        // Escape asks the canvas's top right corner, which the sheet does not reach; there a speck answers for it.
        EscapeKey = new Button { Dock = At.TopRight, Size = new(4), Reacts = false, TappedByEscape = true, Visible = false };
    }

    public CloseButton CloseButton { get; }

    /// <summary>Belongs in a node that covers the canvas, above the game's own layers.</summary>
    public Button EscapeKey { get; }

    public bool IsOpen => Visible && !IgnoresTaps;

    public void Open()
    {
        StopTweens();
        (Visible, IgnoresTaps, EscapeKey.Visible) = (true, false, true);
        Animate().OffsetTo(new(0, 90)).FadeTo(0).OffsetTo(Vector2.Zero, 0.3f, Ease.OutBack).FadeTo(1, 0.15f);
    }

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        (IgnoresTaps, EscapeKey.Visible) = (true, false);
        StopTweens();
        Animate().OffsetTo(new(0, 90), 0.2f, Ease.In).FadeTo(0, 0.2f, Ease.In).Then(() => Visible = false);
    }

    /// <summary>Lights a number and rings it as the latest. A hidden sheet is filled when it opens.</summary>
    public void SheetFill(int number)
    {
        if (!Visible)
        {
            return;
        }

        var (disc, digits) = numbers[number - 1];
        (digits.Color, digits.Outline) = (Palette.White, Palette.Columns[(number - 1) / Board.NumbersPerColumn].Lip);
        (disc.Visible, latest.Visible, latest.Position) = (true, true, disc.Position);
        disc.Animate().PopIn();
    }
}
