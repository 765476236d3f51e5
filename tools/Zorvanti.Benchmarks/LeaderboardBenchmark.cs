/*
 * Measures a leaderboard service that runs inside the benchmark, in two stages on one temporary
 * folder. Run first fills an empty service with one entry for each place, stops it and starts a
 * second one on the same data. Measure then lets the clients loose on that one, each in its own
 * Play loop, and they share the timings and the error count. Because an entry is computed from its
 * place alone, each answer can be checked without keeping a copy of the data.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json;
using Zorvanti.Cloud;
using Zorvanti.Cloud.Access;

namespace Zorvanti.Benchmarks;

/// <summary>
/// Many clients at once against a full leaderboard, over loopback. Every answer is checked. Each player uploads its own
/// entry with its own key, as a game does.
/// </summary>
internal sealed class LeaderboardBenchmark(Uri service)
{
    private const int Entries = 100_000;
    private const int Clients = 16;
    private const int VisitsPerClient = 1_000;
    /// <summary>
    /// Visits 0, 4, 8 and so on upload first, which makes 250 uploads for a client that completes
    /// its 1,000 visits.
    /// </summary>
    private const int VisitsPerUpload = 4;
    private const int BottomPlayers = 1_000;
    private const double AimMilliseconds = 50;

    /// <summary>
    /// Looked at between visits only, so a visit that has begun is still finished.
    /// </summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromSeconds(30);
    private static readonly string[] Countries = ["US", "DE", "BR", "PL", "IL"];

    private readonly Timings anywhere = new("lists, any player");
    private readonly Timings bottom = new("lists, last 1,000");
    private readonly Timings uploads = new("uploads");
    /// <summary>
    /// Raised by several clients at once, hence through Interlocked; it is read plainly only after
    /// they have all ended.
    /// </summary>
    private int errors;

    public static Command Command()
    {
        var command = new Command("leaderboard", "Loads 100,000 entries, then has 16 clients ask for lists and upload.");
        command.SetAction(async (_, cancel) =>
        {
            var folder = Directory.CreateTempSubdirectory("zorvanti-benchmark-");
            try
            {
                // The await keeps the folder in place until Run has disposed of its services;
                // returning the bare task would delete it under them.
                return await Run(folder.FullName, cancel) ? 0 : 1;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static async Task<bool> Run(string folder, CancellationToken cancel)
    {
        var watch = Stopwatch.StartNew();
        // The block ends this service before the second one starts on the same folder.
        await using (var empty = await EmbeddedService.Start(folder, TimeProvider.System))
        {
            using var http = Connect(empty.Address);
            // Each place occurs once, in random order, so the entries do not arrive already
            // sorted.
            var places = Enumerable.Range(0, Entries).Shuffle().ToArray();
            var options = new ParallelOptions { MaxDegreeOfParallelism = Clients, CancellationToken = cancel };
            // A failed upload throws and ends the benchmark here, since the later checks need the
            // complete set.
            await Parallel.ForEachAsync(
                places, options, async (place, _) => await Post(http, UserAt(place), [Upload(place)], cancel));
        }

        Console.WriteLine($"Uploaded {Entries} entries in {watch.ElapsedMilliseconds} ms.");
        watch.Restart();
        await using var full = await EmbeddedService.Start(folder, TimeProvider.System);
        Console.WriteLine($"The service started again on them in {watch.ElapsedMilliseconds} ms.");
        return await new LeaderboardBenchmark(full.Address).Measure(cancel);
    }

    private async Task<bool> Measure(CancellationToken cancel)
    {
        var watch = Stopwatch.StartNew();
        // The seeds 0 to 15 give each client its own sequence of places, which is the same in each
        // run.
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(seed => Task.Run(() => Play(new Random(seed), watch, cancel))));

        // The two kinds of list must meet the aim separately, so slow answers near the bottom
        // cannot hide among the others. Uploads are timed but have no aim.
        var met = errors == 0 && anywhere.Percentile(99) <= AimMilliseconds && bottom.Percentile(99) <= AimMilliseconds;
        Console.WriteLine($"{Clients} clients for {watch.ElapsedMilliseconds} ms; a list answer holds both lists.");
        Console.WriteLine($"{anywhere}\n{bottom}\n{uploads}\nErrors: {errors}");
        Console.WriteLine($"No errors and 99% of list answers within {AimMilliseconds} ms: {(met ? "met" : "MISSED")}");
        return met;
    }

    private async Task Play(Random random, Stopwatch watch, CancellationToken cancel)
    {
        using var http = Connect(service);
        for (var visit = 0; visit < VisitsPerClient && watch.Elapsed < LongestRun; visit++)
        {
            var nearBottom = random.Next(2) == 0;
            // The upper bound is exclusive: near the bottom this gives 99,000 to 99,999, otherwise
            // 0 to 99,999.
            var place = random.Next(nearBottom ? Entries - BottomPlayers : 0, Entries);
            if (visit % VisitsPerUpload == 0)
            {
                // Sends the same values as the first load did, so no rank moves and the lists
                // asked for meanwhile keep their known answers.
                await Time(uploads, [Upload(place)], answer => answer[0].TryGetProperty("data", out _), UserAt(place));
            }

            await Time(
                nearBottom ? bottom : anywhere,
                [List("getLeaderboard", place, id: 0), List("getLocalLeaderboard", place, id: 1)],
                answer => IsList(answer[0], place) && IsList(answer[1], place / Countries.Length));
        }

        // The time covers the request and the reading of its body, but not the parsing or the
        // check. A request that throws adds an error and no time. A timeout of the client counts
        // as an error too, while a cancelled benchmark lets the exception through.
        async Task Time(Timings timings, object[] requests, Func<JsonElement, bool> isRight, string player = "benchmark")
        {
            try
            {
                var start = Stopwatch.GetTimestamp();
                var body = await Post(http, player, requests, cancel);
                timings.Add(Stopwatch.GetElapsedTime(start));
                using var answer = JsonDocument.Parse(body);
                Interlocked.Add(ref errors, isRight(answer.RootElement) ? 0 : 1);
            }
            catch (Exception) when (!cancel.IsCancellationRequested)
            {
                Interlocked.Increment(ref errors);
            }
        }
    }

    /// <summary>
    /// Ranks count from 0. An answer without "data" is simply wrong; one that lacks an inner
    /// property throws, which Time counts as an error as well.
    /// </summary>
    private static bool IsList(JsonElement element, int rank) =>
        element.TryGetProperty("data", out var data)
        && data.GetProperty("userResult").GetInt32() == rank
        && data.GetProperty("result").GetArrayLength() == 100;

    private static HttpClient Connect(Uri service) =>
        new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = service, Timeout = TimeSpan.FromSeconds(10) };

    private static async Task<byte[]> Post(HttpClient http, string player, object[] requests, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "/")
        {
            Content = JsonContent.Create(new { playerId = player, requests }),
        };
        // The key is derived from the same player id that stands in the body, so the two agree in
        // each request.
        request.Headers.Authorization = new(DeviceKey.Scheme, KeyOf(player));
        using var response = await http.SendAsync(request, cancel);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
    }

    /// <summary>A key of the right form that follows from the id, so that no list of keys need be kept.</summary>
    private static string KeyOf(string player) => $"key-{player}-{player.Length:D40}";

    /// <summary>An entry that ranks at the given place, so that the right answer is always known.</summary>
    private static object Upload(int place) => new
    {
        requestType = "updateLeaderboard",
        type = "2",
        userId = UserAt(place),
        amount = $"{1 + ((Entries - place) / 1_000)}",
        seconderyAmount = $"{(Entries - place) * 100_000L}",
        country = CountryAt(place),
        metadata = $$"""{"player_name":"Player {{place}}","player_photo":"3","is_vip":"False","gamesNum":"120"}""",
        id = $"{place}",
    };

    private static object List(string requestType, int place, int id) =>
        new { requestType, type = "2", userId = UserAt(place), country = CountryAt(place), id = $"{id}" };

    /// <summary>
    /// Hexadecimal, padded to 32 digits: place 255 becomes 30 zeros and "ff". Different places
    /// therefore have different ids.
    /// </summary>
    private static string UserAt(int place) => $"{place:x32}";

    private static string CountryAt(int place) => Countries[place % Countries.Length];
}
