using System.Reflection;

namespace Zorvanti.Gallery;

/// <summary>Marks a static method that brings a new player's game, given as its argument, to a state worth a picture.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>One picture of the gallery.</summary>
internal sealed record Shot(string Name, Action<GameDriver> Stage)
{
    public static IEnumerable<Shot> All =>
        from type in typeof(Shot).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<ShotAttribute>()
        select new Shot(mark.Name, method.CreateDelegate<Action<GameDriver>>());

    public bool Matches(string pattern) =>
        pattern.EndsWith('*') ? Name.StartsWith(pattern[..^1], StringComparison.Ordinal) : Name == pattern;

    /// <summary>Writes the picture and answers with what is wrong in it.</summary>
    public List<string> Take(LangObjet language, Viewport viewport, string path)
    {
        using var game = new GameDriver(provide: driver => driver.App.Viewport = viewport);
        game.Device.SystemLanguage = language.Code;
        game.Player.currentLang = language;
        try
        {
            Stage(game);
            game.Screenshot(path);
        }
        catch (Exception failure)
        {
            return [failure.ToString()];
        }

        return
        [
            .. game.Nodes<Label>()
                .Where(label => label.Overflows || label.LacksGlyphs)
                .Select(label => $"{label} {(label.Overflows ? "overflows its box" : "lacks a glyph")}".ReplaceLineEndings("\\n"))
                .Distinct(),
        ];
    }
}
