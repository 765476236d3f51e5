/*
 * Exposes clipboard text as one read-write property whose declared type excludes null.
 */
namespace Zorvanti.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
