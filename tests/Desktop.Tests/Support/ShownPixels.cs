/*
 * Reads one pixel of a window back from the X server through Xlib. Each call to At opens its own
 * connection, fetches a one-by-one image, unpacks its color and closes the connection, even when
 * an assertion fails. Here y counts down from the window's top, unlike in Picture.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brisklane.Desktop.Tests.Support;

/// <summary>What the X server shows of a window: the pictures that were presented, not those merely drawn.</summary>
public static unsafe partial class ShownPixels
{
    /// <summary>
    /// Every bit set, so no color bits are masked out.
    /// </summary>
    private static readonly nuint AllPlanes = nuint.MaxValue;
    private const int ZPixmap = 2;

    /// <returns>Red, green and blue, from 0 to 1.</returns>
    public static Vector3 At(string display, string window, int x, int y)
    {
        var connection = XOpenDisplay(display);
        Assert.True(connection != 0, $"No connection to {display}.");
        try
        {
            var image = XGetImage(connection, nuint.Parse(window, CultureInfo.InvariantCulture), x, y, 1, 1,
                AllPlanes, ZPixmap);
            Assert.True(image != null, $"The window {window} cannot be read.");
            // The image holds just the requested pixel, so its own coordinates are 0, 0.
            var pixel = (uint)image->GetPixel(image, 0, 0);
            // Xlib allocated the image, so its own function frees it, after the pixel has been
            // read.
            _ = image->DestroyImage(image);
            // Red is in the high byte: 0xFF0033 gives (1, 0, 0.2).
            return new Vector3((pixel >> 16) & 0xff, (pixel >> 8) & 0xff, pixel & 0xff) / 255;
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height,
        nuint planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    // The head of Xlib's image, as far as the two functions it carries.
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        /// <summary>
        /// Order and types must match Xlib's declaration, because they set the offsets at which the
        /// function pointers below are found.
        /// </summary>
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
        public void* ObjectData;
        public void* CreateImage;
        public delegate* unmanaged<XImage*, int> DestroyImage;
        public delegate* unmanaged<XImage*, int, int, nuint> GetPixel;
    }
}
