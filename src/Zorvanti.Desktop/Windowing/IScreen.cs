namespace Zorvanti.Desktop.Windowing;

/// <summary>A way to bring frames into a window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Name { get; }

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    bool WaitsForDisplay { get; }

    /// <summary>Shows the recorded frame.</summary>
    /// <param name="whole">Whether the window has lost the frame before it.</param>
    void Present(Renderer renderer, Viewport viewport, bool whole);
}
