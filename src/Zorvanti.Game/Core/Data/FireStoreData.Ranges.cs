namespace Zorvanti.Game.Core.Data;

// The tuning values are knobs: one that is turned too far is set back to the end of its range, and the game plays on.
public sealed partial class FireStoreData
{
    /// <summary>Brings every figure into its range, see <see cref="Ranges"/>; true when any had to move.</summary>
    internal bool Bound()
    {
        bool moved = false;
        addTimeToAverageLoss = Fit(addTimeToAverageLoss, 0, Ranges.MaxSeconds);
        extraVideoPercentage = Fit(extraVideoPercentage, 0, Ranges.MaxBonusPercent);
        minTimeFindPlayer = Fit(minTimeFindPlayer, 0, Ranges.MaxFindSeconds);
        maxTimeFindPlayer = Fit(maxTimeFindPlayer, minTimeFindPlayer, Ranges.MaxFindSeconds);
        minOnlinePlayers = Fit(minOnlinePlayers, 0, Ranges.MaxOnline);
        maxOnlinePlayers = Fit(maxOnlinePlayers, minOnlinePlayers, Ranges.MaxOnline);

        // The average finishing time is divided by and shortened from; a game takes at least a second.
        minTimeAvarage = Fit(minTimeAvarage, 1, Ranges.MaxSeconds);
        rateUsAfterGames = Fit(rateUsAfterGames, 0, Ranges.MaxInterval);
        showPopUpPremiumInterval = Fit(showPopUpPremiumInterval, 0, Ranges.MaxInterval);
        showPopUpBuyBoostersInterval = Fit(showPopUpBuyBoostersInterval, 0, Ranges.MaxInterval);
        showPopUpNotEnoughBoosterInterval = Fit(showPopUpNotEnoughBoosterInterval, 0, Ranges.MaxInterval);
        showPopUpSpacielOffersInterval = Fit(showPopUpSpacielOffersInterval, 0, Ranges.MaxInterval);
        spinsForVideo = Fit(spinsForVideo, 0, Ranges.MaxCount);

        // Steps of the energy bar, which holds 1.
        gamePlayBallValue = Fit(gamePlayBallValue, 0, 1);
        gamePlayBoosterValue = Fit(gamePlayBoosterValue, 0, 1);
        tournamentsLevelUnlock = Fit(tournamentsLevelUnlock, 0, Ranges.MaxLevel);
        appOpenDuration = Fit(appOpenDuration, 0, Ranges.MaxSeconds);
        foreach (var row in coinBlockData)
        {
            row["coinsRatio"] = Fit(row["coinsRatio"], 0, float.MaxValue);
            row["minimumDisable"] = Fit(row["minimumDisable"], 0, 1);
            row["extraAverage"] = Fit(row["extraAverage"], 0, Ranges.MostShortening);
        }

        return moved;

        T Fit<T>(T value, T min, T max)
            where T : INumber<T>
        {
            var fit = T.Clamp(value, min, max);
            moved |= fit != value;
            return fit;
        }
    }
}
