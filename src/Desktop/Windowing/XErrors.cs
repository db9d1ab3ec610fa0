using System.Runtime.InteropServices;

namespace Brisklane.Desktop.Windowing;

/// <summary>
/// Keeps a failed X request about a window that no longer exists from ending the game. The X library's own handler
/// exits at any error, and the window library asks where the window manager's frame stands even while the window
/// closes, when the window manager may already have destroyed that frame.
/// </summary>
internal static unsafe partial class XErrors
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;

    private static delegate* unmanaged<nint, ErrorEvent*, int> previous;

    /// <summary>Takes the errors of every X connection in the process; all but a window gone go on as before.</summary>
    public static void Install()
    {
        if (previous is null)
            previous = SetErrorHandler(&Handle);
    }

    [UnmanagedCallersOnly]
    private static int Handle(nint display, ErrorEvent* error) =>
        error->ErrorCode == BadWindow ? 0 : previous(display, error);

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> SetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
