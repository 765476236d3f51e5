namespace Zorvanti.Game.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string DataFolder { get; }

    string UniqueId { get; }

    /// <summary>The system's two-letter language code, such as "en".</summary>
    string SystemLanguage { get; }

    string ApplicationId { get; }

    string ApplicationVersion { get; }

    /// <summary>The operating system's API level; 0 where there is no such thing.</summary>
    int ApiLevel { get; }

    /// <summary>Frames a second of the display's current mode.</summary>
    float RefreshRate { get; }

    float TargetFrameRate { get; set; }

    bool KeepScreenAwake { get; set; }

    /// <summary>
    /// Opens a web page, relative addresses included. The game is paused and resumed around it. The task tells whether
    /// a page opened; false when no browser took it.
    /// </summary>
    Task<bool> OpenUrl(string address);

    bool HasPermission(string permission);

    void RequestPermission(string permission);
}
