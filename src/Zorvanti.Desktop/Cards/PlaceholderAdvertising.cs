using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cards;

/// <summary>The desktop has no advertising network: a card stands in. Nothing is collected, so no consent is asked for.</summary>
public sealed class PlaceholderAdvertising(App app) : IAdvertising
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

    public void Load(AdKind kind, string unitId, Action<IAdvertisement?> completed) => completed(new Placeholder(app, kind));

    private sealed class Placeholder(App app, AdKind kind) : IAdvertisement
    {
        public event Action<long>? Paid;

        public event Action? RewardEarned;

        public event Action? Closed;

        public event Action? Failed;

        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            if (!CanShow)
            {
                Failed?.Invoke();
                return;
            }

            CanShow = false;
            app.Overlay.Add(new AdCard(kind == AdKind.Rewarded, earned: () => RewardEarned?.Invoke(), closed: Close));
            app.Pause();
            Paid?.Invoke(0);
        }

        public void Destroy() => CanShow = false;

        private void Close()
        {
            app.Resume();

            // Its successor is loaded only after the resume, which would otherwise show it, and so on for ever.
            app.Post(() => Closed?.Invoke());
        }
    }
}
