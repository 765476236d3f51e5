/*
 * Opens each listed dialog over the lobby once as a warm-up and then three more times, timing 20
 * frames from each opening. Open performs one such opening, closes the dialog again and returns
 * the frame times. Run turns the repeats into one figure per dialog and pools them for the two
 * totals at the end.
 */
using System.CommandLine;

namespace Zorvanti.Benchmarks.Speed;

/// <summary>The longest frame of a dialog's entrance, once it has been open before.</summary>
internal static class DialogBenchmark
{
    private const int EntranceFrames = 20;
    private const int Reopenings = 3;

    private static readonly string[] Dialogs =
    [
        "room_info", "settings", "languages", "login", "buy_boosters", "not_enough_gems",
        "red_ticket", "premium", "vip", "invite_friends",
    ];

    public static Command Command() =>
        WidthCommand.Create("dialogs", "Times the frames in which the lobby's dialogs open again.", 540, Run);

    private static void Run(GameDriver game, Display display)
    {
        game.Open(SceneIndex.Lobby);
        display.Wait(1);
        Timings entrances = new("entrances");
        foreach (string id in Dialogs)
        {
            // The first opening appears only in the figure's name; it is neither held against the
            // aim nor added to the pooled entrances.
            double first = Open(game, display, id).Max();

            // Each frame counts with its median over the openings, so that a moment lost to another program does not.
            double[][] again = [.. Enumerable.Range(0, Reopenings).Select(_ => Open(game, display, id))];
            Array.ForEach([.. again.SelectMany(frames => frames)], frame => entrances.Add(TimeSpan.FromMilliseconds(frame)));
            // If one frame position took 9, 30 and 10 ms in the three openings, it counts as 10;
            // the largest of the 20 medians is the figure.
            double longest = Enumerable.Range(0, EntranceFrames)
                .Max(frame => again.Select(opening => opening[frame]).Order().ElementAt(Reopenings / 2));
            Figure.AtMost($"{id} (first time {first.ToText("F0")} ms)", longest, "ms", 1000 * GameDriver.FrameTime);
        }

        Figure.AtMost("every entrance again, median frame", entrances.Median, "ms", 5);
        Figure.AtMost("every entrance again, 99th percentile", entrances.Percentile(99), "ms", 8);
    }

    private static double[] Open(GameDriver game, Display display, string id)
    {
        // The room's dialog is opened by tapping its card, the others by their id.
        Action show = id == "room_info" ? game.RoomCard("clover_corner").Tapped! : () => PopUpManager.instance!.Show(id);
        // The first entry times the opening call together with the frame after it, so the cost of
        // building the dialog is in frame 0. Run reads the array by position, so it must hold
        // exactly EntranceFrames entries.
        double[] frames =
        [
            Timings.Of(show + display.Frame).TotalMilliseconds,
            .. Enumerable.Range(1, EntranceFrames - 1).Select(_ => Timings.Of(display.Frame).TotalMilliseconds),
        ];
        game.WaitForDialog(id).ClosePopUp();
        display.Wait(0.4f);
        return frames;
    }
}
