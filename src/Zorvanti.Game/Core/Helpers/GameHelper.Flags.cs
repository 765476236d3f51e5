/*
 * Looks up the player's country on the web and turns country codes into flag pictures.
 * LoadCountryFlag starts the lookup, whose routine stores the result in GameData. Storing a code
 * and drawing one both depend on HasFlag, so neither uses a code without a picture.
 */
namespace Zorvanti.Game.Core.Helpers;

// The player's country, and everybody's flags.
public sealed partial class GameHelper
{
    private const string NoCountry = "WW";

    /// <summary>
    /// Limits the missing-flag event to the first such code in this object's life.
    /// </summary>
    private bool isAlreadySentFlagEvent;

    public void LoadCountryFlag()
    {
        // NoCountry counts as unknown, so a failed lookup is repeated at the next call.
        if (GameData.Instance.countryCode is NoCountry or "default")
        {
            StartRoutine(HandleCountryFlag());
        }
    }

    /// <summary>The country's flag, or a globe when there is none.</summary>
    public Picture GetCountryFlag(string? countryCode)
    {
        if (HasFlag(countryCode))
        {
            return Picture.Svg($"all_flags/{countryCode!.ToUpperInvariant()}");
        }

        if (!isAlreadySentFlagEvent)
        {
            isAlreadySentFlagEvent = true;
            EventsManager.LogEventMissingFlag(countryCode ?? "");
        }

        return Picture.Svg($"all_flags/{NoCountry}");
    }

    // Codes come from services and other players, and become part of a path.
    private static bool HasFlag(string? code) =>
        code is { Length: 2 } && code.All(char.IsAsciiLetter) && App.Assets.HasPicture($"all_flags/{code.ToUpperInvariant()}");

    private static IEnumerable<Wait> HandleCountryFlag()
    {
        var request = Services.Web.Get(FireStoreData.Instance.FlagsAddress);
        yield return Wait.For(request);

        var (answer, player) = (request.Result, GameData.Instance);
        // "de" is stored as "DE" if it has a flag; "12" becomes NoCountry without an event;
        // "Germany" is reported and becomes NoCountry.
        if (!answer.IsError && answer.Text.Length == 2)
        {
            player.countryCode = HasFlag(answer.Text) ? answer.Text.ToUpperInvariant() : NoCountry;
        }
        else
        {
            EventsManager.LogEventFailGetIp(answer.IsError ? "error" : answer.Text);
            player.countryCode = NoCountry;
        }
    }
}
