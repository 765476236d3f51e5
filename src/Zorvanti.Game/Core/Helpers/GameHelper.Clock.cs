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

    public void GetInternetTime()
    {
        if (FireStoreData.Instance.useAPIClock && !isInInternetProcces)
        {
            isInInternetProcces = true;
            StartRoutine(HandleInternetTime());
        }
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
                HandleDayPass();
                HandleDailyReward();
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

    private void HandleDayPass()
    {
        var player = GameData.Instance;
        if (!DayRules.IsNewDay(player, currentDate))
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
    }

    private void HandleDailyReward() => isNeedToShowDailyPopup |= DayRules.StepStreak(GameData.Instance, currentDate);
}
