using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;
using Zorvanti.Game.Core.Text;
using Zorvanti.Game.Look;

namespace Zorvanti.Desktop.Windowing;

/// <summary>
/// Lays out, records and paints a small likeness of the loader in an App of its own, which is then dropped. It runs
/// while the saves load, so that the code of a frame is compiled before the first real frame needs it.
/// </summary>
internal static class FirstFrameRehearsal
{
    private static readonly Viewport Small = new(90, 160);

    public static void Run(AssetLibrary assets)
    {
        var app = new App(assets, TimeProvider.System, new Random(0), NullLogger.Instance) { Viewport = Small };
        var text = new TextStyle(Fonts.fonts.First(each => each.allFontsNames == AllFonts.NunitoExtraBold).font, 44);
        app.Background.Add(Backdrop.Node());
        app.Background.Add(new Image(Picture.Svg("art/loader_hero")) { Size = new(1044, 812) });
        app.Background.Add(new Image(new Slab(Palette.Dusk, 48)) { Size = new(960, 200) });
        app.Background.Add(new Image("game/ball_b", 104));
        app.Background.Add(new Label("Bingo 75", text) { Size = new(600, 100) });
        app.Frame(0);

        using var renderer = new Renderer(app);
        using var pixels = new SKBitmap(Small.Width, Small.Height);
        using var canvas = new SKCanvas(pixels);
        renderer.Record();
        renderer.DrawAll(canvas);
    }
}
