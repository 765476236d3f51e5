using System.Text.Json;

namespace Zorvanti.Driver;

/// <summary>Watches a disk, and checks that each start finds exactly the player who was last saved on it.</summary>
internal sealed class SaveAudit
{
    private static readonly JsonSerializerOptions Everything = new() { IncludeFields = true };

    private string? saved;

    public SaveAudit() => Disk.Written += path => saved = path.Contains(GameResult.Instance.SaveId) ? Portrait() : saved;

    public MemoryDisk Disk { get; } = new();

    /// <summary>Quits, which has to save everything unless a room's entry is on its way.</summary>
    public void Quit(GameDriver game)
    {
        game.Quit();
        if (!game.Player.isPopUpResultOpen)
        {
            Compare("Quitting left something unsaved");
        }
    }

    public void CheckLoaded()
    {
        if (Disk.Files.Keys.FirstOrDefault(path => path.Contains(".unreadable")) is { } file)
        {
            throw new InvalidOperationException($"{file} was set aside.");
        }

        if (saved != null)
        {
            Compare("The save loaded as another player");
        }
    }

    private static string Portrait() => JsonSerializer.Serialize<object[]>(
        [GameData.Instance.Save(), GameResult.Instance.Save(), RewardStatus.Instance.Save()], Everything);

    private void Compare(string complaint)
    {
        var (before, now) = (saved ?? "", Portrait());
        if (now != before)
        {
            int from = Math.Max(0, now.AsSpan().CommonPrefixLength(before) - 60);
            throw new InvalidOperationException($"{complaint}: saved {Excerpt(before)}, running {Excerpt(now)}");

            string Excerpt(string text) => text[from..Math.Min(text.Length, from + 120)];
        }
    }
}
