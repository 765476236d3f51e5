namespace Zorvanti.Game.Look;

/// <summary>A ring of little stars that flies out once from its position and removes itself.</summary>
public sealed class Sparkles : Node
{
    public Sparkles(float radius = 120, int count = 8)
    {
        var burst = Animate();
        for (int i = 0; i < count; i++)
        {
            var (sine, cosine) = MathF.SinCos((i + 0.5f) * MathF.Tau / count);
            var way = new Vector2(sine, cosine) * radius;
            var star = Add(new Image("icons/sparkle", 48) { Position = way / 2 });
            burst.On(star).MoveTo(way * (i % 2 == 0 ? 1 : 0.8f), 0.45f).ScaleTo(0, 0.45f, Ease.In);
        }

        burst.Then(Destroy);
    }
}
