namespace Zorvanti.Driver;

/// <summary>A device that remembers what was asked of it, and grants every permission on request.</summary>
public sealed class FakeDevice(string dataFolder) : IDevice
{
    public string DataFolder => dataFolder;

    public string UniqueId { get; set; } = "test-device";

    public string SystemLanguage { get; set; } = "en";

    public string ApplicationId => "com.quorvel.bingo";

    public string ApplicationVersion => "1.0.0";

    public int ApiLevel { get; set; }

    public float RefreshRate => 60;

    public float TargetFrameRate { get; set; }

    public bool KeepScreenAwake { get; set; }

    public List<string> OpenedUrls { get; } = [];

    public List<string> PermissionRequests { get; } = [];

    /// <summary>Called for each page opened: the place to pause and resume the game as a real device does.</summary>
    public Action<string>? UrlOpened { get; set; }

    /// <summary>Whether a browser takes the pages; with none, every page fails to open.</summary>
    public bool HasBrowser { get; set; } = true;

    public Task<bool> OpenUrl(string address)
    {
        OpenedUrls.Add(address);
        UrlOpened?.Invoke(address);
        return Task.FromResult(HasBrowser);
    }

    public bool HasPermission(string permission) => PermissionRequests.Contains(permission);

    public void RequestPermission(string permission) => PermissionRequests.Add(permission);
}
