using System.CommandLine;
using Zorvanti.Game.Play;

namespace Zorvanti.Benchmarks;

/// <summary>How a steady player fares: the bot plays game after game in one room, while the rivals adapt to it.</summary>
internal static class BalanceBenchmark
{
    /// <summary>Games are only averaged while their fee is at least a twentieth of the player's coins.</summary>
    private const int FeesInPurse = 10;

    public static Command Command()
    {
        Option<int> games = new("--games") { DefaultValueFactory = _ => 300 };
        Option<int> room = new("--room") { Description = "Counted from 1", DefaultValueFactory = _ => 2 };
        Option<float> reaction = new("--reaction") { Description = "Seconds", DefaultValueFactory = _ => 1.2f };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<bool> boosters = new("--boosters") { Description = "Use every booster that the room allows" };
        Command command = new("balance", "Has the bot play games in a row, and reports its places and their length.")
        {
            games, room, reaction, seed, boosters,
        };
        command.SetAction(arguments =>
        {
            using var game = new GameDriver(arguments.GetValue(seed)).AsVeteran();
            var bot = new Bot(game) { ReactionTime = arguments.GetValue(reaction), UsesBoosters = arguments.GetValue(boosters) };
            int roomIndex = arguments.GetValue(room) - 1;
            Report([.. Enumerable.Range(0, arguments.GetValue(games)).Select(_ => Play(game, bot, roomIndex))]);
        });
        return command;
    }

    /// <returns>The place from 1, or 0 without a prize, and the seconds that the game took.</returns>
    private static (int Place, float Seconds) Play(GameDriver game, Bot bot, int roomIndex)
    {
        var room = GameRooms.Instance.rooms[roomIndex];
        game.Player.coins = ((room as RegularRoomData)?.entryPrice ?? 0) * FeesInPurse;
        game.Player.hints = room.hintsAmount;
        var record = game.PrepareRecord(roomIndex);
        game.Open(SceneIndex.Game);
        bot.PlayToSummary();
        return (record.playerPlace, game.Get<GameTimer>().currentTime);
    }

    private static void Report(List<(int Place, float Seconds)> results)
    {
        double Share(Func<int, bool> counts) => 100.0 * results.Count(result => counts(result.Place)) / results.Count;

        var (prizes, firsts) = (Share(place => place > 0), Share(place => place == 1));
        float median = results.Select(result => result.Seconds).Order().ElementAt(results.Count / 2);
        Console.WriteLine(FormattableString.Invariant(
            $"{results.Count} games: {prizes:F1}% prize places, {firsts:F1}% first, median {median:F1} s"));
    }
}
