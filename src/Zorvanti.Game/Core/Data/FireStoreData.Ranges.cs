using static Zorvanti.Game.Core.Data.SaveLimits;

namespace Zorvanti.Game.Core.Data;

// The tuning values of a damaged or edited settings file, brought into a range that the game can run on until the
// next copy of the configuration replaces them. Nothing here is the player's own, so no copy of the file is kept.
public sealed partial class FireStoreData
{
    private const int MaxPercentage = 1000;
    private const float MaxSecondsPerPlayer = 600;

    protected override bool KeepsEditedFiles => false;

    private void AmountsInRange()
    {
        Clamp(ref spinsForVideo, 0, MaxCount);
        Clamp(ref extraVideoPercentage, 0, MaxPercentage);
        Clamp(ref tournamentsLevelUnlock, 0, MaxLevel);
        Clamp(ref minTimeAvarage, 1, GameConsts.PRIZELESS_PLAYER_TIME);
        Clamp(ref addTimeToAverageLoss, 0, GameConsts.PRIZELESS_PLAYER_TIME);
        Clamp(ref minTimeFindPlayer, 0, MaxSecondsPerPlayer);
        Clamp(ref maxTimeFindPlayer, minTimeFindPlayer, MaxSecondsPerPlayer);
        Clamp(ref minOnlinePlayers, 0, MaxCount);
        Clamp(ref maxOnlinePlayers, minOnlinePlayers, MaxCount);
        Clamp(ref gamePlayBallValue, 0, 1);
        Clamp(ref gamePlayBoosterValue, 0, 1);
        Clamp(ref rateUsAfterGames, 0, MaxCount);
        Clamp(ref showPopUpPremiumInterval, 0, MaxCount);
        Clamp(ref showPopUpBuyBoostersInterval, 0, MaxCount);
        Clamp(ref showPopUpNotEnoughBoosterInterval, 0, MaxCount);
        Clamp(ref showPopUpSpacielOffersInterval, 0, MaxCount);
        Clamp(ref appOpenDuration, 0, MaxCount);
    }
}
