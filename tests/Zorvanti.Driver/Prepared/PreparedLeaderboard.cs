using Zorvanti.Game.Lobby.Frame;

namespace Zorvanti.Driver;

/// <summary>Shortcuts for the leaderboard page.</summary>
public static class PreparedLeaderboard
{
    /// <summary>Fills the fake service with players from the given level down, three to a level.</summary>
    public static GameDriver WithRivals(this GameDriver game, int count, int topLevel)
    {
        game.App.Enter();
        game.Web.Leaderboard.Entries.AddRange(Enumerable.Range(0, count).Select(i =>
        {
            string country = CountryCode.GenerateRandomCountryCode();
            string name = UserNamesData.GenerateRandomNameUsers(country);
            int photo = UsersPhotos.GetRandomPhoto();
            return new FakeEntry($"rival{i}", topLevel - (i / 3), 9_000_000 / (i + 1), country, name, photo, i % 4 == 0);
        }));
        return game;
    }

    /// <summary>Taps through from the lobby to the leaderboard, and allows for an upload and the lists after it.</summary>
    public static GameDriver OpenLeaderboard(this GameDriver game)
    {
        game.OpenPage(Screens.Results).Tap("leaderboard_tab");
        game.Wait(1.5f);
        return game;
    }
}
