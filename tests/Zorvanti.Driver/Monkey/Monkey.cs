/*
 * Plays the game by picking weighted moves at random, while audits look at the state after taps
 * and frames. The constructor connects the audits to the game and its disk, and Run takes the
 * baselines, launches and then makes one move after another. At fixed intervals and at the end,
 * Recover requires that the game can still be played through. The player's choices come from one
 * seeded generator, so an added or removed draw changes what a seed does from there on.
 */
namespace Zorvanti.Driver;

/// <summary>
/// A seeded random player who does everything that a player and the world around the game can do, and fails on the first
/// thing that must never happen. Odd seeds start as a new player, even ones as a veteran.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    private const int ActionsBetweenRecoveries = 1000;
    private const int ActionsRemembered = 40;

    private readonly int seed;
    private readonly Random random;
    private readonly GameDriver game;
    /// <summary>
    /// Created before the constructor's body runs, because the game's first SetUp already asks for
    /// this disk.
    /// </summary>
    private readonly SaveAudit saves = new();
    private readonly WalletAudit wallet;
    private readonly GiftAudit gifts;
    private readonly Wayfinder wayfinder;
    private readonly Action[] moves;
    private readonly Queue<string> lastActions = new();
    private PopUp? lastDialog;

    public Monkey(int seed)
    {
        (this.seed, random) = (seed, new(seed));
        // The callback runs at every SetUp, so all runs share one disk and a restart finds the
        // earlier saves.
        game = new(seed, run => run.App.Provide<IFileStore>(saves.Disk)) { WaitingFrameTime = App.MaxFrameTime };
        (wantsVip, makesLongRuns) = (OneIn(4), OneIn(3));
        (wallet, days) = (new(game), new(game));
        gifts = new(game, wallet, saves.Disk);
        saves.Disk.Written += _ => wallet.NoteSave();
        wayfinder = new(game, random, Tap);
        (int Weight, Action Move)[] weighted =
        [
            (420, TapControl), (70, DoubleTap), (20, TapTwoControls), (20, TapAtABadMoment),
            (70, TapAnywhere), (25, Drag), (50, TurnWheel),
            (15, Type), (30, Escape), (100, Wait), (100, HeadForAGame), (25, LetBotPlay),
            (15, Pause), (8, JumpClocks), (6, SetCalendarBack), (3, LoseService), (15, RestoreService), (12, ChangeAdvertising),
            (6, ReceiveGift), (4, Resize), (4, Restart), (5, Draw), (5, ChangeFortune),
        ];
        // Repeats each move as often as its weight, so that an even pick respects the weights: 420
        // of the 1028 entries are TapControl, about 41 %.
        moves = [.. weighted.SelectMany(each => Enumerable.Repeat(each.Move, each.Weight))];
    }

    public MonkeyTally Tally { get; } = new();

    /// <summary>
    /// Call it once: Begin subscribes the audits each time, and the tally is not reset.
    /// </summary>
    public void Run(int actions)
    {
        try
        {
            Begin();
            while (Tally.Actions < actions)
            {
                Pick(moves)();
                SometimesCloseAdvertisement();
                // With 2500 actions it recovers after 1000, 2000 and 2500.
                if (++Tally.Actions % ActionsBetweenRecoveries == 0 || Tally.Actions == actions)
                {
                    Recover();
                }
            }
        }
        catch (Exception failure)
        {
            string story = string.Join("\n  ", lastActions);
            throw new InvalidOperationException(
                $"Seed {seed}, action {Tally.Actions}: {failure.Message}\nThe last actions:\n  {story}", failure);
        }
    }

    public void Dispose() => game.Dispose();

    private void Begin()
    {
        game.Device.SystemLanguage = Pick(LanguagesData.LangObjets).Code;
        if (seed % 2 == 0)
        {
            var player = game.AsVeteran(random.Next(2, 40)).WithRivals(random.Next(130), topLevel: 50).Player;
            (player.coins, player.hints) = (Pick([0, 30, 12_350, 80_000_000]), Pick([0, 2, 14]));
            player.isUserWonFirstPlace = OneIn(2);
            player.isLangSelected = false;
            // Quitting saves the veteran and SetUp starts from that save, so the baselines below
            // come from a loaded state.
            game.Quit();
            game.SetUp();
        }

        ShuffleSettings();
        wallet.BeginRun();
        days.BeginRun();
        gifts.BeginRun();
        // Subscribed only after the baselines are taken, since a check against empty ones would
        // complain. The driver keeps the handlers through restarts.
        game.FrameEnded += Observe;
        game.FrameEnded += days.Check;
        game.Launch();
    }

    private void Observe()
    {
        wallet.Check();
        wallet.CheckCounters();
        Tally.Frames++;
        Tally.Scenes.Add(game.App.SceneIndex);
        // A dialog that stays open over many frames counts once, because the same instance is
        // skipped.
        if (game.Dialog is { Name: { } id } dialog && dialog != lastDialog)
        {
            lastDialog = dialog;
            Tally.Dialogs[id] = Tally.Dialogs.GetValueOrDefault(id) + 1;
        }
    }

    /// <summary>Whatever has happened, a working service and taps alone must lead through the lobby to a finished game.</summary>
    private void Recover()
    {
        Note("recover");
        // The service and the advertisements are put right first, since the wayfinder is to get
        // through by taps alone.
        RestoreService();
        game.Ads.Outcome = AdOutcome.Watched;
        CloseAdvertisement();
        wayfinder.FinishGameFromLobby();
        gifts.CheckAllKept();
        Tally.Recoveries++;
    }

    private void Note(string action)
    {
        lastActions.Enqueue($"{game.App.Time:F2} s, scene {game.App.SceneIndex}, {game.Dialog?.Name ?? "no dialog"}: {action}");
        if (lastActions.Count > ActionsRemembered)
        {
            lastActions.Dequeue();
        }
    }

    /// <summary>
    /// A value listed twice is twice as likely. The list must not be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private float Between(float least, float most) => least + (random.NextSingle() * (most - least));
}
