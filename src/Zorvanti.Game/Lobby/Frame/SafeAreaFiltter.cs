namespace Zorvanti.Game.Lobby.Frame;

/// <summary>Fills its parent but for what a notch or a system bar may cover.</summary>
public sealed class SafeAreaFiltter : Component
{
    protected override void OnCreate()
    {
        var view = App.Viewport;
        Margin = new(Top: view.UnsafeTop / view.Scale, Bottom: view.UnsafeBottom / view.Scale);
    }
}
