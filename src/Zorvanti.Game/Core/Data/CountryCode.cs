/*
 * Holds fixed lists of two-letter country codes and draws an opponent's country from them. A roll
 * picks the source: the player's own code, the full list or the popular one. When the stored code
 * is not two characters long, the rolls meant for it fall through to the popular list.
 */
using System.Collections.Immutable;

namespace Zorvanti.Game.Core.Data;

/// <summary>The countries that opponents come from, and which of them share a language.</summary>
public static class CountryCode
{
    public static readonly ImmutableArray<string> popularCountriesCode = Codes(
        "US GB CA JP FR DE AU IT BR MX AR BE NL CR UA ES RU PL PT");

    /// <summary>
    /// Contains the popular codes as well, so a draw from here can also give one of those. Each
    /// piece but the last ends in a space; without it the codes on both sides of the join would
    /// fuse into one.
    /// </summary>
    public static readonly ImmutableArray<string> allCountiresCodes = Codes(
        "AD AF AG AL AM AO AR AT AU AZ BA BB BD BE BF BG BH BI BJ BN BO BR BS BT BW BY BZ CA CF CI CM CN CO CR CU CV "
        + "CY CZ DE DJ DK DM DO DZ EC EE EG ER ET FI FM FR GA GD GE GH GI GM GN GR GT GW GY HN HR HT HU ID IE IL IN IQ "
        + "IR IS IT JM JO JP KE KG KH KI KM KP KR KW KZ LA LB LI LR LS LT LU LV LY MA MC MD ME MG MH MK ML MM MN MR MT "
        + "MU MV MW MX MY MZ NA NL NP NR SV TD TL US GB PL ES PT RU UA NG PK RO SA SG ZA KR LK CH TH TR AE VN PH CL GU "
        + "HK NI NZ PA PE PG PG SE SI SK SR TT TW UZ VE WW ZM UY");

    /// <summary>
    /// No code stands in two of the language lists from here on, so the order in which they are
    /// checked does not matter.
    /// </summary>
    public static readonly ImmutableArray<string> spanishCountries = Codes(
        "AR BO CO CR CU DM DO EC GD GT HN HT MX SV ES CL NI PA PE UY VE");

    public static readonly ImmutableArray<string> russianCountries = Codes("BY MD RU UA UZ");
    public static readonly ImmutableArray<string> polishCountries = Codes("PL");
    public static readonly ImmutableArray<string> hebrewCountries = Codes("IL");
    public static readonly ImmutableArray<string> franceCountries = Codes("BE CI FM MC FR");
    public static readonly ImmutableArray<string> germanyCountries = Codes("AT DE NL");
    public static readonly ImmutableArray<string> portugueseCountries = Codes("BR PT");
    public static readonly ImmutableArray<string> italianCountries = Codes("IT");

    /// <summary>Of ten opponents two are from the player's country, one from anywhere, the rest from popular ones.</summary>
    public static string GenerateRandomCountryCode() => Dice.Range(1, 11) switch
    {
        1 or 2 when GameData.Instance.countryCode is { Length: 2 } own => own,
        10 => Dice.Pick(allCountiresCodes),
        _ => Dice.Pick(popularCountriesCode),
    };

    private static ImmutableArray<string> Codes(string list) => [.. list.Split(' ')];
}
