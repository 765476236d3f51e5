/*
 * Holds the clipboard text in memory, empty until something sets it.
 */
namespace Zorvanti.Driver;

public sealed class FakeClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
