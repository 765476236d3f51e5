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
            found.Add(Assert.Single(Generations().Distinct()));
        }

        Assert.Equal([2, 3], found.Order());
    }

    [Fact]
    public void A_second_kill_during_the_recovery_changes_nothing()
    {
        foreach (var disk in InterruptedSaves(isKill: true))
        {
            _ = new BareApp(disk.Copy());
            var expected = Generations();
            for (var operation = 0; ; operation++)
            {
                var recovering = disk.Copy();
                recovering.FailAt(operation, isKill: true);
                _ = new BareApp(recovering);
                Generations();
                _ = new BareApp(recovering.Copy());
                Assert.Equal(expected, Generations());
                if (!recovering.HasFailed)
                {
                    break;
                }
            }
        }
    }

    [Fact]
    public void One_failed_operation_holds_back_at_most_one_file_and_only_until_the_next_save()
    {
        foreach (var disk in InterruptedSaves(isKill: false))
        {
            var afterFailure = disk.Copy();
            SaveGeneration(4);

            _ = new BareApp(afterFailure);
            Assert.All(Generations(), generation => Assert.InRange(generation, 2, 3));
            Assert.InRange(Generations().Count(generation => generation == 2), 0, 1);
            _ = new BareApp(disk.Copy());
            Assert.All(Generations(), generation => Assert.Equal(4, generation));
        }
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
        Assert.Equal(1, GameData.Instance.coins);

        disk.Files[PlayerFile] = disk.Files[PlayerFile + ".bak"] = "worse";
        new BareApp(disk).Saves.SaveData();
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
            SaveGeneration(3);
            if (!disk.HasFailed)
            {
                Assert.NotEqual(0, operation);
                yield break;
            }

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

    private static void SaveGeneration(int number)
    {
        FireStoreData.Instance.spinsForVideo = number;
        GameData.Instance.coins = number;
        GameResult.Instance.Add(new RegularResultData { id = number });
        GameRooms.Instance.rooms = [new RegularRoomData { order = number, numPlayers = 4, prizes = [3, 2, 1] }];
        GameTournament.Instance.tournamentData = new() { playerPlace = number };
        SaveManager.Instance.SaveData();
    }

    private static int[] Generations() =>
    [
        FireStoreData.Instance.spinsForVideo,
        (int)GameData.Instance.coins,
        GameResult.Instance.resultsData.FirstOrDefault()?.id ?? 0,
        GameRooms.Instance.rooms.FirstOrDefault()?.order ?? 0,
        GameTournament.Instance.tournamentData?.playerPlace ?? 0,
    ];
}
