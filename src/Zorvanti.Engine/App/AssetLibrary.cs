using System.Collections.Concurrent;
using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>The files of an assets folder, each read on first use. Any number of Apps and threads may share one.</summary>
public sealed class AssetLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, SKPicture> drawings = new();
    private readonly ConcurrentDictionary<string, SKTypeface> typefaces = new();

    // Until it is told to look at the processor, Skia paints with the oldest instructions, at half the speed.
    // Nothing may be painting meanwhile, and every program needs its assets before it paints.
    static AssetLibrary() => SKGraphics.Init();

    /// <summary>The assets folder beside the program.</summary>
    public static AssetLibrary Installed { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string PathOf(string relativePath) => Path.Combine(folder, relativePath);

    /// <summary>The text of data/<paramref name="name"/>.json.</summary>
    public string ReadJson(string name) => File.ReadAllText(PathOf($"data/{name}.json"));

    /// <summary>Whether the picture exists. The name becomes a path, so check one that comes from outside first.</summary>
    public bool HasPicture(string name) => File.Exists(PathOf($"pictures/{name}.skp"));

    /// <summary>The pictures of a folder under pictures/, in the order of their names.</summary>
    public Picture[] PicturesIn(string pictureFolder) =>
    [
        .. Directory.EnumerateFiles(PathOf($"pictures/{pictureFolder}"), "*.skp")
            .Order(StringComparer.Ordinal)
            .Select(path => Picture.Svg($"{pictureFolder}/{Path.GetFileNameWithoutExtension(path)}")),
    ];

    /// <summary>Reads every typeface of fonts/ now, so that the first texts need not wait for them. Any thread may call it.</summary>
    public void LoadTypefaces()
    {
        foreach (string path in Directory.EnumerateFiles(PathOf("fonts"), "*.ttf"))
        {
            using var font = new SKFont(Typeface(Path.GetFileNameWithoutExtension(path)));
            _ = font.ContainsGlyphs("Aa");
        }
    }

    /// <summary>The drawing that the build has compiled from pictures/<paramref name="name"/>.svg.</summary>
    public SKPicture Drawing(string name) => drawings.GetOrAdd(name, static (key, library) => library.Load(key), this);

    /// <summary>The typeface of fonts/<paramref name="name"/>.ttf.</summary>
    public SKTypeface Typeface(string name) => typefaces.GetOrAdd(
        name,
        static (key, library) => SKTypeface.FromFile(library.PathOf($"fonts/{key}.ttf"))
            ?? throw new FileNotFoundException($"The font {key} is missing."),
        this);

    private SKPicture Load(string name) => SKPicture.Deserialize(File.ReadAllBytes(PathOf($"pictures/{name}.skp")))
        ?? throw new InvalidDataException($"The picture {name} is damaged.");
}
