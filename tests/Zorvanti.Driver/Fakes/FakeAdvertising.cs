namespace Zorvanti.Driver;

/// <summary>What becomes of an advertisement that the game shows.</summary>
public enum AdOutcome
{
    /// <summary>It is watched to its reward and closed, within two frames.</summary>
    Watched,

    /// <summary>It is closed within two frames, before a video has earned its reward.</summary>
    ClosedEarly,

    /// <summary>It stays, with the game paused, until <see cref="FakeAdvertising.Close"/>.</summary>
    StaysOpen,

    /// <summary>It raises its failed event and never appears.</summary>
    Fails,

    /// <summary>Showing it throws.</summary>
    Throws,
}

/// <summary>A scriptable advertising service. Loads end at once.</summary>
public sealed class FakeAdvertising : IAdvertising
{
    private Advertisement? open;

    /// <summary>
    /// The kinds that load and can be shown; clear it for "no advertisement available". App-open advertisements are left
    /// out until a test adds them, as they would pause the game again at every resume.
    /// </summary>
    public HashSet<AdKind> Available { get; } = [AdKind.Rewarded, AdKind.Interstitial];

    public AdOutcome Outcome { get; set; }

    public bool IsShowing => open != null;

    /// <summary>What showing a kind pays, in millionths. A kind without a price raises no paid event.</summary>
    public Dictionary<AdKind, long> Prices { get; } = [];

    public List<AdKind> Loads { get; } = [];

    public bool NextLoadThrows { get; set; }

    public List<AdKind> Shown { get; } = [];

    /// <summary>What the user answers on the consent form.</summary>
    public bool UserConsents { get; set; } = true;

    public string? ConsentUpdateError { get; set; }

    public string? ConsentFormError { get; set; }

    /// <summary>Everything that the mediation networks were told, in order.</summary>
    public List<bool> MediationConsents { get; } = [];

    public bool HasConsent { get; private set; }

    public bool CanRequestAds { get; set; } = true;

    public void UpdateConsentInformation(Action<string?> completed) => completed(ConsentUpdateError);

    public void ShowConsentFormIfRequired(Action<string?> completed)
    {
        HasConsent = UserConsents && ConsentFormError == null;
        completed(ConsentFormError);
    }

    public void SetMediationConsent(bool consents) => MediationConsents.Add(consents);

    public void Initialize(Action completed) => completed();

    public void Load(AdKind kind, string unitId, Action<IAdvertisement?> completed)
    {
        if (NextLoadThrows)
        {
            NextLoadThrows = false;
            throw new InvalidOperationException("The service is broken.");
        }

        Loads.Add(kind);
        completed(Available.Contains(kind) ? new Advertisement(this, kind, App.Current) : null);
    }

    /// <summary>Closes the advertisement that stayed open. The game hears of it in its next frame.</summary>
    public void Close(bool watched = true) => (open ?? throw new InvalidOperationException("Nothing is showing.")).Close(watched);

    private sealed class Advertisement(FakeAdvertising service, AdKind kind, App app) : IAdvertisement
    {
        private bool isSpent;

        public event Action<long>? Paid;

        public event Action? RewardEarned;

        public event Action? Closed;

        public event Action? Failed;

        public bool CanShow => !isSpent && service.Available.Contains(kind);

        public void Show()
        {
            var outcome = service.Outcome;
            isSpent = outcome != AdOutcome.Throws ? true : throw new InvalidOperationException("The advertisement is broken.");
            if (outcome == AdOutcome.Fails)
            {
                Failed?.Invoke();
                return;
            }

            service.Shown.Add(kind);
            service.open = this;
            app.Pause();
            if (service.Prices.TryGetValue(kind, out long price))
            {
                Paid?.Invoke(price);
            }

            if (outcome != AdOutcome.StaysOpen)
            {
                app.Post(() => Close(outcome == AdOutcome.Watched));
            }
        }

        public void Destroy() => isSpent = true;

        public void Close(bool watched)
        {
            service.open = null;
            app.Resume();
            app.Post(() =>
            {
                if (watched && kind == AdKind.Rewarded)
                {
                    RewardEarned?.Invoke();
                }

                Closed?.Invoke();
            });
        }
    }
}
