using SkiaSharp;

namespace Pairlume.Desktop;

/// <summary>Skia in memory, copied to the window: for machines without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;

    public string Name => "the processor";

    public SKCanvas? Begin(int width, int height)
    {
        if (bitmap is null || bitmap.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }

        return canvas;
    }

    public void Present()
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null || bitmap is null)
            return;

        SDL_ConvertPixels(Math.Min(bitmap.Width, screen->w), Math.Min(bitmap.Height, screen->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), bitmap.RowBytes,
            screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
