using System.Globalization;

namespace Zorvanti.Engine;

/// <summary>Numbers as text that reads the same whatever the device's region.</summary>
public static class Invariant
{
    public static string ToText<T>(this T value, string? format = null)
        where T : IFormattable => value.ToString(format, CultureInfo.InvariantCulture);
}
