using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zorvanti.Game.Platform;

namespace Zorvanti.Desktop.Cloud;

/// <summary>Logs every crash once. While crash reports are switched on, the entry also describes the system.</summary>
public sealed class CrashLog(ILogger log)
{
    /// <summary>Holds the switch. Null early in the start, when a crash is worth logging all the same.</summary>
    public ICloud? Cloud { get; set; }

    public void Write(Exception? crash)
    {
        if (Cloud is { CrashReportsEnabled: true })
        {
            log.LogCritical(
                crash, "Crash report: {Runtime} on {System}", RuntimeInformation.FrameworkDescription,
                RuntimeInformation.OSDescription);
        }
        else
        {
            log.LogCritical(crash, "Crash");
        }
    }
}
