/*
 * Turns linear progress into eased progress through At, which pins both ends to exactly 0 and 1
 * and gets Out and OutBack by mirroring their In partners.
 */
namespace Zorvanti.Engine;

public enum Ease
{
    Out,
    Linear,
    In,
    InOut,
    Sine,
    OutBack,
    InBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// InBack stays below 0 until t passes about 0.63 (1.70158 / 2.70158), and OutBack mirrors that
    /// above 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a time from 0 to 1; times beyond that are clamped.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t * t,
        Ease.InOut => t * t * (3 - (2 * t)),
        Ease.Sine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * 6.5f * MathF.PI)),
        _ => 1 - Ease.In.At(1 - t),
    };

    private static float Bounce(float t)
    {
        // Neighbouring arcs meet at height 1. For t = 0.5, x is 1.375 - 1.5 = -0.125, giving
        // 0.0156 + 0.75 = 0.7656.
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float x = (t * 2.75f) - middle;
        return (x * x) + floor;
    }
}
