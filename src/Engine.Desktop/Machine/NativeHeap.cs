using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Tunes the C library's allocator, which the graphics driver, the drawing libraries and the runtime share. By default
/// it serves large blocks from its heap once one has been freed, and pixels that are made, uploaded and freed then
/// leave holes there that it does not give back; a fixed threshold keeps each large block in a mapping of its own,
/// which goes back to the system as soon as it is freed.
/// </summary>
internal static partial class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlock = 128 * 1024;

    public static void MapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MapThresholdSetting, LargeBlock);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);
}
