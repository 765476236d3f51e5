namespace Zorvanti.Game.Online.Ads;

/// <summary>Keeps one advertisement of a kind ready: loads it, retries, and replaces it once it is shown or stale.</summary>
/// <param name="closed">What else happens when an advertisement of this kind has been closed.</param>
internal sealed class AdSlot(GoogleAdMobController owner, AdKind kind, string unitId, Action closed)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(55);

    private IAdvertisement? ad;
    private DateTimeOffset expiredTime = DateTimeOffset.MaxValue;
    private bool isLoading;
    private bool isNeedToLoadAdsCycle;
    private float currentTime;

    public float LastPrice { get; private set; } = AdRules.NoPrice;

    public bool IsLoaded => ad != null;

    private string LogName => kind switch
    {
        AdKind.Rewarded => "rewarded",
        AdKind.Interstitial => "interstitial",
        _ => "AppOpen",
    };

    public void Request(Action? loaded = null)
    {
        if (isLoading)
        {
            return;
        }

        (isNeedToLoadAdsCycle, isLoading) = (false, true);
        Destroy();
        try
        {
            Services.Advertising.Load(kind, unitId, Completed);
        }
        catch
        {
            // No completion will come, and a slot left loading would never load again.
            Completed(null);
            throw;
        }

        void Completed(IAdvertisement? result)
        {
            isLoading = false;
            isNeedToLoadAdsCycle = result == null || !TryHold(result);
            if (!isNeedToLoadAdsCycle)
            {
                loaded?.Invoke();
            }
        }
    }

    /// <summary>Every frame: loads again, a while after a load has failed.</summary>
    public void Retry(float elapsed)
    {
        if (!isNeedToLoadAdsCycle)
        {
            return;
        }

        if (currentTime >= owner.timeToLoadAds)
        {
            Request();
            currentTime = 0;
        }

        currentTime += elapsed;
    }

    /// <summary>Whether an advertisement is ready. A stale one is not, and is replaced.</summary>
    public bool CanShow()
    {
        if (ad is not { CanShow: true })
        {
            return false;
        }

        if (Utilities.GetDateTimeNow() < expiredTime)
        {
            return true;
        }

        Request();
        return false;
    }

    /// <summary>A video earns its reward by being watched; the other kinds by closing, or by not showing at all.</summary>
    public void Show(Action? actionGetReward)
    {
        var rewardWithoutShowing = kind == AdKind.Rewarded ? null : actionGetReward;
        if (!CanShow())
        {
            Log.Warning($"Attempted to show {LogName} ad but it was null or not ready");
            Request();
            rewardWithoutShowing?.Invoke();
            return;
        }

        GameHelper.instance.pauseFromAds |= kind != AdKind.AppOpen;
        if (actionGetReward != null && kind == AdKind.Rewarded)
        {
            ad!.RewardEarned += () => ScheduleReward(actionGetReward, "rewarded ad", otherwise: null);
        }
        else if (actionGetReward != null)
        {
            ad!.Closed += () => ScheduleReward(actionGetReward, LogName, otherwise: actionGetReward);
        }

        try
        {
            ad!.Show();
        }
        catch (Exception problem)
        {
            Log.Error($"Exception showing {LogName} ad: {problem.Message}");

            // It still holds this request's reward, which a later showing would pay again.
            Request();
            rewardWithoutShowing?.Invoke();
        }
    }

    public void ReplaceIfExpired(string format)
    {
        if (Utilities.GetDateTimeNow() > expiredTime)
        {
            Request();
            EventsManager.LogEventAdExpired(format);
        }
    }

    public void Destroy()
    {
        ad?.Destroy();
        ad = null;
    }

    private bool TryHold(IAdvertisement loaded)
    {
        try
        {
            loaded.Paid += OnPaid;
            loaded.Closed += OnClosed;
            loaded.Failed += () => AtEndOfFrame(() => Request());
        }
        catch (Exception problem)
        {
            Log.Error($"Exception in {kind}Ad.Load callback: {problem.Message}");
            return false;
        }

        (ad, expiredTime) = (loaded, Utilities.GetDateTimeNow() + Lifetime);
        return true;
    }

    private void OnPaid(long micros)
    {
        if (!owner.isApplicationQuitting)
        {
            LastPrice = micros / 1_000_000f;
        }
    }

    private void OnClosed()
    {
        if (owner.isApplicationQuitting)
        {
            return;
        }

        try
        {
            closed();
            Request();
        }
        catch (Exception problem)
        {
            Log.Error($"Exception in {kind}AdClosed: {problem.Message}");
            Request();
        }
    }

    private void ScheduleReward(Action reward, string logName, Action? otherwise)
    {
        try
        {
            AtEndOfFrame(reward);
        }
        catch (Exception problem)
        {
            Log.Error($"Error in {logName} callback: {problem.Message}");
            otherwise?.Invoke();
        }
    }

    private void AtEndOfFrame(Action action) => owner.StartRoutine(Utilities.WaitFrameFunction(action));
}
