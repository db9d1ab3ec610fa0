using System.Runtime.InteropServices;

namespace Brisklane.Desktop;

/// <summary>The memory that the graphics driver and the other native libraries allocate.</summary>
internal static unsafe class NativeHeap
{
    private static int collections;

    /// <summary>
    /// Gives what has been freed back to the system, if the managed heap has had a full collection since the last
    /// call. The usual allocator of Linux would keep it, and with software OpenGL that is every level's geometry.
    /// </summary>
    public static void TrimAfterCollection()
    {
        if (collections == GC.CollectionCount(GC.MaxGeneration))
            return;

        collections = GC.CollectionCount(GC.MaxGeneration);
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
