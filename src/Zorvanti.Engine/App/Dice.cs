namespace Zorvanti.Engine;

/// <summary>Uniform draws from the running App's generator.</summary>
public static class Dice
{
    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Current.Random.Next(min, max);

    /// <summary>Between the two bounds, both included.</summary>
    public static float Range(float min, float max) => (float)(min + (((double)max - min) * App.Current.Random.NextDouble()));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
