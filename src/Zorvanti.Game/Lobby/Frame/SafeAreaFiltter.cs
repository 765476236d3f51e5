namespace Zorvanti.Game.Lobby.Frame;

/// <summary>Fills its parent but for what a notch or a system bar may cover.</summary>
public sealed class SafeAreaFiltter : Component
{
    protected override void OnCreate() => FitSafeArea();

    // A rehearsed scene is never active, yet its pages must have their size to be painted.
    protected override void OnRehearse() => FitSafeArea();

    private void FitSafeArea()
    {
        var view = App.Viewport;
        Margin = new(Top: view.UnsafeTop / view.Scale, Bottom: view.UnsafeBottom / view.Scale);
    }
}
