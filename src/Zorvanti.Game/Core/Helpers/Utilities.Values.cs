namespace Zorvanti.Game.Core.Helpers;

/// <summary>Small functions that every part of the game shares.</summary>
public static partial class Utilities
{
    /// <summary>An amount as counters and prices show it: 9,999, 12.35K, 1.235M, 123.5B.</summary>
    public static string ConvertToShortFormatNum(long number) => number switch
    {
        < 10_000 => number.ToText("#,0"),
        < 100_000 => (number / 1e3).ToText("0.##K"),
        < 1_000_000 => (number / 1e3).ToText("0.#K"),
        < 100_000_000 => (number / 1e6).ToText("0.###M"),
        < 1_000_000_000 => (number / 1e6).ToText("0.#M"),
        < 100_000_000_000 => (number / 1e9).ToText("0.###B"),
        < 1_000_000_000_000 => (number / 1e9).ToText("0.#B"),
        _ => (number / 1e9).ToText("#,0B"),
    };

    /// <summary>The device's local time, never corrected by the internet clock.</summary>
    public static DateTimeOffset GetDateTimeNow() => App.Current.Clock.GetLocalNow();

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Dice.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Sets the experience needed for the level that the player has just reached.</summary>
    public static void CalculateNewMaxLevelXp()
    {
        var player = GameData.Instance;
        player.levelXpMax = Experience.NextMaximum(player.levelXpMax, player.level);
    }

    /// <summary>The index of the system's language among the game's; English when the game does not speak it.</summary>
    public static int GetPlayerPhoneSystemLanguage() =>
        LanguagesData.LangObjets.FirstOrDefault(language => language.Code == Services.Device.SystemLanguage)?.Index ?? 0;

    /// <summary>A typed name in lower case, with a white square for all but ASCII letters, digits and punctuation.</summary>
    public static string CleanInput(string strIn) =>
        string.Concat(strIn.EnumerateRunes().Select(c => c.Value is > ' ' and < '~' ? (char)c.Value : '□')).ToLowerInvariant();
}
