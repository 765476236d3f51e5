using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Save;

/// <summary>Fills a data object's fields from its parsed file. A bad value is logged and costs that value alone.</summary>
internal sealed class SaveReader(string saveId, JsonObject file) : SaveFields
{
    public bool IsIntact { get; private set; } = true;

    public override bool Has(string key) => file.ContainsKey(key);

    public override void Value<T>(string key, ref T field)
    {
        if (!Has(key))
        {
            // A missing number or flag reads as zero or false. A text has no such value, so it keeps its default.
            field = default(T) ?? field;
            return;
        }

        try
        {
            field = Loose.To<T>(Stored(key));
        }
        catch (Exception problem) when (IsBadValue(problem))
        {
            GiveUp(key, problem);
        }
    }

    public override void Nested<T>(string key, ref T field, Func<T, bool>? isSound = null)
    {
        // A missing value keeps its default, as a missing number does; only a value that is there can be bad.
        if (!Has(key))
        {
            return;
        }

        try
        {
            using var text = NestedText(key);
            if (text.RootElement.ValueKind != JsonValueKind.Null)
            {
                field = Read(text.RootElement, isSound);
            }
        }
        catch (Exception problem) when (IsBadValue(problem))
        {
            GiveUp(key, problem);
        }
    }

    public override void Entries<T>(string key, List<T> list, Func<T, bool>? isSound = null)
    {
        if (!Has(key))
        {
            return;
        }

        try
        {
            using var text = NestedText(key);
            var entries = text.RootElement.EnumerateArray();
            list.Clear();
            foreach (var entry in entries)
            {
                ReadEntry(key, entry, list, isSound);
            }
        }
        catch (Exception problem) when (IsBadValue(problem))
        {
            GiveUp(key, problem);
        }
    }

    private static T Read<T>(JsonElement json, Func<T, bool>? isSound) =>
        json.Deserialize(Shape<T>()) is { } value && isSound?.Invoke(value) != false
            ? value
            : throw new FormatException("The game cannot work with this value.");

    private static bool IsBadValue(Exception problem) =>
        problem is FormatException or JsonException or InvalidOperationException;

    private void ReadEntry<T>(string key, JsonElement entry, List<T> list, Func<T, bool>? isSound)
    {
        try
        {
            list.Add(Read(entry, isSound));
        }
        catch (Exception problem) when (IsBadValue(problem))
        {
            GiveUp(key, problem);
        }
    }

    private JsonNode Stored(string key) => file[key] ?? throw new FormatException("The value is missing.");

    private JsonDocument NestedText(string key) => JsonDocument.Parse(Loose.To<string>(Stored(key)));

    private void GiveUp(string key, Exception problem)
    {
        IsIntact = false;
        Log.Warning($"Skipped a bad value of \"{key}\" in {saveId}: {problem.Message}");
    }
}
