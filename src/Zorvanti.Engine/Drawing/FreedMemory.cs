using System.Runtime.InteropServices;

namespace Zorvanti.Engine;

/// <summary>
/// Hands the pixels that pictures no longer use back to the system. The C allocator keeps large freed blocks for its
/// next requests, so without this the process would stay as large as the most crowded scene it has shown.
/// </summary>
public static partial class FreedMemory
{
    private static int canTrim = OperatingSystem.IsLinux() ? 1 : 0;

    /// <summary>Trims beside the frames, which only wait if they ask the allocator for memory meanwhile.</summary>
    public static void Return()
    {
        if (Volatile.Read(ref canTrim) == 1)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);
        }
    }

    private static void Trim()
    {
        try
        {
            _ = TrimAllocator(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which keeps no such store or offers no way to empty it.
            Volatile.Write(ref canTrim, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint keep);
}
