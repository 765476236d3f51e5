using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Data;

/// <summary>Names for opponents and for new players.</summary>
public static class UserNamesData
{
    public static UserData userData => App.Current.TryGet<UserData>() ?? Load();

    /// <summary>Reads the lists now, where they would otherwise be read on first use.</summary>
    public static UserData Load() =>
        App.Current.Provide(new UserData(Loose.To<JsonObject>(JsonNode.Parse(App.Current.Assets.ReadJson("UsersNames/names")))));

    /// <summary>An opponent's name: mostly one in the language of the country, sometimes a generated one.</summary>
    public static string GenerateRandomNameUsers(string countryCode) =>
        Dice.Range(0, 10) < 3 ? GenerateRandomNameLoginPopUp() : Dice.Pick(NamesOf(countryCode));

    /// <summary>A name of the shape word_word042.</summary>
    public static string GenerateRandomNameLoginPopUp() =>
        $"{Dice.Pick(userData.first_word)}_{Dice.Pick(userData.second_word)}{Dice.Range(0, 1000).ToText("D3")}"
            .ToLowerInvariant();

    private static string[] NamesOf(string country) => country switch
    {
        _ when CountryCode.spanishCountries.Contains(country) => userData.usernameES,
        _ when CountryCode.russianCountries.Contains(country) => userData.usernameRU,
        _ when CountryCode.polishCountries.Contains(country) => userData.usernamePL,
        _ when CountryCode.hebrewCountries.Contains(country) => userData.usernameIL,
        _ when CountryCode.franceCountries.Contains(country) => userData.usernameFR,
        _ when CountryCode.germanyCountries.Contains(country) => userData.usernameDE,
        _ when CountryCode.portugueseCountries.Contains(country) => userData.usernamePT,
        _ when CountryCode.italianCountries.Contains(country) => userData.usernameIT,
        _ => userData.usernameEN,
    };
}

/// <summary>The two word lists of generated names, and the ready-made names of each language.</summary>
public sealed class UserData(JsonObject lists)
{
    public readonly string[] first_word = Texts(lists, nameof(first_word));
    public readonly string[] second_word = Texts(lists, nameof(second_word));
    public readonly string[] usernameEN = Texts(lists, nameof(usernameEN));
    public readonly string[] usernameES = Texts(lists, nameof(usernameES));
    public readonly string[] usernameRU = Texts(lists, nameof(usernameRU));
    public readonly string[] usernamePL = Texts(lists, nameof(usernamePL));
    public readonly string[] usernameIL = Texts(lists, nameof(usernameIL));
    public readonly string[] usernameFR = Texts(lists, nameof(usernameFR));
    public readonly string[] usernameDE = Texts(lists, nameof(usernameDE));
    public readonly string[] usernamePT = Texts(lists, nameof(usernamePT));
    public readonly string[] usernameIT = Texts(lists, nameof(usernameIT));

    private static string[] Texts(JsonObject lists, string key) => lists.ReadArray(key, Loose.To<string>);
}
