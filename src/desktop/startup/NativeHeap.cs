using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Tunes the C library's allocator, where it is one that can be tuned.</summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int LargeBlock = 128 * 1024;

    /// <summary>By default every thread that has rasterised a picture keeps that memory for itself after it is freed.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is not null)
        {
            setOption(MapThresholdOption, LargeBlock);
            setOption(MostArenasOption, 2);
        }
    }

    /// <summary>Hands the free pages back to the system.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
        {
            trim(0);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, function, out var address) ? address : 0;
}
