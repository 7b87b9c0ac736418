using System.Runtime.InteropServices;

namespace VRMorvane.Platform;

/// <summary>
/// Hands freed native memory back to the system once a good deal of it has been let go. The C allocator keeps large
/// freed blocks for reuse inside its heap, so the decoded pictures of a page, freed once uploaded, would otherwise
/// stay resident as long as the game runs. Only the GNU C library can be asked; elsewhere this does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private const long Threshold = 16 << 20;
    private static long s_freed;
    private static bool s_unavailable = !OperatingSystem.IsLinux();

    /// <summary>Notes a large block given back to the allocator.</summary>
    public static void Freed(long bytes) => Interlocked.Add(ref s_freed, bytes);

    /// <summary>At the end of a drawn frame: returns free pages to the system if enough was freed since last time.</summary>
    public static void GiveBackIfFreed()
    {
        if (s_unavailable || Volatile.Read(ref s_freed) < Threshold)
            return;
        Interlocked.Exchange(ref s_freed, 0);
        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            s_unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
