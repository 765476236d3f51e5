/*
 * Checks layout, text and painting on a Stage, mostly by comparing bitmaps pixel by pixel. A frame
 * goes through Stage.Run, which moves the app on, then Renderer.Record, which returns whether
 * there is anything new to draw, and then DrawDamage or DrawAll, which paint what was recorded.
 * What is patched or painted from kept pictures must equal what is painted afresh and whole.
 * Populate builds the scene that several tests share. Its viewport of 270 by 480 pixels makes four
 * canvas units one pixel.
 */
using SkiaSharp;
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Engine;

public sealed class DrawingTests
{
    private readonly Stage stage = new();

    /// <summary>
    /// The canvas is 1080 units wide. A window of 540 by 1200 gives 1200 * 1080 / 540 = 2400 units
    /// of height; the landscape one would give only 607.5 and is held at 1920.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920)]
    [InlineData(1920, 1080, 1920)]
    [InlineData(540, 1200, 2400)]
    public void The_canvas_keeps_its_width_and_only_grows_taller(int width, int height, float canvasHeight) =>
        Assert.Equal(new Vector2(1080, canvasHeight), new Viewport(width, height).CanvasSize);

    [Fact]
    public void A_label_shrinks_wraps_and_obeys_size_marks_only_when_asked()
    {
        const string Text = "several words in a row";
        // On one line the text must shrink to fit 400 units, while the wrapped label keeps its 60
        // because it can use more lines. At 100 units shrinking no longer helps, and the label
        // says so through Overflows.
        var shrunk = new Label(Text, Stage.Text(60)) { Size = new(400, 200) };
        var wrapped = new Label(Text, Stage.Text(60)) { Size = new(400, 200), Wrap = true };
        Assert.InRange(shrunk.UsedFontSize, 24, 45);
        Assert.Equal(60, wrapped.UsedFontSize);
        Assert.True(new Label(Text, Stage.Text(60)) { Size = new(100, 200) }.Overflows);

        const string Marked = "<size=90>a</size>";
        // A line is 1.2 times as high as its font size. Read as plain text the mark leaves 30 *
        // 1.2 = 36; obeyed, it gives 90 * 1.2 = 108.
        Assert.Equal(30 * 1.2f, new Label(Marked, Stage.Text(30)).ActualSize.Y);
        Assert.Equal(90 * 1.2f, new Label(Marked, Stage.Text(30) with { RichText = true }).ActualSize.Y);
    }

    [Theory]
    [InlineData("one two one two", "one two")]
    [InlineData("mm mmmmm !", "mmmmm !")]
    public void A_wrapped_label_evens_its_lines_and_keeps_a_mark_with_its_word(string text, string longestLine)
    {
        static float Width(string line) => new Label(line, Stage.Text(60)).ActualSize.X;

        // Five units less than the full width forces a break. Filling the first line as far as it
        // goes would give "one two one" above "two", or leave "!" alone on its line; the expected
        // widths rule out both.
        var wrapped = new Label(text, Stage.Text(60)) { MaxWidth = Width(text) - 5, Wrap = true };
        Assert.Equal(Width(longestLine), wrapped.ActualSize.X, 0.5f);
    }

    [Theory]
    [InlineData("ana□maria", false)]
    [InlineData("Привет", false)]
    [InlineData("漢字", true)]
    public void A_text_falls_back_to_a_font_that_can_draw_it(string text, bool lacksGlyphs) =>
        Assert.Equal(lacksGlyphs, new Label(text, new TextStyle(Fonts.fonts[0].font, 40)).LacksGlyphs);

    [Fact]
    public void Repainting_the_damage_gives_the_same_pixels_as_painting_everything()
    {
        var mover = Populate();
        // The mover is destroyed when its animation ends, so the frames cover moving, turning and
        // vanishing, and each place it leaves must be repainted.
        mover.Animate().MoveTo(new(300, 500), 0.4f).RotateTo(40, 0.4f).Then(mover.Destroy);
        using var renderer = new Renderer(stage.App);
        using SKBitmap patched = new(270, 480), whole = new(270, 480);
        // The surface paints straight into the bitmap's memory, so the result can be compared
        // without copying it back.
        using var patchedSurface = SKSurface.Create(patched.PeekPixels());
        using SKCanvas wholeCanvas = new(whole);

        for (int frame = 0; frame < 25; frame++)
        {
            stage.Run(0);
            renderer.Record();
            renderer.DrawDamage(patchedSurface);
            renderer.DrawAll(wholeCanvas);
            Assert.True(whole.GetPixelSpan().SequenceEqual(patched.GetPixelSpan()), $"frame {frame}");
        }

        Assert.False(renderer.Record());
        Assert.Empty(stage.Faults);
    }

    [Theory]
    [InlineData("position")]
    [InlineData("alpha")]
    [InlineData("picture")]
    [InlineData("tint")]
    [InlineData("fill")]
    [InlineData("text")]
    [InlineData("colour")]
    [InlineData("hidden")]
    [InlineData("added")]
    [InlineData("destroyed")]
    [InlineData("shade")]
    [InlineData("hover")]
    [InlineData("spacing")]
    public void A_still_frame_is_not_listed_again_and_every_change_is_drawn(string change)
    {
        var mover = Populate();
        var column = stage.App.Scene.Children.OfType<Column>().Single();
        var label = column.Descendants().OfType<Label>().Single();
        using var renderer = new Renderer(stage.App);
        using SKBitmap patched = new(270, 480), whole = new(270, 480);
        using var patchedSurface = SKSurface.Create(patched.PeekPixels());
        using SKCanvas wholeCanvas = new(whole);
        // Paints a frame the thrifty way, only if Record asks for it, and compares it with one
        // from a renderer made just now, which has nothing kept from earlier frames. If a change
        // goes unnoticed, the patched bitmap still shows the old pixels and the two differ.
        void Frame()
        {
            stage.Run(0);
            if (renderer.Record())
            {
                renderer.DrawDamage(patchedSurface);
            }

            // A layout that was due but skipped would move something now.
            stage.App.RefreshLayout();
            using var fresh = new Renderer(stage.App);
            fresh.Record();
            fresh.DrawAll(wholeCanvas);
            Assert.True(whole.GetPixelSpan().SequenceEqual(patched.GetPixelSpan()), change);
        }

        // DrawDamage only patches, so the bitmap first needs one whole frame as its base. The
        // scene must then be seen to rest before the change, or a later redraw would prove nothing
        // about it.
        stage.Run(0);
        renderer.Record();
        renderer.DrawAll(patchedSurface.Canvas);
        Frame();
        Assert.False(renderer.Record());

        // The last arm serves the "spacing" row, but a name without an arm of its own lands there
        // too, so a new row needs a new arm.
        Action act = change switch
        {
            "position" => () => mover.Position = new(40, -60),
            "alpha" => () => mover.Alpha = 0.5f,
            "picture" => () => mover.Picture = new Slab(Palette.Pink),
            "tint" => () => mover.Tint = SKColors.Red,
            "fill" => () => mover.Fill = 0.4f,
            "text" => () => label.Text = "Moved",
            "colour" => () => label.Color = SKColors.Yellow,
            "hidden" => () => mover.Visible = false,
            "added" => () => mover.Add(new Box(SKColors.Teal) { Size = new(60) }),
            "destroyed" => () => column.Children[1].Destroy(),
            "shade" => () => column.Shade = Shade.Dark,
            "hover" => () => stage.App.Input.PointerMove(new(0, 50)),
            _ => () => column.Spacing = 80,
        };
        act();
        // Further frames catch a change that takes effect late and pixels that are left behind.
        for (int frame = 0; frame < 3; frame++)
        {
            Frame();
        }

        // Once all has come to rest, nothing more is listed.
        Assert.False(renderer.Record());
        Assert.Empty(stage.Faults);
    }

    [Theory]
    [InlineData(FillMode.Bar, false)]
    [InlineData(FillMode.Bar, true)]
    [InlineData(FillMode.Capsule, false)]
    [InlineData(FillMode.Capsule, true)]
    public void A_bar_fills_from_the_side_that_it_is_given(FillMode mode, bool fromRight)
    {
        stage.App.Viewport = new(270, 480);
        stage.Add(new Image(new Bead(Palette.Green)) { Size = new(800, 100), FillMode = mode, FillsFromRight = fromRight, Fill = 0.25f });
        using var renderer = new Renderer(stage.App);
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        renderer.Record();
        renderer.DrawAll(canvas);

        // A quarter of the bar, at a quarter of a pixel for each unit: from 35 to 85 pixels, or from 185 to 235.
        bool Painted(int x) => bitmap.GetPixel(x, 240) != bitmap.GetPixel(x, 100);
        // Painted compares the middle row of the bar with row 100, which lies above it, so it
        // means "differs from the background". Filled from the left, only 38 and 82 are painted;
        // from the right, only 188 and 232. The middle at 135 stays bare both ways.
        Assert.Equal((!fromRight, !fromRight, false, fromRight, fromRight), (Painted(38), Painted(82), Painted(135), Painted(188), Painted(232)));
    }

    [Fact]
    public void A_frame_in_which_no_text_changes_allocates_nothing()
    {
        // The pulse keeps the scene moving, so the frames measured are not idle ones.
        Populate().Animate().Pulse();
        using var renderer = new Renderer(stage.App);
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        long Frames()
        {
            // The count is for this thread alone, so tests that run beside this one do not disturb
            // it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 20; frame++)
            {
                stage.Run(0);
                renderer.Record();
                renderer.DrawAll(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round fills the caches, and the runtime may allocate on this thread in any one of the others.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Frames()));
    }

    [Fact]
    public void A_scene_change_draws_the_new_scene_as_a_fresh_renderer_would_and_again_after_a_return()
    {
        // The slab is in both scenes; each bead and the border only in one, so the change drops their pictures.
        Picture[][] scenes =
        [
            [new Slab(Palette.Gold), new Bead(Palette.Green), new Border(Palette.White, 20)],
            [new Slab(Palette.Gold), new Bead(Palette.Blue)],
        ];
        stage.App.Viewport = new(270, 480);
        // Nodes are built anew on each load, while the pictures are records and compare by value:
        // the two gold slabs are equal although they are separate objects.
        stage.App.SceneBuilder = index => new Column
        {
            Children = [.. scenes[index].Select(picture => new Image(picture) { Size = new(300, 200) })],
        };
        using var renderer = new Renderer(stage.App);
        using SKBitmap kept = new(270, 480), fresh = new(270, 480);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);

        // Each scene is entered twice, so pictures dropped on leaving must be made again on
        // return. The second frame of a visit checks them when they are reused.
        foreach (int scene in (int[])[0, 1, 0, 1])
        {
            stage.App.LoadScene(scene);
            for (int frame = 0; frame < 2; frame++)
            {
                stage.Run(0);
                renderer.Record();
                renderer.DrawAll(keptCanvas);
                using var other = new Renderer(stage.App);
                other.Record();
                other.DrawAll(freshCanvas);
                Assert.True(fresh.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"scene {scene}, frame {frame}");
            }
        }

        Assert.Empty(stage.Faults);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(30, 1, 1)]
    [InlineData(0, 0.7f, 0.5f)]
    public void A_ring_looks_the_same_when_its_clear_middle_is_left_out(float rotation, float scale, float alpha)
    {
        (SKColor[] Pixels, Vector2 Middle) Paint(bool dotted)
        {
            // This local stage hides the field of the same name: the two paintings must not share
            // a scene.
            var stage = new Stage();
            stage.App.Viewport = new(270, 480);
            stage.Add(Backdrop.Node());
            var ring = stage.Add(new Image(new Ring(dotted))
            {
                Size = new(400),
                Position = new(13, 7),
                Rotation = rotation,
                Scale = new(scale),
                Alpha = alpha,
            });
            using var renderer = new Renderer(stage.App);
            using SKBitmap pixels = new(270, 480);
            using SKCanvas canvas = new(pixels);
            renderer.Record();
            renderer.DrawAll(canvas);
            return (pixels.Pixels, Vector2.Transform(ring.WorldPosition, stage.App.Viewport.WorldToPixels));
        }

        // A dot too faint to see fills the middle, which must then be painted, and changes only the pixels near it.
        var ((cut, middle), (whole, _)) = (Paint(dotted: false), Paint(dotted: true));
        for (int i = 0; i < cut.Length; i++)
        {
            // Pixels are stored row by row, and the half leads to a pixel's centre: index 271 is
            // (1.5, 1.5).
            var pixel = new Vector2((i % 270) + 0.5f, (i / 270) + 0.5f);
            // The dot is four units wide, one pixel here, so three pixels around the middle leave
            // room for rotation and soft edges. Everywhere else the colours must match exactly.
            Assert.True(cut[i] == whole[i] || Vector2.Distance(pixel, middle) < 3, $"pixel {pixel}");
        }
    }

    private Image Populate()
    {
        stage.App.Viewport = new(270, 480);
        // The pointer gets a known place, so that hovering starts out the same in each test.
        stage.App.Input.PointerMove(Vector2.Zero);
        stage.Add(Backdrop.Node());
        var mover = stage.Add(new Image(new Slab(Palette.Gold)) { Size = new(300, 120) });
        stage.Add(new Column
        {
            Children =
            [
                new Button { Size = new(400, 100), Children = [new Label("Still", Stage.Text(60))] },
                new Image(new Border(Palette.White, 20)) { Size = new(200), FillMode = FillMode.Ring, Fill = 0.6f },
            ],
        });
        return mover;
    }

    private sealed record Ring(bool Dotted) : Picture
    {
        public override void Paint(SKCanvas canvas, SKRect box)
        {
            using var ink = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 40, Color = SKColors.Orange };
            // Half of the stroke lies on either side of the radius, so 20 less keeps the ink
            // inside the box: at a width of 400 it covers 160 to 200 units from the middle.
            canvas.DrawCircle(box.MidX, box.MidY, (box.Width / 2) - 20, ink);
            if (Dotted)
            {
                using var dot = new SKPaint { Color = SKColors.White.WithAlpha(1) };
                canvas.DrawRect(box.MidX - 2, box.MidY - 2, 4, 4, dot);
            }
        }
    }
}
