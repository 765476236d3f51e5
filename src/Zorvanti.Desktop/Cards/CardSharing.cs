using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cards;

/// <summary>The desktop has no share sheet: a card stands in.</summary>
public sealed class CardSharing(App app) : ISharing
{
    public void Share(string text, string address) => app.Overlay.Add(new ShareCard(text, address));
}
