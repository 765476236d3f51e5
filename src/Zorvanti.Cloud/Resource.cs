/*
 * Reads an embedded text whole by its exact manifest name, throwing FileNotFoundException when the
 * assembly holds none.
 */
namespace Zorvanti.Cloud;

/// <summary>The texts built into the executable.</summary>
internal static class Resource
{
    public static string Read(string name)
    {
        var stream = typeof(Resource).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
