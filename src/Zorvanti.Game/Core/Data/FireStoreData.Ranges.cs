namespace Zorvanti.Game.Core.Data;

// The tuning values are knobs: one that is turned too far is set back to the end of its range, and the game plays on.
public sealed partial class FireStoreData
{
    /// <summary>Brings every figure into its range; see <see cref="Ranges"/>.</summary>
    internal void Bound()
    {
        addTimeToAverageLoss = Math.Clamp(addTimeToAverageLoss, 0, Ranges.MaxSeconds);
        extraVideoPercentage = Math.Clamp(extraVideoPercentage, 0, Ranges.MaxBonusPercent);
        minTimeFindPlayer = Math.Clamp(minTimeFindPlayer, 0, Ranges.MaxFindSeconds);
        maxTimeFindPlayer = Math.Clamp(maxTimeFindPlayer, minTimeFindPlayer, Ranges.MaxFindSeconds);
        minOnlinePlayers = Math.Clamp(minOnlinePlayers, 0, Ranges.MaxOnline);
        maxOnlinePlayers = Math.Clamp(maxOnlinePlayers, minOnlinePlayers, Ranges.MaxOnline);

        // The average finishing time is divided by and shortened from; a game takes at least a second.
        minTimeAvarage = Math.Clamp(minTimeAvarage, 1, Ranges.MaxSeconds);
        rateUsAfterGames = Math.Clamp(rateUsAfterGames, 0, Ranges.MaxInterval);
        showPopUpPremiumInterval = Math.Clamp(showPopUpPremiumInterval, 0, Ranges.MaxInterval);
        showPopUpBuyBoostersInterval = Math.Clamp(showPopUpBuyBoostersInterval, 0, Ranges.MaxInterval);
        showPopUpNotEnoughBoosterInterval = Math.Clamp(showPopUpNotEnoughBoosterInterval, 0, Ranges.MaxInterval);
        showPopUpSpacielOffersInterval = Math.Clamp(showPopUpSpacielOffersInterval, 0, Ranges.MaxInterval);
        spinsForVideo = Math.Clamp(spinsForVideo, 0, Ranges.MaxCount);

        // Steps of the energy bar, which holds 1.
        gamePlayBallValue = Math.Clamp(gamePlayBallValue, 0, 1);
        gamePlayBoosterValue = Math.Clamp(gamePlayBoosterValue, 0, 1);
        tournamentsLevelUnlock = Math.Clamp(tournamentsLevelUnlock, 0, Ranges.MaxLevel);
        appOpenDuration = Math.Clamp(appOpenDuration, 0, Ranges.MaxSeconds);
        foreach (var row in coinBlockData)
        {
            row["coinsRatio"] = MathF.Max(row["coinsRatio"], 0);
            row["minimumDisable"] = Math.Clamp(row["minimumDisable"], 0, 1);
            row["extraAverage"] = Math.Clamp(row["extraAverage"], 0, Ranges.MostShortening);
        }
    }
}
