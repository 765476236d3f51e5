namespace Zorvanti.Game.Core.Data;

/// <summary>The languages of the game.</summary>
public static class LanguagesData
{
    public static IReadOnlyList<LangObjet> LangObjets { get; } =
    [
        new(0, "English", "en"),
        new(1, "French", "fr"),
        new(2, "German", "de"),
        new(3, "Spanish", "es"),
        new(4, "Portuguese", "pt"),
        new(5, "Russian", "ru"),
        new(6, "Polish", "pl"),
        new(7, "Italiano", "it"),
        new(8, "Hebrew", "he"),
    ];
}

/// <summary>One language.</summary>
/// <param name="Index">Its column in the translation tables, and what a save stores.</param>
/// <param name="Name">Its name in analytics, and that of its flag.</param>
/// <param name="Code">Its key in the room catalogue.</param>
public sealed record LangObjet(int Index, string Name, string Code)
{
    public Picture Photo { get; } = Picture.Svg("Flags/" + Name);
}
