using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Tunes the C library's allocator, which the graphics driver shares with the drawing libraries and the runtime. A
/// software rasteriser allocates the bins, vertices and set-up of each frame afresh and frees them when the frame is
/// drawn; by default the allocator then hands the top of its heap back to the system, and the next frame takes every
/// page of it back through a fault, about 180 of them a frame on the thread that draws.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int MapThresholdSetting = -3;

    // Free memory at the top of the heap beyond this goes back to the system; a frame's blocks stay well inside it.
    private const int MostKeptFree = 64 << 20;

    // Setting the one threshold fixes the other, which otherwise rises to the largest block freed, and a block that
    // is mapped apart is unmapped as soon as it is freed. The largest that the allocator allows keeps a frame's
    // largest blocks in the heap too.
    private const int LargestBlockInHeap = 32 << 20;

    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MapThresholdSetting, LargestBlockInHeap);
            _ = mallopt(TrimThresholdSetting, MostKeptFree);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);
}
