using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Zorvanti.Game.Core.Save;

/// <summary>How lists and records become the JSON text that a save file holds inside a string.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Queue<int>))]
[JsonSerializable(typeof(LevelRewardsData))]
[JsonSerializable(typeof(OffersPopupData))]
[JsonSerializable(typeof(ChallengeDay))]
[JsonSerializable(typeof(RegularResultData))]
[JsonSerializable(typeof(SpecialResultData))]
[JsonSerializable(typeof(RegularRoomData))]
[JsonSerializable(typeof(SpecialRoomData))]
[JsonSerializable(typeof(TournamentData))]
[JsonSerializable(typeof(JsonObject[]))]
[JsonSerializable(typeof(Dictionary<int, int>[]))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, float>[]))]
internal sealed partial class NestedJsonTypes : JsonSerializerContext;

/// <summary>The serializer settings of nested text.</summary>
internal static class NestedJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        TypeInfoResolver = NestedJsonTypes.Default,
        IncludeFields = true,
        // The text never goes into a web page, so names in any alphabet can stay readable.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatWithPoint() },
    };

    /// <summary>
    /// Has the serializer work out the shapes that every player's save holds, and write and read each once with an entry
    /// in every list of records, so that the first load finds the code of their converters compiled.
    /// </summary>
    public static void WarmUp()
    {
        Options.MakeReadOnly();
        object[] samples =
        [
            new Dictionary<int, int>[] { new() { [1] = 1 } }, new JsonObject[] { new() { ["a"] = 1 } },
            new Dictionary<string, int> { ["a"] = 1 }, new Dictionary<string, float>[] { new() { ["a"] = 0.5f } },
            new Queue<int>([1]), new LevelRewardsData(), new OffersPopupData(),
            new ChallengeDay { finishPrizes = [new()], challengeTasks = [new()] },
            new RegularResultData { playerResultDatas = [new()] },
            new SpecialResultData { playerResultDatas = [new()], prizes = [new()] },
            new RegularRoomData(), new SpecialRoomData { prizes = [new()] },
            new TournamentData { playersTournamentDatas = [new()], tournamentPrizes = [new()] },
        ];
        Parallel.ForEach(samples, sample =>
        {
            var shape = Options.GetTypeInfo(sample.GetType());
            JsonSerializer.Deserialize(JsonSerializer.Serialize(sample, shape), shape);
        });
    }

    /// <summary>Writes 2 as 2.0.</summary>
    private sealed class FloatWithPoint : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException("Out of range.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToText();
            var exponent = text.IndexOf('E');
            writer.WriteRawValue(text.Contains('.') ? text : text.Insert(exponent < 0 ? text.Length : exponent, ".0"));
        }
    }
}
