/*
 * Builds the whole celebration in its constructor, where delays alone set the order of the pieces.
 * GameController.BingoAnimation puts it on the black screen a second after the win. Hiding that
 * screen again is left to OpenFinishGamePopUp.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The celebration of a claim: five balls bounce in to spell BINGO, under a crown and a rain of confetti.</summary>
internal sealed class BingoShow : Node
{
    public BingoShow()
    {
        Add(new Image(Glow.Golden(18)) { Size = new(1080) }).Animate().ScaleTo(0).ScaleTo(1.35f, 0.5f);
        Add(new Image("icons/crown", 300) { Position = new(0, 330) })
            .Animate().ScaleTo(0).Delay(0.6f).ScaleTo(1, 0.7f, Ease.OutElastic);
        Add(new Headline(ExtraTexts.game_well_played, 124, Palette.Pink) { Gold = true, MaxWidth = 960, Position = new(0, -240) })
            .Animate().ScaleTo(0).Delay(0.7f).ScaleTo(1, 0.3f, Ease.OutBack);
        // Goes from the outside in, so the middle ball is added last; neighbours overlap, being
        // 232 wide but 190 apart. The delay follows the column instead, so the balls still arrive
        // in the order of the word.
        foreach (int column in (int[])[0, 4, 1, 3, 2])
        {
            // Runs from -2 to 2 and bends the row into an arch: the middle ball sits at height 60,
            // its neighbours at 40 and the outer two at -20.
            int fromMiddle = column - 2;
            var letter = new BodyText(BallFace.Letters[column..(column + 1)], 120) { Color = Palette.Columns[column].Lip };
            Add(new Image(BallFace.Blank(column))
            {
                Size = new(232),
                Position = new(fromMiddle * 190, 60 - (fromMiddle * fromMiddle * 20)),
                Rotation = fromMiddle * -9,
                Children = [letter],
            })
                .Animate().OffsetTo(new(0, 1300)).Delay(column * 0.08f).OffsetTo(Vector2.Zero, 0.7f, Ease.OutBounce)
                .Then().Delay(0.3f).Bump(1.2f, 0.4f);
        }

        // The delays add up, so the two cannons fire at 0.7 seconds.
        Animate()
            .Delay(0.25f).Call(() => Add(new Confetti(power: 1100)))
            .Delay(0.45f).Call(() => AddRange([Cannon(-420), Cannon(420)]));
    }

    private static Confetti Cannon(float x) => new(50, 1200) { Position = new(x, -300) };
}
