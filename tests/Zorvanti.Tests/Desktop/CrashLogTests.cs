/*
 * Writes one exception through CrashLog to a temporary file with no cloud at all, with crash
 * reports off and with them on. The message must stand in exactly one line, and the first line
 * mentions .NET only in the last case.
 */
using Zorvanti.Desktop.Cloud;
using Zorvanti.Desktop.Storage;

namespace Zorvanti.Tests.Desktop;

public sealed class CrashLogTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_reaches_the_file_once_and_describes_the_system_only_if_reports_are_on(bool? reports)
    {
        var cloud = reports is { } enabled ? new FakeCloud { CrashReportsEnabled = enabled } : null;
        new CrashLog(new FileLog(file, TimeProvider.System)) { Cloud = cloud }.Write(new InvalidOperationException("boom"));

        string[] lines = File.ReadAllLines(file);
        Assert.Single(lines, line => line.Contains("boom", StringComparison.Ordinal));
        Assert.Equal(reports == true, lines[0].Contains(".NET", StringComparison.Ordinal));
    }
}
