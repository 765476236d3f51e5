/*
 * Brings the held FireStoreData up to a newer settings document, or leaves it alone. CopyIfNewer
 * compares versions, then runs Copy twice on the same document: first into a throwaway object,
 * then into the shared instance. Copy reads each field by its key and ends with Bound, so both
 * passes go through the same steps. RoomRebuild later takes its catalogue version from the
 * dbRoomsVersion stored here.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Data;

/// <summary>
/// Copies a settings document into <see cref="FireStoreData"/>, every figure brought into its range. A faulty
/// document throws a <see cref="FormatException"/> and changes nothing.
/// </summary>
public static class SettingsCopy
{
    /// <summary>Copies the document when its version is above the one held, whichever source that came from.</summary>
    public static void CopyIfNewer(JsonObject settings)
    {
        var held = FireStoreData.Instance;
        // An equal version counts as already held: with 5 held, a document of version 5 is skipped
        // and one of version 6 is copied. Changed settings therefore only arrive together with a
        // higher number.
        if (held.generalDBVersion >= settings.Read<int>("generalDBVersion"))
        {
            return;
        }

        // A rehearsal on a throwaway object finds any fault before the held values are touched.
        Copy(settings, new FireStoreData());
        // Copy assigns field by field, so a fault halfway would leave a mix of old and new values.
        // This pass reads what the rehearsal has just read without a fault.
        Copy(settings, held);
        // Taken from the held object after Copy, so it is the value that Bound left, not the raw
        // one from the document.
        AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup = held.showPopUpNotEnoughBoosterInterval;
    }

    private static void Copy(JsonObject from, FireStoreData to)
    {
        // The key differs from the field name here, as it does for dbRoomsVersion below. The keys
        // are the document's contract, so renaming a field must not change its key.
        to.addTimeToAverageLoss = from.Read<int>("addTimeToAvarageLossNew");
        to.androidDeveloperPage = from.Read<string>("androidDeveloperPage");
        to.extraVideoPercentage = from.Read<int>("extraVideoPercentage");
        to.flagsLink = from.Read<string>("flagsLink");
        to.iosDeveloperPage = from.Read<string>("iosDeveloperPage");
        to.maxTimeFindPlayer = from.Read<float>("maxTimeFindPlayer");
        to.minTimeFindPlayer = from.Read<float>("minTimeFindPlayer");
        to.maxOnlinePlayers = from.Read<int>("maxOnlinePlayers");
        to.minOnlinePlayers = from.Read<int>("minOnlinePlayers");
        to.minTimeAvarage = from.Read<int>("minTimeAvarage");
        to.rateUsAfterGames = from.Read<int>("rateUsAfterGames");
        to.showExtraVideo = from.Read<bool>("showExtraVideo");
        to.showPhonePopUp = from.Read<bool>("showPhonePopUp");
        to.showPhonePopUpIOS = from.Read<bool>("showPhonePopUpIOS");
        to.showPopUpPremiumInterval = from.Read<int>("showPopUpPremiumInterval");
        to.showPopUpBuyBoostersInterval = from.Read<int>("showPopUpBuyBoostersInterval");
        to.showPopUpNotEnoughBoosterInterval = from.Read<int>("showPopUpNotEnoughBoosterInterval");
        to.showPopUpSpacielOffersInterval = from.Read<int>("showPopUpSpacielOffersInterval");
        to.spinsForVideo = from.Read<int>("spinsForVideo");
        to.timerURL = from.Read<string>("timerURL");
        to.useAPIClock = from.Read<bool>("useAPIClock");
        to.easeMechanism = from.ReadArray("easeMechanism", Utilities.ToDictionaryInt<int>);
        // The clone has no parent, so the held settings do not hang on the document's tree, and
        // the two passes do not share day objects.
        to.dailyChallenge = from.ReadArray("dailyChallenge", day => Loose.To<JsonObject>(day?.DeepClone()));
        to.defaultChallenge = from.Read("defaultChallenge", Utilities.ToDictionary<int>);
        // Storing the new number here does not cancel a due rebuild, since RoomRebuild.IsDue
        // compares the document with the version in GameRooms.
        to.dbRoomsVersion = from.Read<int>("dbRoomsVersionNew");
        to.levelUpRewardsWithCoins = from.Read<bool>("levelUpRewardsWithCoins");
        to.rateUsViaGooglePlay = from.Read<bool>("rateUsViaGooglePlay");
        to.gamePlayBallValue = from.Read<float>("gamePlayBallValue");
        to.gamePlayBoosterValue = from.Read<float>("gamePlayBoosterValue");
        to.tournamentsLevelUnlock = from.Read<int>("tournamentsLevelUnlock");
        // Rows are kept in ascending order of roomStart, whatever their order in the document;
        // rows with equal starts keep their document order. The lookup throws KeyNotFoundException
        // if the key is missing, so CoinBlock has to refuse incomplete rows first.
        to.coinBlockData = [.. from.ReadArray("coinBlockData", CoinBlock).OrderBy(row => row["roomStart"])];
        to.generalDBVersion = from.Read<int>("generalDBVersion");
        to.isAppOpenAvailable = from.Read<bool>("isAppOpenAvailable");
        to.isAppOpenInLaunch = from.Read<bool>("isAppOpenInLaunch");
        to.appOpenDuration = from.Read<int>("appOpenDuration");
        // Has to stay last, so that it works on the values just read and not on earlier ones.
        to.Bound();
    }

    /// <summary>
    /// A row that fails the check throws and so rejects the whole document, rather than being
    /// dropped from the list.
    /// </summary>
    private static Dictionary<string, float> CoinBlock(JsonNode? value)
    {
        var row = Utilities.ToDictionary<float>(value);
        return FireStoreData.IsCoinBlock(row) ? row : throw new FormatException("a row lacks one of its four figures");
    }
}
