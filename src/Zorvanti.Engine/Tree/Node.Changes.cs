namespace Zorvanti.Engine;

// What tells the renderer that a frame may look different from the last: one after which nothing changed is not listed again.
public partial class Node
{
    // Only ever counted up and compared, by every App alike: a change made for one App at most costs another a recording.
    private static long changes;

    /// <summary>How many changes that drawing can show have been made so far, to any node.</summary>
    internal static long Changes => Volatile.Read(ref changes);

    /// <summary>Notes a change that drawing shows, made where no property of a node sees it.</summary>
    private protected static void NoteChange() => changes++;

    /// <summary>Sets a field that drawing reads, and notes the change if the value is a new one.</summary>
    private protected static void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            changes++;
        }

        field = value;
    }
}
