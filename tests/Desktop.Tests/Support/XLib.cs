using System.Runtime.InteropServices;

namespace Brisklane.Desktop.Tests.Support;

/// <summary>The few calls of the X library that the tests make on a connection of their own.</summary>
internal static partial class XLib
{
    private const string Library = "libX11.so.6";

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenDisplay(string name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    public static partial void CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XDefaultRootWindow")]
    public static partial nuint RootWindow(nint display);

    [LibraryImport(Library, EntryPoint = "XCreateSimpleWindow")]
    public static partial nuint CreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColor, nuint background);

    [LibraryImport(Library, EntryPoint = "XDestroyWindow")]
    public static partial void DestroyWindow(nint display, nuint window);

    /// <returns>0 when the request failed.</returns>
    [LibraryImport(Library, EntryPoint = "XTranslateCoordinates")]
    public static partial int TranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, out int toX, out int toY, out nuint child);

    /// <summary>Waits until the server has answered every request, and its errors have been handled.</summary>
    [LibraryImport(Library, EntryPoint = "XSync")]
    public static partial void Sync(nint display, int discard);
}
