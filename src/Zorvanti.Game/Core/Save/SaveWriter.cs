/*
 * Copies fields into Map in the order that Describe names them, guarded keys included because Has
 * answers true; a key named twice makes Add throw.
 */
using System.Text.Json;

namespace Zorvanti.Game.Core.Save;

/// <summary>Collects a data object's fields into the map that becomes its file.</summary>
internal sealed class SaveWriter : SaveFields
{
    public OrderedDictionary<string, object> Map { get; } = [];

    public override bool Has(string key) => true;

    public override void Value<T>(string key, ref T field) => Map.Add(key, field);

    public override void Nested<T>(string key, ref T field, Func<T, bool>? isSound = null) =>
        Map.Add(key, JsonSerializer.Serialize(field, Shape<T>()));

    /// <summary>
    /// Stores one string, not a JSON array: entries 1 and 2 become "[1,2]", and an empty list "[]".
    /// </summary>
    public override void Entries<T>(string key, List<T> list, Func<T, bool>? isSound = null) =>
        Map.Add(key, $"[{string.Join(',', list.Select(entry => JsonSerializer.Serialize(entry, Shape<T>())))}]");
}
