using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cards;

/// <summary>The desktop has no advertising network. Nothing is collected, so there is no consent to ask for.</summary>
internal sealed class PlaceholderAdvertising : IAdvertising
{
    public bool HasConsent => false;

    public bool CanRequestAds => true;

    public void UpdateConsentInformation(Action<string?> completed) => completed(null);

    public void ShowConsentFormIfRequired(Action<string?> completed) => completed(null);

    public void SetMediationConsent(bool consents)
    {
        // There are no networks to tell.
    }

    public void Initialize(Action completed) => completed();

    public void Load(AdKind kind, string unitId, Action<IAdvertisement?> completed) => completed(null);
}
