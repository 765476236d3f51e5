using SkiaSharp;

namespace Zorvanti.Driver;

// The player's eyes.
public sealed partial class GameDriver
{
    private Renderer? renderer;

    /// <summary>The dialog that is open and not closing, if any. Its name is its id.</summary>
    public PopUp? Dialog => App.FindAll<PopUp>().Find(dialog => !dialog.IsClosing);

    public Renderer Renderer => renderer ??= new(App);

    /// <summary>The active nodes of a type or role, in drawing order.</summary>
    public IEnumerable<T> Nodes<T>(Node? within = null)
    {
        App.Enter();
        return (within ?? App.Root).Descendants().Where(node => node.IsActive).OfType<T>();
    }

    /// <summary>The first active node of a type or role, which must exist.</summary>
    public T Get<T>()
        where T : class =>
        Nodes<T>().FirstOrDefault() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}. {Describe()}");

    /// <summary>The active node of that name, or null.</summary>
    public Node? Named(string name) => Nodes<Node>().FirstOrDefault(node => node.Name == name);

    /// <summary>The texts of the active labels within a node, or of those that lie on the canvas.</summary>
    public List<string> Texts(Node? within = null) =>
    [
        .. Nodes<Label>(within)
            .Where(label => label.Text.Length > 0 && (within != null || IsOnScreen(label.WorldPosition)))
            .Select(label => label.Text),
    ];

    public bool Shows(string text) => Texts().Contains(text);

    /// <summary>The short line of news on screen, or "" while none is.</summary>
    public string Notice => Nodes<Game.Look.Notice>().FirstOrDefault()?.Text ?? "";

    /// <summary>Draws the current frame on the CPU canvas.</summary>
    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(App.Viewport.Width, App.Viewport.Height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        Renderer.Record();
        Renderer.DrawAll(canvas);
        ThrowFaults();
        return bitmap;
    }

    public void Screenshot(string path)
    {
        using var bitmap = Draw();
        using var pixels = bitmap.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
    }

    /// <summary>Where the game stands, for the message of a failure.</summary>
    public string Describe() =>
        $"Scene {App.SceneIndex}, dialog {Dialog?.Name ?? "none"}, texts: {string.Join(" | ", Texts().Take(60))}";

    private bool IsOnScreen(Vector2 point) =>
        MathF.Abs(point.X) <= App.Viewport.WindowSize.X / 2 && MathF.Abs(point.Y) <= App.Viewport.WindowSize.Y / 2;
}
