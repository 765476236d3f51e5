using SkiaSharp;
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Engine;

/// <summary>A node that moves as one: a wheel that turns, a dialog that pops up over a dimmed scene.</summary>
public sealed class LayerTests
{
    [Theory]
    [InlineData(270, 480)]
    [InlineData(720, 1280)]
    public void Repainting_the_damage_over_still_pixels_gives_what_painting_everything_does(int width, int height)
    {
        var stage = new Stage();
        var (wheel, dimmer, sign) = Populate(stage, width, height, movesAsOne: true);
        dimmer.Animate().FadeTo(0).FadeTo(1, 0.2f);
        wheel.Animate().ScaleTo(0.6f).ScaleTo(1, 0.3f, Ease.OutBack).RotateTo(-200, 0.6f).Then(() => wheel.Scale = new(0.9f));
        using var renderer = new Renderer(stage.App);
        using SKBitmap patched = new(width, height), whole = new(width, height);
        using var patchedSurface = SKSurface.Create(patched.PeekPixels());
        using SKCanvas wholeCanvas = new(whole);
        var below = stage.App.Scene.Insert(1, new Box(SKColors.Teal) { Size = new(80), Position = new(-300, 400) });
        var clock = stage.App.Scene.Insert(2, new Label("0", Stage.Text(40)) { Size = new(120, 50), Position = new(300, -400) });
        for (int frame = 0; frame < 40; frame++)
        {
            // Something inside changes while it moves, and under it something comes and goes, and a clock ticks.
            sign.Text = frame < 12 ? "Spin" : "Won";
            below.Visible = frame is < 20 or > 24;
            clock.Text = $"{frame / 3}";
            stage.Run(0.02f);
            renderer.Record();
            renderer.DrawDamage(patchedSurface);
            renderer.DrawAll(wholeCanvas);
            Assert.True(whole.GetPixelSpan().SequenceEqual(patched.GetPixelSpan()), $"frame {frame}");
        }

        Assert.Empty(stage.Faults);
    }

    [Fact]
    public void It_looks_the_same_as_drawing_each_part_at_rest_and_nearly_so_in_motion()
    {
        var (flat, plain) = (new Stage(), new Stage());
        var wheels = new[] { Populate(flat, 270, 480, movesAsOne: true).Wheel, Populate(plain, 270, 480, movesAsOne: false).Wheel };
        var badges = wheels.Select(wheel => wheel.Insert(1, new Box(SKColors.Red) { Size = new(80), Position = new(-150, -100) })).ToArray();
        var lasts = wheels.Select(wheel =>
        {
            wheel.Add(new Box(SKColors.Blue) { Size = new(80), Position = new(150, -100) });
            return wheel.Add(new Box(SKColors.Yellow) { Size = new(80), Position = new(0, -250) });
        }).ToArray();

        using Renderer flatRenderer = new(flat.App), plainRenderer = new(plain.App);
        using SKBitmap flatPixels = new(270, 480), plainPixels = new(270, 480);
        using SKCanvas flatCanvas = new(flatPixels), plainCanvas = new(plainPixels);
        // The first frames paint the pictures, and learn what in them stays still. While it turns, a part that changes
        // goes and comes back between parts that stay, and then one of those goes.
        float[] angles = [.. Enumerable.Repeat(0f, 16), -33.3f, -60.1f, -90.7f, -91.2f, -91.5f, -91.2f, -91.2f];
        for (int turn = 0; turn < angles.Length; turn++)
        {
            foreach (var (stage, renderer, canvas) in new[] { (flat, flatRenderer, flatCanvas), (plain, plainRenderer, plainCanvas) })
            {
                Array.ForEach(badges, badge => (badge.Visible, badge.Color) = (turn is < 18 or > 19, turn % 2 == 0 || turn == 21 ? SKColors.Red : SKColors.Orange));
                Array.ForEach(lasts, last => last.Visible = turn < 21);
                Array.ForEach(wheels, wheel => wheel.Rotation = angles[turn]);
                stage.Run(0);
                renderer.Record();
                renderer.DrawAll(canvas);
            }

            var flatSpan = flatPixels.GetPixelSpan();
            var plainSpan = plainPixels.GetPixelSpan();
            long difference = 0;
            for (int i = 0; i < flatSpan.Length; i++)
            {
                difference += Math.Abs(flatSpan[i] - plainSpan[i]);
            }

            // First and last it stands still; in between it is resampled once more, which softens it a little, or in a
            // fast turn has its pixels picked, which roughens its edges a little more.
            float step = turn == 0 ? 0 : MathF.Abs(angles[turn] - angles[turn - 1]);
            bool atRest = step == 0;
            Assert.InRange((double)difference / flatSpan.Length, 0, atRest ? 0 : step < 1 ? 0.1 : 0.3);
            Assert.True(atRest || difference > 0, "It is drawn flat while it turns");
        }
    }

    [Fact]
    public void Turning_it_over_still_pixels_in_bands_allocates_nothing()
    {
        var stage = new Stage();
        var wheel = Populate(stage, 720, 1280, movesAsOne: true).Wheel;
        wheel.Animate().Spin(2);
        using var renderer = new Renderer(stage.App);
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        long Frames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 20; frame++)
            {
                stage.Run(0);
                renderer.Record();
                renderer.DrawDamage(surface);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round paints the pictures and starts the threads; the runtime may allocate in any one of the others.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Frames()));
    }

    private static (Node Wheel, Box Dimmer, Label Sign) Populate(Stage stage, int width, int height, bool movesAsOne)
    {
        stage.App.Viewport = new(width, height);
        stage.Add(Backdrop.Node());
        stage.Add(new Image(new Slab(Palette.Gold)) { Size = new(600, 200), Position = new(0, 500) });
        var dimmer = stage.Add(new Box(SKColors.Black.WithAlpha(160)) { FillsWindow = Axes.Both });
        var sign = new Label("Spin", Stage.Text(60));
        var wheel = stage.Add(new Image(new Slab(Palette.Violet, 300))
        {
            Size = new(600),
            MovesAsOne = movesAsOne,
            Children = [new Image(new Slab(Palette.Green)) { Size = new(200, 120), Position = new(0, 180), Rotation = 45 }, sign],
        });
        return (wheel, dimmer, sign);
    }
}
