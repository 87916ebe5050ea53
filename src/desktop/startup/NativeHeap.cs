using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Tunes the C library's allocator, where it is one that can be tuned.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>By default every thread that has rasterised a picture keeps that memory for itself after it is freed.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlock);
        }
    }
}
