namespace Zorvanti.Desktop.Launch;

/// <summary>A reason why the game cannot run, worded as one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
