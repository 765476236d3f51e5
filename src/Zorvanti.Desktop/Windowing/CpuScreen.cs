/*
 * Presents frames by letting Skia paint into the memory of SDL's window surface. Present repaints
 * everything when that memory has changed or the caller says that the picture is lost; otherwise
 * it repaints the damage and passes just those rectangles to SDL. GameLoop has the renderer record
 * a frame before each call.
 */
using SDL;
using SkiaSharp;
using Zorvanti.Desktop.Launch;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Windowing;

/// <summary>Draws straight into the window's pixels, and only where the frame has changed.</summary>
internal sealed unsafe class CpuScreen(SDL_Window* window) : IScreen
{
    private SKSurface? surface;
    /// <summary>
    /// The pixels that the Skia surface points into. When SDL returns others, as after a resize,
    /// that surface must be made anew.
    /// </summary>
    private (nint Address, int Width, int Height) wrapped;

    public string Name => "the CPU";

    /// <summary>
    /// GameLoop therefore paces these frames at the plain rate, without its 5% headroom.
    /// </summary>
    public bool WaitsForDisplay => false;

    public void Present(Renderer renderer, Viewport viewport, bool whole)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels == null)
        {
            throw new StartupException($"The window cannot be drawn in: {SDL_GetError()}");
        }

        if (surface is null || whole || wrapped != (pixels->pixels, pixels->w, pixels->h))
        {
            surface?.Dispose();
            wrapped = (pixels->pixels, pixels->w, pixels->h);
            surface = SKSurface.Create(Describe(pixels), pixels->pixels, pixels->pitch);
            renderer.DrawAll(surface.Canvas);
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            renderer.DrawDamage(surface);
            Update(renderer.DamagedAreas);
        }
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names channels from the highest bit, Skia's 8888 types by byte order: XRGB8888 lies in
    /// little-endian memory as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKImageInfo Describe(SDL_Surface* pixels) => new(pixels->w, pixels->h, pixels->format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        var other => throw new StartupException($"The display's pixel format, {other}, is not supported."),
    });

    private void Update(IReadOnlyList<SKRectI> areas)
    {
        var rectangles = stackalloc SDL_Rect[areas.Count];
        for (int i = 0; i < areas.Count; i++)
        {
            // SDL takes a width and height instead of edges: Left 10 and Right 30 give w 20.
            rectangles[i] = new() { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        }

        SDL_UpdateWindowSurfaceRects(window, rectangles, areas.Count);
    }
}
