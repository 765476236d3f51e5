/*
 * Reads the source text of the game project and checks its using lines against one ordered list of
 * folders. The test pairs each file's rank with the rank of each namespace it imports, and Rank
 * turns both into an index in Order. An import passes when its index is not above the file's own.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Zorvanti.Tests.Scenes;

/// <summary>Keeps the game's folders in the order that docs/architecture.md promises.</summary>
public sealed partial class FolderOrderTests
{
    private static readonly string[] Order =
    [
        "Platform", "Core", "Look", "Play", "Online.Cloud", "Online.Ads", "Online.LeaderBoard", "Online.Invitations",
        "Lobby.Loader", "Lobby.Frame", "Lobby.Rooms", "Lobby.Results", "Lobby.Levels", "Lobby.LuckyWheel", "Lobby.Challenges",
        "Lobby.Offers", "Lobby.Shop", "Lobby.DailyReward", "Lobby.Account", "Scenes",
    ];

    [Fact]
    public void No_folder_uses_a_later_one_and_Play_and_Online_are_strangers()
    {
        string root = GameFolder();
        var uses = (
            from file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            let path = Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '.')
            where !path.StartsWith("obj.", StringComparison.Ordinal)
            from Match import in Imports().Matches(File.ReadAllText(file))
            select (File: path, User: Rank(path), Used: Rank(import.Groups[1].Value))).ToList();

        // An empty list would satisfy the next assertion, so a wrong folder or pattern has to fail
        // here.
        Assert.NotEmpty(uses);
        // Play stands before the Online folders, so the ranks alone would let Online use Play; the
        // second condition forbids that too.
        Assert.DoesNotContain(uses, use => use.Used > use.User
            || (Order[use.Used] == "Play" && Order[use.User].StartsWith("Online", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Single throws unless exactly one folder is a prefix of the name, so a new folder must be
    /// added to Order before the test can pass.
    /// </summary>
    private static int Rank(string name) =>
        Array.IndexOf(Order, Order.Single(folder => name.StartsWith(folder, StringComparison.Ordinal)));

    /// <summary>
    /// The first ".." removes the file name itself, the next three climb from Scenes to the folder
    /// that holds tests and src.
    /// </summary>
    private static string GameFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath($"{thisFile}/../../../../src/Zorvanti.Game");

    [GeneratedRegex(@"^using (?:static )?Zorvanti\.Game\.([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Imports();
}
