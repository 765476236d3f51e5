/*
 * Records each shared text and address, in order.
 */
namespace Zorvanti.Driver;

public sealed class FakeSharing : ISharing
{
    public List<(string Text, string Address)> Shared { get; } = [];

    public void Share(string text, string address) => Shared.Add((text, address));
}
