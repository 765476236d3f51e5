namespace Zorvanti.Game.Platform;

public enum AdKind
{
    Rewarded,
    AppOpen,
    Interstitial,
}

/// <summary>The advertising service. Every completion and every event comes on the main thread.</summary>
public interface IAdvertising
{
    /// <summary>Whether the user has agreed to personalised advertisements, as far as the service knows.</summary>
    bool HasConsent { get; }

    bool CanRequestAds { get; }

    /// <param name="completed">Told the error, if there was one.</param>
    void UpdateConsentInformation(Action<string?> completed);

    /// <param name="completed">Told the error, if there was one.</param>
    void ShowConsentFormIfRequired(Action<string?> completed);

    /// <summary>Passes the user's decision on to every mediation network.</summary>
    void SetMediationConsent(bool consents);

    void Initialize(Action completed);

    /// <param name="completed">Given null when the load failed.</param>
    void Load(AdKind kind, string unitId, Action<IAdvertisement?> completed);
}

/// <summary>A loaded advertisement. It shows once, and the game is paused and resumed around it.</summary>
public interface IAdvertisement
{
    /// <summary>What showing it has earned, in millionths of the currency unit.</summary>
    event Action<long>? Paid;

    /// <summary>A rewarded video was watched for long enough.</summary>
    event Action? RewardEarned;

    /// <summary>Raised after the game has resumed.</summary>
    event Action? Closed;

    event Action? Failed;

    bool CanShow { get; }

    void Show();

    void Destroy();
}
