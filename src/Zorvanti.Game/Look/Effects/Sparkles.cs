namespace Zorvanti.Game.Look;

/// <summary>
/// A ring of little stars that flies out once from its position and removes itself; or, made to stay, waits hidden and
/// flies out again at each <see cref="Burst"/>, which allocates nothing.
/// </summary>
public sealed class Sparkles : Node
{
    private readonly Tween burst;

    public Sparkles(float radius = 120, int count = 8, bool stays = false)
    {
        Visible = !stays;
        burst = Animate();
        for (int i = 0; i < count; i++)
        {
            var (sine, cosine) = MathF.SinCos((i + 0.5f) * MathF.Tau / count);
            var way = new Vector2(sine, cosine) * radius;
            var star = Add(Star());

            // The opening pose is part of the chain, so that a replay starts from it again.
            burst.On(star).MoveTo(way / 2).ScaleTo(1)
                .MoveTo(way * (i % 2 == 0 ? 1 : 0.8f), 0.45f).ScaleTo(0, 0.45f, Ease.In);
        }

        burst.Then(stays ? Hide : Destroy);
    }

    /// <summary>Flies out again, for sparkles that stay.</summary>
    public void Burst()
    {
        Visible = true;
        burst.Replay();
    }

    /// <summary>One of the little stars.</summary>
    public static Image Star() => new("icons/sparkle", 48);

    private void Hide() => Visible = false;
}
