/*
 * Shows the leaderboard with many rivals, with none, and on its local tab; rivals are added before
 * the lobby opens.
 */
namespace Zorvanti.Gallery.Shots;

internal static class LeaderboardShots
{
    [Shot("leaderboard")]
    public static void World(GameDriver game) =>
        game.AsVeteran().WithRivals(130, topLevel: 52).Open(SceneIndex.Lobby).OpenLeaderboard();

    [Shot("leaderboard_alone")]
    public static void Alone(GameDriver game) => game.AsVeteran().Open(SceneIndex.Lobby).OpenLeaderboard();

    [Shot("leaderboard_local")]
    public static void Local(GameDriver game)
    {
        game.AsVeteran().WithRivals(40, topLevel: 14).Open(SceneIndex.Lobby).OpenLeaderboard().Tap("leaderboard_local");
        // The drag comes after the tab is tapped, so it acts on the local list.
        game.Drag(Vector2.Zero, new(0, 60));
        game.Wait(0.5f);
    }
}
