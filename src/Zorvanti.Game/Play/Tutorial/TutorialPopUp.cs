/*
 * Builds the two tutorial pages, one on winning patterns and one on power-ups, from a shared
 * frame. Each factory method supplies a title, an optional description, four captioned pictures
 * and a callback; the private constructor sets them in a two-column grid and adds the button that
 * closes the page. The pictures are made by MiniCard, which daubs a pattern step by step, or by
 * Emblem, which sets a power-up's icon on a glow.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play;

/// <summary>A page of the tutorial with four captioned pictures. It closes once, by its button.</summary>
internal sealed class TutorialPopUp : Image
{
    private TutorialPopUp(string title, string? description, (Node Picture, string Caption)[] entries, Action closed)
        : base(new Slab(Palette.Violet, 56) { Lip = 16 })
    {
        // Two rows of 392 with a gap of 24, standing 30 above the bottom, take 838 of the height.
        // That fits in 860; the description needs another 148 with its margin, which 1000 leaves
        // room for.
        float wellHeight = description is null ? 860 : 1000;
        Size = new(940, wellHeight + 320);
        var well = Add(new Image(new Plate(Palette.Inset, 40))
        {
            Dock = At.Top,
            Position = new(0, -110),
            Size = new(884, wellHeight),
        });
        if (description != null)
        {
            well.Add(new BodyText(description, 46) { Dock = At.Top, Position = new(0, -24), Size = new(820, 124), Wrap = true });
        }

        // The tiles are read from the right in Hebrew, but a card's pattern is drawn as it lies on the table.
        var tiles = well.Add(new Grid(2, new(410, 392))
        {
            Dock = At.Bottom,
            Position = new(0, 30),
            Spacing = new(20, 24),
        }.InReadingOrder());
        tiles.AddRange(entries.Select(entry => Tile(entry.Picture, entry.Caption)));
        Add(new Ribbon(title) { Anchor = At.Top, Position = new(0, 6) });
        Add(new GameButton(Palette.Green, Languagecontroller.tutorial_gameplay_powerups_button)
        {
            Name = "got_it",
            Anchor = At.Bottom,
            Position = new(0, 112),
            Tapped = () =>
            {
                // Set before the shrinking starts, so that a second tap within those 0.2 seconds
                // cannot run the callback twice.
                IgnoresTaps = true;
                Animate().ScaleTo(0, 0.2f, Ease.InBack).Then(Destroy);
                // Runs at once instead of after the animation, so the game moves on while the page
                // is still shrinking.
                closed();
            },
        });
        Animate().PopIn(0.2f);
    }

    public static TutorialPopUp bingoOptionPopUp(Action closed) => new(
        Languagecontroller.tutorial_gameplay_bingo_varieties_title,
        null,
        [
            (MiniCard(new(options.line, 1), Palette.Blue), Languagecontroller.tutorial_gameplay_bingo_varieties_1),
            (MiniCard(new(options.row, 3), Palette.Green), Languagecontroller.tutorial_gameplay_bingo_varieties_2),
            (MiniCard(new(options.corners, 0), Palette.Orange), Languagecontroller.tutorial_gameplay_bingo_varieties_3),
            (MiniCard(new(options.Diagonal, 0), Palette.Pink), Languagecontroller.tutorial_gameplay_bingo_varieties_4),
        ],
        closed);

    public static TutorialPopUp helpersPopUp(Action closed) => new(
        Languagecontroller.tutorial_gameplay_powerups_title,
        Languagecontroller.tutorial_gameplay_powerups_description,
        [
            (Emblem(PowerUp.FreeDaub), ExtraTexts.power_up_free_daub),
            (Emblem(PowerUp.PickABall), ExtraTexts.power_up_pick_a_ball),
            (Emblem(PowerUp.OneRandomBall), ExtraTexts.power_up_one_ball),
            (Emblem(PowerUp.TwoRandomBalls), ExtraTexts.power_up_two_balls),
        ],
        closed);

    private static Image Tile(Node picture, string caption) => new(new Slab(Palette.Dusk, 32) { Lip = 8, Shadow = false })
    {
        // Must match the grid's cell size in the constructor.
        Size = new(410, 392),
        Children =
        [
            new Node { Position = new(0, 46), Children = [picture] },
            new BodyText(caption, 36) { Position = new(0, -142), Size = new(380, 90), Wrap = true },
        ],
    };

    private static Image Emblem(PowerUp kind) => new(Glow.Golden(12, alpha: 190))
    {
        Size = new(340),
        Children = [new Image(PowerUpSlot.PictureOf(kind)) { Size = new(210) }],
    };

    /// <summary>A blank card on which a pattern is daubed, cell after cell.</summary>
    private static Node MiniCard(BingoOptions pattern, Hue hue)
    {
        // Cells are counted down each column, and y grows upwards. Cell 0 lands at (-108, 108),
        // the top left; cell 7 is column 1, row 2, at (-54, 0); cell 12 is the centre. Plates of
        // 48 at a pitch of 54 leave gaps of 6.
        static Vector2 Place(int cell) => new Vector2((cell / Board.Side) - 2, 2 - (cell % Board.Side)) * 54;

        var card = new Node();
        for (int cell = 0; cell < Board.Side * Board.Side; cell++)
        {
            card.Add(new Image(new Plate(Palette.Paper.Face, 10)) { Position = Place(cell), Size = new(48) });
        }

        // Runs after all the plates are in, so the beads lie on top. Each starts at scale zero and
        // waits 0.12 seconds longer than the one before: the first grows at 0.25, the fifth at
        // 0.73. The order of the pattern's cells is thus the order in which the player sees them
        // daubed.
        foreach (var (order, cell) in pattern.Cells.Index())
        {
            card.Add(new Image(new Bead(hue)) { Position = Place(cell), Size = new(44) })
                .Animate().ScaleTo(0).Delay(0.25f + (order * 0.12f)).ScaleTo(1, 0.25f, Ease.OutBack);
        }

        return card;
    }
}
