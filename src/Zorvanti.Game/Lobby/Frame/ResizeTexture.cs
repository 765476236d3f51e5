namespace Zorvanti.Game.Lobby.Frame;

/// <summary>Scales what it holds, drawn for the reference canvas, so that it covers the real one.</summary>
public sealed class ResizeTexture : Component
{
    protected override void OnStart()
    {
        var ratio = App.Viewport.CanvasSize / Viewport.Reference;
        Scale = new(ratio.X != 1 ? ratio.X : ratio.Y);
    }
}
