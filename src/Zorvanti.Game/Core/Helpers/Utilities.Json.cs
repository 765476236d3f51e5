using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Helpers;

// The text of save files, and the typed form of cloud values.
public static partial class Utilities
{
    /// <summary>Compact JSON of a flag, number, text, list or map. Null cannot be written, at any depth.</summary>
    /// <param name="addQuoteEscapes">Escapes the result once more, so that it can stand inside a JSON string.</param>
    public static string ConvertToJsonString(object? value, bool addQuoteEscapes)
    {
        var json = Json(value);
        return addQuoteEscapes ? Escape(json) : json;
    }

    /// <summary>The Base64 form of a text's UTF-16 bytes. It deters a casual look and nothing more.</summary>
    public static string EncryptData(string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    public static string DecryptData(string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));

    /// <summary>A loosely typed map with its values converted by <see cref="Loose.To"/>, in the same order.</summary>
    public static Dictionary<string, T> ToDictionary<T>(JsonNode? obj) =>
        Loose.To<JsonObject>(obj).ToDictionary(pair => pair.Key, pair => Loose.To<T>(pair.Value));

    /// <summary>As <see cref="ToDictionary"/>, for a map whose keys are integers written as text.</summary>
    public static Dictionary<int, T> ToDictionaryInt<T>(JsonNode? obj)
    {
        var map = new Dictionary<int, T>();
        foreach (var (key, value) in ToDictionary<T>(obj))
        {
            var isInteger = int.TryParse(key, CultureInfo.InvariantCulture, out var number);
            map[isInteger ? number : throw new FormatException($"the key \"{key}\" is no integer")] = value;
        }

        return map;
    }

    private static string Json(object? value) => value switch
    {
        bool flag => flag ? "true" : "false",
        string or char => Quote(value),
        int or long => ((IFormattable)value).ToText(),
        float number when float.IsFinite(number) => number.ToText(),
        double number when double.IsFinite(number) => number.ToText(),
        IDictionary map => $"{{{string.Join(',', map.Keys.Cast<object>().Select(key => $"{Quote(key)}:{Json(map[key])}"))}}}",
        IList list => $"[{string.Join(',', list.Cast<object>().Select(Json))}]",
        _ => throw new ArgumentException($"{value ?? "null"} cannot be written to a save file.", nameof(value)),
    };

    private static string Quote(object value) => $"\"{Escape(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")}\"";

    private static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => escaped.Append('\\').Append(character),
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                '\t' => escaped.Append(@"\t"),
                '\b' => escaped.Append(@"\b"),
                '\f' => escaped.Append(@"\f"),
                < ' ' => escaped.Append(@"\u").Append(((int)character).ToText("X4")),
                _ => escaped.Append(character),
            };
        }

        return escaped.ToString();
    }
}
