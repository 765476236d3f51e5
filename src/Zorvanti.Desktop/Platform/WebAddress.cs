namespace Zorvanti.Desktop.Platform;

/// <summary>The only addresses that the game opens. Any other scheme could start a program or read a file.</summary>
public static class WebAddress
{
    /// <summary>The absolute http or https address in a text; null for anything else.</summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
