/*
 * Paints frames through a Skia surface wrapped round the OpenGL framebuffer of an SDL window.
 * RequestFormat has to run before the window exists; TryOpen then makes the context and proves it
 * with a trial surface. Each Present draws everything, flushes and swaps, and reuses the surface
 * until the viewport's size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvanti.Desktop.Windowing;

/// <summary>Draws whole frames with OpenGL, in step with the display.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    /// <summary>
    /// Used both to ask SDL for the format and to describe the framebuffer to Skia, so the two
    /// agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render", "GDI Generic"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? gpu;
    private SKSurface? surface;
    private (int Width, int Height) size;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        // Looking functions up needs a current context, which SDL_GL_CreateContext has already
        // seen to.
        functions = GRGlInterface.Create(FindFunction);
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        // True when the swap interval of one was accepted, so that swaps wait for the display.
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);

        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        Name = $"OpenGL ({PtrToStringUTF8(getString(GlRenderer))})";
    }

    public string Name { get; }

    public bool WaitsForDisplay { get; }

    /// <summary>Whether no graphics card is behind it.</summary>
    public bool IsEmulated => Emulators.Any(emulator => Name.Contains(emulator, StringComparison.OrdinalIgnoreCase));

    /// <summary>Asks for what the canvas needs. It must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when OpenGL does not work in this window.</summary>
    public static OpenGlScreen? TryOpen(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        var screen = context == null ? null : new OpenGlScreen(window, context);
        // The size starts at (0, 0), so 1 by 1 forces a real attempt; the first Present of another
        // size replaces that surface.
        if (screen?.Wrap(1, 1) != null)
        {
            return screen;
        }

        screen?.Dispose();
        return null;
    }

    public void Present(Renderer renderer, Viewport viewport, bool whole)
    {
        if (Wrap(viewport.Width, viewport.Height) is { } target)
        {
            renderer.DrawAll(target.Canvas);
            // Skia holds drawing back until it is flushed, so this must come before the swap. A
            // surface exists only if gpu does.
            gpu!.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    public void Dispose()
    {
        // Skia's objects go first, surface before gpu, because they release their resources
        // through the context destroyed last.
        surface?.Dispose();
        gpu?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers with an address for any name at all, and calling the made-up EGL functions crashes.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private SKSurface? Wrap(int width, int height)
    {
        if (gpu != null && size != (width, height))
        {
            // Stored before the surface is made, so a size that yields null is tried again only
            // after a different one.
            size = (width, height);
            surface?.Dispose();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the BottomLeft origin below.
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }
}
