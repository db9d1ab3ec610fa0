/*
 * Reads colors out of raw frame bytes, four per pixel, for tests to compare.
 */
namespace Brisklane.Desktop.Tests.Support;

/// <summary>A captured frame, addressed like the screen: from the bottom left.</summary>
public sealed record Picture(byte[] Pixels, int Width)
{
    /// <summary>
    /// With a width of 640, pixel (2, 1) starts at byte (640 + 2) * 4 = 2568.
    /// </summary>
    public Vector3 this[int x, int y] => Pixels.AsSpan((y * Width + x) * 4) is [var r, var g, var b, ..]
        ? new Vector3(r, g, b) / 255
        : default;

    public float Brightness(int x, int y) => Vector3.Sum(this[x, y]) / 3;

    public void AssertColor(Color expected, int x, int y) => Assert.True(
        Vector3.Distance(expected.ToVector().AsVector3(), this[x, y]) < 0.03f,
        $"Pixel ({x}, {y}) is {this[x, y]}, not {expected}.");
}
