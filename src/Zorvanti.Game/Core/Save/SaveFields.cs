using System.Text.Json.Serialization.Metadata;

namespace Zorvanti.Game.Core.Save;

/// <summary>Carries values between a data object's fields and its file, in one direction or the other.</summary>
internal abstract class SaveFields
{
    /// <summary>False for a key that the file being loaded lacks; guards keys that older files do not have.</summary>
    public abstract bool Has(string key);

    /// <summary>A flag, a number or a text.</summary>
    public abstract void Value<T>(string key, ref T field)
        where T : notnull;

    /// <summary>A value stored as JSON text inside a string. A stored null leaves the field at its default.</summary>
    public abstract void Nested<T>(string key, ref T field, Func<T, bool>? isSound = null)
        where T : class?;

    /// <summary>A list stored like <see cref="Nested"/>, whose entries are read one by one.</summary>
    public abstract void Entries<T>(string key, List<T> list, Func<T, bool>? isSound = null);

    protected static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)NestedJson.Options.GetTypeInfo(typeof(T));
}
