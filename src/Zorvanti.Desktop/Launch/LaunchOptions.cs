namespace Zorvanti.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
/// <param name="Service">A shared cloud service; without one the game runs its own.</param>
/// <param name="Link">The invitation link that the game was opened with.</param>
public sealed record LaunchOptions(string DataFolder, Uri? Service, Uri? Link, WindowSize? Size, bool Software);
