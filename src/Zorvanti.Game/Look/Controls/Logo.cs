/*
 * Places five lettered balls in a zigzag over the golden name, all scaled from the width, and can
 * loop a bounce that runs along the balls.
 */
namespace Zorvanti.Game.Look;

/// <summary>The game's name: five balls that spell BINGO over a golden ZORVANTI. It reads the same in every language.</summary>
public sealed class Logo : Node
{
    public Logo(float width, bool bounces = false)
    {
        // At width 1000 a ball is 225 wide but the centres are 193.75 apart, so neighbours overlap
        // and the outer balls end at the logo's edges.
        float ball = MathF.Round(width * 0.225f);
        var fonts = GameHelper.instance.fontsHelper;
        Size = new(width, ball * 2);
        for (int i = 0; i < BallFace.Letters.Length; i++)
        {
            var letter = new TextStyle(fonts[AllFonts.NunitoExtraBold], ball * 0.48f) { Color = Palette.Columns[i].Lip };
            var node = Add(new Image(BallFace.Blank(i))
            {
                Size = new(ball),
                Position = new((i - 2) * (width - ball) / 4, ball * (i % 2 == 0 ? 0.48f : 0.28f)),
                Children = [new Label(BallFace.Letters[i..(i + 1)], letter)],
            });
            if (bounces)
            {
                // The last delay gives back what the first one took, so each ball's loop lasts
                // equally long and the wave keeps its rhythm.
                node.Animate().Delay(i * 0.1f).OffsetTo(new(0, ball * 0.22f), 0.22f)
                    .Then().OffsetTo(Vector2.Zero, 0.5f, Ease.OutBounce).Then().Delay(1.2f - (i * 0.1f)).Loop();
            }
        }

        var name = Add(new Headline("ZORVANTI", ball * 0.72f) { Gold = true, Position = new(0, -ball * 0.56f) });
        name.Style = name.Style with { Font = fonts[AllFonts.BangersRegular] };
    }
}
