namespace Zorvanti.Sounds.External;

/// <summary>An external program is missing or failed. The message is one line, meant for the user.</summary>
internal sealed class ToolException(string message) : Exception(message);
