using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brisklane.Desktop.Windowing;

/// <summary>The window's icon: a parking sign.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFF1560C0 };
        canvas.Clear();
        canvas.DrawRoundRect(6, 10, 116, 114, 28, 28, paint);
        paint.Color = 0xFF2E8BF5;
        canvas.DrawRoundRect(6, 4, 116, 110, 28, 28, paint);

        using var letter = SKPath.ParseSvgPathData("M47 91V29H68a19 19 0 0 1 0 38H47");
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (SKColors.White, true, 16);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(letter, paint);

        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
