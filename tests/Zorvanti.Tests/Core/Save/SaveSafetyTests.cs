/*
 * Checks that saves survive kills, disk errors and damaged files without mixing old and new data.
 * SaveGeneration stamps one number into each kind of saved data and saves, and WholeGeneration
 * demands that the loaded data all carry the same number. InterruptedSaves repeats a third save
 * and lets it fail one operation later each time, so the tests visit each point at which it can
 * break. State is shared through static instances, so starting a BareApp replaces what the earlier
 * one had loaded.
 */
using System.Globalization;

namespace Zorvanti.Tests.Core.Save;

public class SaveSafetyTests
{
    private static readonly string PlayerFile = BareApp.PathOf("game_data");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_at_any_operation_leaves_all_files_old_or_all_new(bool isBase64)
    {
        var found = new HashSet<int>();
        foreach (var disk in InterruptedSaves(isKill: true, isBase64))
        {
            _ = new BareApp(disk.Copy(), isBase64);
            found.Add(WholeGeneration());
        }

        // Finding both numbers shows that the sweep covered kills before and after the point where
        // the new save counts. A new player would show as 0.
        Assert.Equal([2, 3], found.Order());
    }

    [Fact]
    public void A_second_kill_during_the_recovery_changes_nothing()
    {
        foreach (var disk in InterruptedSaves(isKill: true))
        {
            _ = new BareApp(disk.Copy());
            var expected = WholeGeneration();
            // Kills the recovery one operation later on each pass, until a pass ends without
            // reaching the failure. That last complete recovery is checked too.
            for (var operation = 0; ; operation++)
            {
                var recovering = disk.Copy();
                recovering.FailAt(operation, isKill: true);
                _ = new BareApp(recovering);
                // Touches the tournament while this disk is in use, so that any loading it does
                // belongs to the interrupted run.
                _ = GameTournament.Instance;
                _ = new BareApp(recovering.Copy());
                Assert.Equal(expected, WholeGeneration());
                if (!recovering.HasFailed)
                {
                    break;
                }
            }
        }
    }

    [Fact]
    public void A_save_that_meets_a_failing_disk_is_made_whole_or_not_at_all_and_says_so()
    {
        foreach (var disk in InterruptedSaves(isKill: false))
        {
            // The run goes on as after a full disk that has room again by the next save point.
            int failures = 0;
            SaveManager.Instance.SaveFailed += () => failures++;
            var afterFailure = disk.Copy();
            // This has to come before the next BareApp, as the save must be made by the app whose
            // last save failed.
            Assert.True(SaveGeneration(4));
            Assert.Equal(0, failures);

            _ = new BareApp(afterFailure);
            Assert.InRange(WholeGeneration(), 2, 3);
            _ = new BareApp(disk.Copy());
            Assert.Equal(4, WholeGeneration());
        }
    }

    [Fact]
    public void A_disk_that_stays_full_keeps_the_last_whole_save_and_each_save_point_tries_again()
    {
        var disk = SavedTwice();
        // The count starts at 0, so the fifth operation fails and so do those after it. Neither
        // save below can finish, and each raises its own event.
        disk.FailAt(4, isKill: true);
        int failures = 0;
        SaveManager.Instance.SaveFailed += () => failures++;
        Assert.False(SaveGeneration(3));
        Assert.False(SaveGeneration(4));
        Assert.Equal(2, failures);

        _ = new BareApp(disk.Copy());
        Assert.Equal(2, WholeGeneration());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\":12")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{\"coins\":1,\"coins\":2}")]
    public void An_unreadable_file_is_kept_and_the_previous_good_one_loads(string damage)
    {
        var disk = SavedTwice();
        disk.Files[PlayerFile] = damage;
        new BareApp(disk).Saves.SaveData();
        // The file held generation 2 and its backup generation 1, so coins of 1 can come only from
        // the backup.
        Assert.Equal(1, GameData.Instance.coins);

        disk.Files[PlayerFile] = disk.Files[PlayerFile + ".bak"] = "worse";
        new BareApp(disk).Saves.SaveData();
        // With both files damaged the player starts anew, and the later text gets the next free
        // number instead of replacing the first.
        Assert.Equal(0, GameData.Instance.coins);
        Assert.Equal(damage, disk.Files[PlayerFile + ".unreadable-1"]);
        Assert.Equal("worse", disk.Files[PlayerFile + ".unreadable-2"]);
    }

    [Fact]
    public void A_file_that_could_not_be_set_aside_at_first_is_still_never_overwritten()
    {
        var disk = SavedTwice();
        disk.Files[PlayerFile] = "damaged";
        disk.RefusesMoves = true;
        _ = new BareApp(disk);
        disk.RefusesMoves = false;
        // The load could not move the damaged file, so the first save has to set it aside. The
        // second save would overwrite a backup that held it.
        SaveGeneration(3);
        SaveGeneration(4);

        Assert.Equal("damaged", disk.Files[PlayerFile + ".unreadable-1"]);
    }

    [Fact]
    public void Pausing_and_quitting_save_unless_a_result_is_still_to_be_shown()
    {
        var disk = new MemoryDisk();
        var saves = new BareApp(disk).Saves;
        Assert.Same(saves, SaveManager.Create());
        saves.OnPause(false);
        GameData.Instance.isPopUpResultOpen = true;
        saves.OnPause(true);
        saves.OnQuit();
        Assert.Empty(disk.Files);

        GameData.Instance.isPopUpResultOpen = false;
        saves.OnPause(true);
        Assert.Equal(6, disk.Files.Count);
        disk.Files.Clear();
        saves.OnQuit();
        Assert.Equal(6, disk.Files.Count);
    }

    /// <summary>The disk after a third save that failed at its first operation, at its second, and so on.</summary>
    private static IEnumerable<MemoryDisk> InterruptedSaves(bool isKill, bool isBase64 = false)
    {
        for (var operation = 0; ; operation++)
        {
            var disk = SavedTwice(isBase64);
            disk.FailAt(operation, isKill);
            bool isSaved = SaveGeneration(3);
            if (!disk.HasFailed)
            {
                // A save without disk operations would end the sweep at once and let the tests
                // pass on nothing.
                Assert.NotEqual(0, operation);
                yield break;
            }

            Assert.False(isSaved);

            // The caller runs while the failed app is still the current one. Collecting the
            // sequence first would leave only the last app current.
            yield return disk;
        }
    }

    private static MemoryDisk SavedTwice(bool isBase64 = false)
    {
        var disk = new MemoryDisk();
        _ = new BareApp(disk, isBase64);
        SaveGeneration(1);
        SaveGeneration(2);
        return disk;
    }

    private static bool SaveGeneration(int number)
    {
        FireStoreData.Instance.spinsForVideo = number;
        GameData.Instance.coins = number;
        GameResult.Instance.Add(new RegularResultData { id = number, isGameFinishedForPlayer = true });
        GameRooms.Instance.rooms = [new RegularRoomData { order = number, numPlayers = 4, prizes = [3, 2, 1] }];
        GameTournament.Instance.tournamentData = new() { playerPlace = number };
        // A flag can carry only odd or even, which is enough to tell generation 2 from 3.
        VipStatus.Instance.isVip = number % 2 == 1;
        RewardStatus.Instance.paidInvitees = [number.ToText()];
        return SaveManager.Instance.SaveData();
    }

    /// <summary>The one save that every file comes from.</summary>
    private static int WholeGeneration()
    {
        int[] generations =
        [
            FireStoreData.Instance.spinsForVideo,
            (int)GameData.Instance.coins,
            GameResult.Instance.resultsData.FirstOrDefault()?.id ?? 0,
            GameRooms.Instance.rooms.FirstOrDefault()?.order ?? 0,
            GameTournament.Instance.tournamentData?.playerPlace ?? 0,
            int.Parse(RewardStatus.Instance.paidInvitees.FirstOrDefault() ?? "0", CultureInfo.InvariantCulture),
        ];
        int generation = Assert.Single(generations.Distinct());
        Assert.Equal(generation % 2 == 1, VipStatus.Instance.isVip);
        return generation;
    }
}
