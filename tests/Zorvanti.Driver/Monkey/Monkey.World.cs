/*
 * Changes the world around the game: its settings, clocks, network, advertisements, pushes, window
 * and process. The moves act on the driver's fakes, and many end with a frame, at whose end the
 * audits look at the result. Whatever changes the wallet from outside is announced to the wallet
 * audit, which would otherwise report it. Restart alone replaces the running game, and it must
 * give the audits a new baseline before the launch.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Driver;

// What happens to the game from outside.
public sealed partial class Monkey
{
    private static readonly Viewport[] Windows =
        [new(540, 960), new(1080, 1920), new(1920, 1080), new(360, 1000), new(200, 200), new(720, 1600, 80, 40)];

    /// <summary>Some things only happen after many games without a restart.</summary>
    private readonly bool makesLongRuns;

    /// <summary>
    /// Never reset, not even by a restart, so each friend gets a new name: friend1, friend2 and so
    /// on.
    /// </summary>
    private int invitees;

    /// <summary>The operator publishes newer settings, which bring the rare dialogs sooner and flip the switches.</summary>
    private void ShuffleSettings()
    {
        var settings = game.Cloud.Documents["General/generalData"];
        settings["generalDBVersion"] = (int)settings["generalDBVersion"]! + 1;
        // Walks a copy, because the loop writes to the same settings and changing them while they
        // are enumerated would fail.
        foreach (var (key, value) in settings.ToList().Where(_ => OneIn(2)))
        {
            if (key.EndsWith("Interval", StringComparison.Ordinal) || key == "rateUsAfterGames")
            {
                settings[key] = random.Next(1, 4);
            }
            else if (value is JsonValue flag && flag.TryGetValue(out bool isOn) && OneIn(3))
            {
                // Half the keys get this far and a third of those flip, so a switch changes about
                // one time in six.
                settings[key] = !isOn;
            }
        }
    }

    private void Pause()
    {
        var span = OneIn(4) ? AnySpan() : TimeSpan.FromSeconds(Between(0, 20));
        Note($"stay away for {span}");
        game.Pause();
        // The clocks move while the game is paused, so it meets the whole span at once when it
        // resumes.
        game.MoveClocks(span);
        if (OneIn(6))
        {
            Pick<Action>([TapAnywhere, Resize, RestoreService, ReceiveGift, CloseAdvertisement, Restart])();
        }

        game.Resume();
    }

    private void JumpClocks()
    {
        var span = AnySpan() * (OneIn(3) ? -1 : 1);
        var (device, server) = Pick([(span, span), (span, span), (span, TimeSpan.Zero), (TimeSpan.Zero, span)]);
        Note($"move the device's clock by {device} and the server's by {server}");
        game.Clock.Advance(device);
        game.ServerClock.Advance(server);
        game.Frame();
    }

    /// <summary>
    /// From 36 seconds (0.02 h times 0.5) to about 480 days (9600 h times 1.2); one pick in three
    /// is around a day.
    /// </summary>
    private TimeSpan AnySpan() => TimeSpan.FromHours(Pick([0.02, 1, 24, 24, 24 * 8, 24 * 400]) * Between(0.5f, 1.2f));

    /// <summary>
    /// The two modes are drawn separately and Up is among them, so one line or both may go on
    /// working.
    /// </summary>
    private void LoseService()
    {
        (game.Web.Mode, game.Cloud.Mode) = (Pick(Enum.GetValues<NetworkMode>()), Pick(Enum.GetValues<NetworkMode>()));
        Note($"the web is {game.Web.Mode} and the cloud {game.Cloud.Mode}");
    }

    private void RestoreService()
    {
        Note("restore the service");
        foreach (var line in (FakeNetwork[])[game.Web, game.Cloud])
        {
            // Up comes first, so that whatever the game sends in answer to a released or failed
            // request finds a working line.
            line.Mode = NetworkMode.Up;
            Pick<Action>([line.Release, line.FailHung])();
        }
    }

    private void ChangeAdvertising()
    {
        var ads = game.Ads;
        ads.Outcome = OneIn(2) ? AdOutcome.Watched : Pick(Enum.GetValues<AdOutcome>());
        ads.Available.Clear();
        ads.Available.UnionWith(Enum.GetValues<AdKind>().Where(_ => !OneIn(4)));
        game.Review.IsAvailable = OneIn(2);
        Note($"advertisements end as {ads.Outcome}; available: {string.Join(", ", ads.Available)}");
    }

    private void SometimesCloseAdvertisement()
    {
        if (game.Ads.Outcome != AdOutcome.Watched && OneIn(3))
        {
            CloseAdvertisement();
        }
    }

    private void CloseAdvertisement()
    {
        if (game.Ads.IsShowing)
        {
            Note("close the advertisement");
            game.Ads.Close(watched: OneIn(2));
        }
    }

    private void ReceiveGift()
    {
        if (OneIn(2))
        {
            int spins = random.Next(-2, 9);
            Note($"a push brings {spins} spins");
            // Zero and negative gifts are sent too, and the audit counts them as nothing, so they
            // must not raise the wallet.
            wallet.ExpectSpins(spins);
            game.Cloud.Push(("type", "spins"), ("data", spins.ToText()));
        }
        else if (game.Cloud.Mode == NetworkMode.Up)
        {
            Note("a friend joins");
            game.WithInvitees(rewarded: false, $"friend{++invitees}");
            // Must come before the frame below, whose check may already see the payment and would
            // take it for a second one.
            wallet.ExpectInvitee();
        }

        game.Frame();
    }

    /// <summary>Stands in for the hours of play that it takes to run dry or to finish the day's tasks.</summary>
    private void ChangeFortune()
    {
        // The day may be null here; then only the branch that empties a currency is left.
        if (game.Player is not { isSpinTutorial: false, challengeDay: var day } || game.App.SceneIndex != SceneIndex.Lobby)
        {
            return;
        }

        if (day != null && OneIn(2))
        {
            Note("finish tasks");
            foreach (var task in day.challengeTasks.Where(_ => !OneIn(3)))
            {
                Utilities.ReportChallenge(task.challengeTasks, task.amountTask);
            }
        }
        else
        {
            var currency = Pick([Currency.Coins, Currency.Boosters]);
            Note($"run out of {currency}");
            wallet.Empty(currency);
        }

        game.Frame();
    }

    private void Resize()
    {
        game.App.Viewport = Pick(Windows);
        Note($"resize to {game.App.Viewport.Width} x {game.App.Viewport.Height}");
        game.Frame();
    }

    private void Restart()
    {
        if (makesLongRuns && !OneIn(10))
        {
            return;
        }

        bool isCrash = OneIn(3);
        Note(isCrash ? "crash" : "quit");
        if (!isCrash)
        {
            saves.Quit(game);
            wallet.Check();
        }

        // Whatever was on its way ends with the process.
        CloseAdvertisement();
        // The fakes outlive the run, so a request left hanging could otherwise be answered in the
        // next one.
        game.Web.FailHung();
        game.Cloud.FailHung();
        game.SetUp();
        saves.CheckLoaded();
        // The order matters. The save is compared before anything can change it, the wallet audit
        // clears its expected spins before the gift audit adds those still owed, and the launch
        // comes last because its first frame is already checked.
        wallet.BeginRun();
        days.BeginRun();
        gifts.BeginRun();
        game.Launch();
        Tally.Restarts++;
    }

    /// <summary>Recording a frame lays out every text and asks for every picture.</summary>
    private void Draw()
    {
        Note("draw");
        game.Renderer.Record();
        game.Frame();
    }
}
