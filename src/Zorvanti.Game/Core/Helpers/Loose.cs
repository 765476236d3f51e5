using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Helpers;

/// <summary>
/// Converts loosely typed values, as cloud documents and save files hold them, to the type that is wanted. Whatever
/// does not convert throws a <see cref="FormatException"/>.
/// </summary>
public static class Loose
{
    /// <summary>A value as a flag, int, long, float, text, map, array, list of maps, or as itself.</summary>
    public static T To<T>(JsonNode? value) => (T)(Type.GetTypeCode(typeof(T)) switch
    {
        TypeCode.Boolean => bool.TryParse(Text(value), out var flag) ? flag : Real(value) != 0,
        TypeCode.Int32 => (int)Whole(value, int.MinValue, int.MaxValue),
        TypeCode.Int64 => (long)Whole(value, long.MinValue, long.MaxValue),
        TypeCode.Single => Real(value),
        TypeCode.String => Text(value),
        _ when typeof(T) == typeof(List<JsonObject>) => To<JsonArray>(value).Select(To<JsonObject>).ToList(),
        _ => value is T ? (object)value : throw Refusal(value, typeof(T).Name),
    });

    /// <summary>The value of a key that must be there.</summary>
    public static T Read<T>(this JsonObject map, string key) => map.Read(key, To<T>);

    /// <summary>The value of a key that must be there, through a conversion of the caller's.</summary>
    public static T Read<T>(this JsonObject map, string key, Func<JsonNode?, T> convert)
    {
        try
        {
            return map.TryGetPropertyValue(key, out var value) ? convert(value) : throw new FormatException("missing");
        }
        catch (FormatException problem)
        {
            throw new FormatException($"\"{key}\": {problem.Message}", problem);
        }
    }

    /// <summary>The array under a key that must be there, converted entry by entry.</summary>
    public static T[] ReadArray<T>(this JsonObject map, string key, Func<JsonNode?, T> convert) =>
        map.Read(key, value => To<JsonArray>(value).Select(convert).ToArray());

    private static string Text(JsonNode? value) => value?.ToString() ?? "";

    private static string Digits(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.True => "1",
        JsonValueKind.False => "0",
        _ => Text(value),
    };

    // Through decimal, which holds every 64-bit integer exactly.
    private static decimal Whole(JsonNode? value, long min, long max) =>
        decimal.TryParse(Digits(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && Math.Round(number, MidpointRounding.ToEven) is var whole && whole >= min && whole <= max
            ? whole
            : throw Refusal(value, "integer in range");

    private static float Real(JsonNode? value) =>
        float.TryParse(Digits(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Refusal(value, "number");

    private static FormatException Refusal(JsonNode? value, string wanted) =>
        new($"{value?.ToJsonString() ?? "null"} is no {wanted}");
}
