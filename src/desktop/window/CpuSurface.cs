using SkiaSharp;

namespace Pairlume.Desktop;

/// <summary>
/// Skia on the processor, into a picture of its own that is copied to the window by the rectangles that changed.
/// Skia paints a few pixels of an area differently in the window's own layout, blue first, than it would paint them
/// whole; in red first it paints them alike.
/// </summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* screen;
    (int Width, int Height) size;
    SKBitmap? bitmap;
    SKSurface? surface;

    public string Name => "the processor";

    public SKCanvas? Begin(int width, int height, out bool isBlank)
    {
        isBlank = false;

        // The window's pixels stay put until the window is resized.
        var current = SDL_GetWindowSurface(window);
        if (current is null)
            return null;

        if (current != screen || surface is null || (current->w, current->h) != size)
        {
            Dispose();
            screen = current;
            size = (current->w, current->h);
            bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            isBlank = true;
        }

        return surface?.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        if (screen is null || bitmap is null)
            return;

        Span<SDL_Rect> rects = stackalloc SDL_Rect[areas.Length];
        var count = 0;
        foreach (var area in areas)
        {
            var shown = SKRectI.Intersect(area, new SKRectI(0, 0, size.Width, size.Height));
            if (shown.Width <= 0 || shown.Height <= 0)
                continue;

            rects[count] = new SDL_Rect { x = shown.Left, y = shown.Top, w = shown.Width, h = shown.Height };
            Convert(rects[count++]);
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        bitmap?.Dispose();
        (surface, bitmap) = (null, null);
        screen = null;
    }

    void Convert(SDL_Rect area)
    {
        var from = (byte*)bitmap!.GetPixels() + area.y * bitmap.RowBytes + area.x * sizeof(uint);
        var to = (byte*)screen->pixels + area.y * screen->pitch + area.x * SDL_BYTESPERPIXEL(screen->format);
        SDL_ConvertPixels(area.w, area.h, SDL_PIXELFORMAT_RGBA32, (nint)from, bitmap.RowBytes,
            screen->format, (nint)to, screen->pitch);
    }
}
