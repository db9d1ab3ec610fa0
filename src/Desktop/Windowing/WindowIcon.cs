/*
 * Drawing starts on a pool thread as soon as the object is made, and ApplyWhenReady polls for the
 * result without blocking, then hands the pixels to SDL on its caller's thread.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Brisklane.Desktop.Windowing;

/// <summary>Gives the window the game's logo, drawn on another thread so that the first frame need not wait.</summary>
internal sealed unsafe class WindowIcon(SDL_Window* window)
{
    private const int Size = 128;

    private Task<byte[]>? drawing = Task.Run(() =>
    {
        var svg = File.ReadAllText(Path.Combine(Application.AssetsDirectory, "icons", "logo.svg"));
        return Sprite.FromSvg("logo", svg).ToPixels(Size, Size);
    });

    public void ApplyWhenReady()
    {
        if (drawing is not { IsCompleted: true })
            return;
        // Checked first because Result would throw for a failed task.
        if (drawing.Exception is { } failure)
            EngineLog.Warning($"The window has no icon: {failure.GetBaseException().Message}");
        else
            Apply(drawing.Result);
        // Later calls now return at once, so the outcome is handled only once.
        drawing = null;
    }

    private void Apply(byte[] pixels)
    {
        // The surface borrows these pixels, so the array stays pinned until it is destroyed.
        fixed (byte* first = pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var surface = SDL_CreateSurfaceFrom(Size, Size, format, (nint)first, Size * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
