namespace Zorvanti.Game.Core.Helpers;

/// <summary>
/// Sums of amounts that stop at the end of their type. A wrapped sum would show or pay a negative fortune, and a
/// checked one would throw where the player only looks at a card.
/// </summary>
public static class Saturating
{
    public static long Add(long a, long b) => long.CreateSaturating((Int128)a + b);

    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static long Total(this IEnumerable<long> amounts) =>
        long.CreateSaturating(amounts.Aggregate(Int128.Zero, (sum, amount) => sum + amount));
}
