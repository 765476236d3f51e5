using Microsoft.Extensions.Logging.Abstractions;

namespace Zorvanti.Tests.Core;

/// <summary>A run with saved state and no scene. Making a second one on the same disk is a restart.</summary>
public sealed class BareApp
{
    public BareApp(IFileStore? disk = null, bool isBase64 = false, string folder = "data")
    {
        Device = new(folder);
        var app = new App(AssetLibrary.Installed, Clock, new Random(1), NullLogger.Instance);
        app.Provide(new GameSettings { EnableEncryption = isBase64 });
        app.Provide(disk ?? new MemoryDisk());
        app.Provide<IDevice>(Device);
        app.Provide<IHaptics>(Haptics);
        app.Provide<ICloud>(Cloud);
        Saves = SaveManager.Create();
    }

    public ManualClock Clock { get; } = new();

    public FakeDevice Device { get; }

    public FakeHaptics Haptics { get; } = new();

    public FakeCloud Cloud { get; } = new();

    public SaveManager Saves { get; }

    /// <summary>Each event sent, as "name key=value key=value".</summary>
    public IEnumerable<string> Events =>
        Cloud.Events.Select(sent => $"{sent.Name} {string.Join(' ', sent.Parameters.Select(p => $"{p.Name}={p.Value}"))}");

    public static string PathOf(string saveId) => $"data/SaveFiles/{saveId}.json";

    /// <summary>Starts on a disk that holds one save file.</summary>
    public static BareApp With(string saveId, string text) => new(new MemoryDisk { Files = { [PathOf(saveId)] = text } });
}
