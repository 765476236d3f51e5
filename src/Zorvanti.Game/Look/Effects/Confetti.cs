namespace Zorvanti.Game.Look;

/// <summary>One burst of paper from its position. It removes itself when the last piece has fallen.</summary>
public sealed class Confetti : Node
{
    /// <param name="power">About how far the pieces fly, in units.</param>
    public Confetti(int pieces = 90, float power = 900, float seconds = 2.4f)
    {
        var burst = Animate();
        for (int i = 0; i < pieces; i++)
        {
            var hue = Palette.Columns[i % Palette.Columns.Count];
            var piece = Add(new Box(hue.Light) { Size = new(Dice.Range(16f, 28f), Dice.Range(26f, 40f)) });
            var (sine, cosine) = MathF.SinCos(Dice.Range(-1.5f, 1.5f));
            var flight = new Vector2(sine * 0.75f, cosine) * power * Dice.Range(0.25f, 1f);
            float turn = Dice.Range(-900f, 900f);
            burst.Drive(seconds, t =>
            {
                piece.Position = (flight * (1 - MathF.Exp(-7 * t))) - new Vector2(0, power * 1.3f * t * t);
                piece.Rotation = turn * t;
                piece.Scale = new(1, MathF.Cos(turn * t / 30));
                piece.Alpha = (1 - t) * 5;
            });
        }

        burst.Then(Destroy);
    }
}
