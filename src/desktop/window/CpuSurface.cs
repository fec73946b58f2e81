using SkiaSharp;

namespace Pairlume.Desktop;

/// <summary>
/// Skia on the processor, drawing straight into the window's own pixels where their layout is one Skia knows, and
/// updating the window by the rectangles that changed.
/// </summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* screen;
    (int Width, int Height) size;
    SKSurface? surface;

    /// <summary>Where the window's pixels are laid out in a way Skia doesn't know, it paints here, to be converted.</summary>
    SKBitmap? bitmap;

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
            if (SkiaLayout(screen->format) is { } layout)
            {
                var info = new SKImageInfo(screen->w, screen->h, layout, SKAlphaType.Premul);
                surface = SKSurface.Create(info, screen->pixels, screen->pitch);
            }
            else
            {
                bitmap = new SKBitmap(screen->w, screen->h, SKColorType.Bgra8888, SKAlphaType.Premul);
                surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            }

            isBlank = true;
        }

        return surface?.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        if (screen is null)
            return;

        Span<SDL_Rect> rects = stackalloc SDL_Rect[areas.Length];
        for (var i = 0; i < areas.Length; i++)
        {
            var area = SKRectI.Intersect(areas[i], new SKRectI(0, 0, screen->w, screen->h));
            rects[i] = new SDL_Rect
            {
                x = area.Left,
                y = area.Top,
                w = Math.Max(0, area.Width),
                h = Math.Max(0, area.Height),
            };
            if (bitmap is not null && rects[i].w > 0 && rects[i].h > 0)
                Convert(rects[i]);
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    public void Dispose()
    {
        surface?.Dispose();
        bitmap?.Dispose();
        (surface, bitmap) = (null, null);
        screen = null;
    }

    /// <summary>The window's bytes read in memory order; the fourth byte may be ignored, so alpha is a guess.</summary>
    static SKColorType? SkiaLayout(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => null,
    };

    void Convert(SDL_Rect area)
    {
        var from = (byte*)bitmap!.GetPixels() + area.y * bitmap.RowBytes + area.x * sizeof(uint);
        var to = (byte*)screen->pixels + area.y * screen->pitch + area.x * SDL_BYTESPERPIXEL(screen->format);
        SDL_ConvertPixels(area.w, area.h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)from, bitmap.RowBytes,
            screen->format, (nint)to, screen->pitch);
    }
}
