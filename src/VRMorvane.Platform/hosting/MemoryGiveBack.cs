using System.Runtime;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Hands memory that nothing uses back to the system, at the end of a drawn frame. Three keepers hold on to it
/// otherwise: the C allocator keeps large freed blocks (the decoded pictures of a page, freed once uploaded) for
/// reuse inside its heap; the drawing library keeps the textures of pictures no frame draws any more, up to its
/// budget; and the collector keeps committed what a page's loading once needed.
/// </summary>
internal static partial class MemoryGiveBack
{
    private const long TrimAfterBytes = 16 << 20;
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Arenas = 2;
    private const int LargeBlockBytes = 1 << 20;
    private const int KeptTopBytes = 32 << 20;
    private const long UnusedPicturesMs = 1000;
    private const long PicturesEveryMs = 250;
    private static long s_freed;
    private static bool s_noTrim = !OperatingSystem.IsLinux();

    /// <summary>
    /// Has the C allocator map blocks of a megabyte and more on their own, so that they go back to the system when
    /// freed. By default it raises that limit to the largest block freed so far, and a freed 16 MB picture would put
    /// the next ones in its heap, where a few small blocks left between them keep whole pages resident. Smaller
    /// blocks, such as the GL driver's buffers of each frame, stay in the heap as before. Threads share two heaps.
    /// Once, before the GL driver starts.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (s_noTrim)
            return;
        try
        {
            MallOpt(MmapThreshold, LargeBlockBytes);
            // Fixing that limit also sets the free space at the heap's top that is given back at once to 128 KB:
            // the GL driver's buffers of every frame would go back and be asked for again, page by page, each
            // frame. The top is kept, and given back by the trims here.
            MallOpt(TrimThreshold, KeptTopBytes);
            // Each thread that allocates while another holds the heap gets a heap of its own, up to eight for each
            // core, and keeps what it frees there: the GL driver's fifteen drawing threads and the loading workers
            // held some 20 MB between them that no other thread could use.
            MallOpt(ArenaMax, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            s_noTrim = true;
        }
    }

    /// <summary>Notes a large block given back to the C allocator.</summary>
    public static void Freed(long bytes) => Interlocked.Add(ref s_freed, bytes);

    /// <summary>
    /// A page has gone, or the next one has finished loading: at the end of the game's next frame, the garbage its
    /// objects or its loading left, and the textures of the pictures it disposed, go.
    /// </summary>
    public static void Request()
    {
        if (GameLoop.CurrentOrNull is { } loop)
            loop.Get<PageMemory>().Requested = true;
    }

    /// <summary>After a frame's flush, with the context current: the pictures no frame has drawn for a while go.</summary>
    public static void DropUndrawnPictures(GameLoop loop, GRContext gpu)
    {
        var page = loop.Get<PageMemory>();
        var now = Environment.TickCount64;
        if (!page.Requested && now < page.NextPictures)
            return;
        page.NextPictures = now + PicturesEveryMs;
        gpu.GetResourceCacheUsage(out _, out var before);
        if (page.Requested)
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        else
            gpu.PurgeUnusedResources(UnusedPicturesMs);
        gpu.GetResourceCacheUsage(out _, out var after);
        if (before > after)
            Freed(before - after);
    }

    /// <summary>At the very end of a drawn frame.</summary>
    public static void AfterFrame(GameLoop loop)
    {
        var page = loop.Get<PageMemory>();
        var requested = page.Requested;
        page.Requested = false;
        if (requested)
        {
            // The collector would keep committed what the page or its loading once needed, and collect the rest
            // only as the next page allocates on top of it.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        if (requested || Volatile.Read(ref s_freed) >= TrimAfterBytes)
            TrimNativeHeap();
    }

    /// <summary>
    /// A game's own asks: its page changes and the drawing library's pictures are its own, while the C heap and the
    /// collector are the process's.
    /// </summary>
    private sealed class PageMemory
    {
        public bool Requested;
        public long NextPictures;
    }

    private static void TrimNativeHeap()
    {
        Interlocked.Exchange(ref s_freed, 0);
        if (s_noTrim)
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            s_noTrim = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
