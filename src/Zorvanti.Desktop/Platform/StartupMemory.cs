namespace Zorvanti.Desktop.Platform;

/// <summary>
/// Gives back, once, the memory that only the start needed: the loader's garbage, the pictures that the first scene
/// change dropped and what the embedded service built while it started. A frame allocates next to nothing, so the
/// collector would otherwise keep the heap as large as the start left it until long after.
/// </summary>
internal sealed class StartupMemory(Task serviceReady) : Component
{
    /// <summary>How long the scene after the loader is shown first, for its own start and its first requests.</summary>
    private const float SettlingSeconds = 3;

    private int firstScene = -1;
    private float settled;

    protected override void OnUpdate()
    {
        firstScene = firstScene < 0 ? App.SceneIndex : firstScene;
        if (App.SceneIndex == firstScene || !serviceReady.IsCompleted || (settled += App.DeltaTime) < SettlingSeconds)
        {
            return;
        }

        // A still heap of a few megabytes is gone through in a few milliseconds, well within a frame.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        FreedMemory.Return();
        Destroy();
    }
}
