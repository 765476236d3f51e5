using System.Globalization;

namespace Zorvanti.Game.Core.Helpers;

// The internet clock, and what a new day on it brings.
public sealed partial class GameHelper
{
    /// <summary>Raised after each successful fetch, and on a return from a pause that the game caused.</summary>
    public readonly Signal takeInternetTime = new();

    /// <summary>The internet clock's date at the last successful fetch, in UTC.</summary>
    public DateTimeOffset currentDate;

    /// <summary>The device clock's Unix seconds at that moment.</summary>
    public long deltaDistance;

    public bool hasInternet;

    private static readonly long LatestTime = new DateTimeOffset(9000, 1, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    private bool isInInternetProcces;

    /// <summary>Whether a fetch has ever succeeded in this run.</summary>
    public bool HasServerDate => currentDate != default;

    /// <summary>The internet clock in Unix seconds. Until it is first fetched, the device clock stands in.</summary>
    public long ServerNow =>
        Utilities.GetDateTimeNow().ToUnixTimeSeconds() + (HasServerDate ? currentDate.ToUnixTimeSeconds() - deltaDistance : 0);

    /// <summary>The date of <see cref="ServerNow"/>, in UTC.</summary>
    public DateOnly ServerToday => DayRules.DayOf(DateTimeOffset.FromUnixTimeSeconds(ServerNow));

    public void GetInternetTime()
    {
        if (FireStoreData.Instance.useAPIClock && !isInInternetProcces)
        {
            isInInternetProcces = true;
            StartRoutine(HandleInternetTime());
        }
    }

    /// <summary>
    /// Fetches the clock again when a midnight has passed since the last fetch, which happens when it passed where no
    /// countdown was watching it: a scene with daily things calls this when it starts. Answers whether it did.
    /// </summary>
    public bool GetInternetTimeIfDayTurned()
    {
        bool hasTurned = HasServerDate && ServerToday > DayRules.DayOf(currentDate);
        if (hasTurned)
        {
            GetInternetTime();
        }

        return hasTurned;
    }

    private static bool TryReadTime(WebAnswer answer, out long seconds) =>
        long.TryParse(answer.Text.AsSpan().Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out seconds)
        && seconds < LatestTime
        && !answer.IsError;

    private IEnumerable<Wait> HandleInternetTime()
    {
        try
        {
            hasInternet = false;
            App.Find<IChallengeCard>()?.ConnectHandler();
            var request = Services.Web.Get(FireStoreData.Instance.TimerAddress, TimeSpan.FromSeconds(5));
            yield return Wait.For(request);

            if (TryReadTime(request.Result, out long seconds))
            {
                currentDate = DateTimeOffset.FromUnixTimeSeconds(seconds);
                deltaDistance = Utilities.GetDateTimeNow().ToUnixTimeSeconds();
                HandleDayPass(DayRules.See(GameData.Instance, DayRules.DayOf(currentDate)));
                hasInternet = true;
                takeInternetTime.Raise();
            }
            else
            {
                EventsManager.LogEventAPIClockNotWorking();
                Log.Info("api clock not working");
            }
        }
        finally
        {
            isInInternetProcces = false;
        }

        App.Find<IChallengeCard>()?.SetDailyChallenge();
        App.Find<ILobbyPage>()?.LobbyIconOffersCreator();
    }

    /// <summary>The day's resets and the daily-reward streak, on a day after the last one seen and on no other.</summary>
    private void HandleDayPass(DayTurn turn)
    {
        var player = GameData.Instance;
        if (turn == DayTurn.None)
        {
            return;
        }

        AppDataHelper.isNeedOpenPrizePopUpToday = AppDataHelper.isNeedOpenOffer2PopUpToday = true;
        DayRules.DayPassOffers(player.offersPopupData);
        App.Find<ILobbyPage>()?.LobbyIconOffersCreator();
        DayRules.DayPassShopCoins(player);
        App.Find<IShopPage>()?.ActiveButtons();
        DayRules.DayPassVideoAmount(player);
        App.FindAll<IVideoSpinCounter>().ForEach(counter => counter.UpdateAvailableVideoSpinAmount());
        isNeedToShowDailyPopup |= DayRules.StepStreak(player, turn);
    }
}
