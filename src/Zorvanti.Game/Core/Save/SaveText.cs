using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zorvanti.Game.Core.Save;

/// <summary>The text of a save file, in its plain or its Base64 form.</summary>
internal static partial class SaveText
{
    private static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, AllowDuplicateProperties = false };

    public static string Write(OrderedDictionary<string, object> map, bool isBase64)
    {
        var json = Utilities.ConvertToJsonString(map, addQuoteEscapes: false);
        return isBase64 ? Utilities.EncryptData(json) : json;
    }

    /// <summary>Throws unless the text holds one whole JSON object.</summary>
    public static JsonObject Parse(string text, bool isBase64)
    {
        var json = isBase64 ? Utilities.DecryptData(text) : text;
        try
        {
            return ParseObject(json);
        }
        catch (JsonException)
        {
            // A flag may be written in any letter case, which JSON itself does not allow.
            return ParseObject(TextOrFlag().Replace(json, m => m.Value[0] == '"' ? m.Value : m.Value.ToLowerInvariant()));
        }
    }

    private static JsonObject ParseObject(string json) => Loose.To<JsonObject>(JsonNode.Parse(json, documentOptions: Reading));

    [GeneratedRegex("""
        "(?>\\.|[^"\\])*"|(?i:true|false)
        """, RegexOptions.CultureInvariant)]
    private static partial Regex TextOrFlag();
}
