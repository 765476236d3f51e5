namespace Zorvanti.Game.Core.Text;

public static partial class Languagecontroller
{
    /// <summary>A place on the prize ladder, as short as each language writes it: 1st, 1er, 1., 1°, 1-й.</summary>
    public static string PlaceOrdinal(int rank)
    {
        string number = rank.ToText();
        return GameData.Instance.currentLang.Index switch
        {
            0 => number + (rank % 100 is 11 or 12 or 13 ? "th" : (rank % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" }),
            1 => number + (rank == 1 ? "er" : "e"),
            2 or 6 => number + ".",
            3 or 4 or 7 => number + "°",
            5 => number + "-й",
            _ => number,
        };
    }
}
