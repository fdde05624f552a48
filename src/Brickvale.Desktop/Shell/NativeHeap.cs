using System.Runtime.InteropServices;

namespace Brickvale.Desktop;

/// <summary>The C library's allocator, from which the graphics driver takes its memory.</summary>
internal static unsafe class NativeHeap
{
    // The GNU C library's numbers for mallopt.
    private const int TrimThreshold = -1, MapThreshold = -3;

    private const int KeptBytes = 32 << 20, LargestPooledBlock = 4 << 20;

    /// <summary>
    /// A software driver frees megabytes after every frame. Left alone, the allocator hands them back to the system and faults them in
    /// again page by page, which can take longer than all the rest of a frame's work on the main thread.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestPooledBlock);
    }
}
