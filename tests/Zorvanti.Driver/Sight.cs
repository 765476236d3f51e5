/*
 * Names the views of the game and pairs each with the action that brings a GameDriver there. The
 * list holds the loader, one entry for each value of Screens under its lower-case name, and the
 * other scenes. Building it starts nothing: a game moves only when a caller picks a Sight, for
 * example through Named, and invokes Reach.
 */
using Zorvanti.Game.Lobby.Frame;

namespace Zorvanti.Driver;

/// <summary>A scene or a page of the lobby, and how a veteran comes to look at it.</summary>
public sealed record Sight(string Name, Action<GameDriver> Reach)
{
    private const int SecondRoom = 1;

    public static IReadOnlyList<Sight> All { get; } =
    [
        new("loader", game =>
        {
            // Set before the launch, so that the loader meets this mode from its start.
            game.Cloud.Mode = NetworkMode.Hanging;
            game.Launch();
        }),
        .. Enum.GetValues<Screens>().Select(page => new Sight(
            page.ToString().ToLowerInvariant(),
            game => game.AsVeteran().Open(SceneIndex.Lobby).OpenPage(page))),
        new("waiting_room", game =>
        {
            game.AsVeteran().PrepareRecord(SecondRoom, forWaitingRoom: true).playersNum = 30;
            game.Open(SceneIndex.WaitingRoom);
        }),
        new("game", game =>
        {
            game.AsVeteran().PrepareRecord(SecondRoom);
            // Taken before the scene opens, so time spent on opening counts towards the 20.
            double until = game.App.Time + 20;
            new Bot(game.Open(SceneIndex.Game)) { Claims = false }.PlayUntil(() => game.App.Time > until);
        }),
        new("lucky_wheel", game => game.AsVeteran().Open(SceneIndex.LuckyWheel)),
    ];

    /// <summary>
    /// Case matters, and Single throws when no sight or more than one has the name.
    /// </summary>
    public static Sight Named(string name) => All.Single(sight => sight.Name == name);
}
