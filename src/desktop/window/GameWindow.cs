using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Desktop;

/// <summary>There is no display to open a window on. The message is written for the player.</summary>
public sealed class NoDisplayException(string reason)
    : Exception($"Pairlume needs a display to open its window on: {reason}");

/// <summary>The one window, and SDL's life with it. It stays hidden until it has a picture to show.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pairlume";

    /// <summary>Names the surface to draw on, "opengl" or "processor", in place of the one that costs least.</summary>
    public const string SurfaceVariable = "PAIRLUME_SURFACE";

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly ISurface surface;
    readonly ListChanges changes = new();
    bool isShown;

    /// <param name="size">By default 9:16, as tall as fits the display.</param>
    /// <exception cref="NoDisplayException">The machine has no display.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        StartVideo();
        var (width, height) = size ?? FitDisplay();
        var wanted = Environment.GetEnvironmentVariable(SurfaceVariable);
        var known = wanted is "opengl" or "processor" ? null : GlSurface.KnownSoftware();
        Reason = known ?? $"as {SurfaceVariable} asks";
        if (wanted is not "processor" && known is null)
        {
            GlSurface.AskForFramebuffer();
            Handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            string? renderer = null;
            if (Handle is not null && GlSurface.TryCreate(Handle, wanted is "opengl", out renderer) is { } gl)
            {
                surface = gl;
                Reason = wanted is "opengl" ? Reason : "as the GPU draws";
                return;
            }

            Reason = renderer is null ? "as there is no OpenGL that it can use"
                : $"as OpenGL here is {renderer}, which draws on the processor as well, at a greater cost";

            // The look at OpenGL left a software driver and its compiler mapped, tens of megabytes of them resident.
            if (renderer is not null)
                UnusedLibraries.PageOutWhere("libLLVM", "_dri.so", "libgallium");
        }
        // Where SDL can copy pixels to the window by itself, it need not try OpenGL once more.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_DestroyWindow(Handle);
        Handle = SDL_CreateWindow(Title, width, height, Flags);
        surface = Handle is null ? throw new NoDisplayException(SDL_GetError() ?? "") : new CpuSurface(Handle);
    }

    /// <summary>What does the drawing, for the log.</summary>
    public string Renderer => surface.Name;

    /// <summary>Why <see cref="Renderer"/> was chosen, for the log: "as …".</summary>
    public string Reason { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to a unit of the pointer's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>How much larger than on a standard display the player wants things.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    /// <summary>Counts frames and pixels, for a bench to read; the game logs nothing per frame.</summary>
    public PaintTally Tally { get; private set; }

    internal SDL_Window* Handle { get; }

    /// <param name="icon">Red, green, blue and straight alpha.</param>
    public void SetIcon(SKBitmap icon)
    {
        var pixels = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Paints and presents what changed since the last list shown; where nothing did, nothing.</summary>
    public void Show(DrawList list, Painter painter)
    {
        if (!isShown)
            isShown = SDL_ShowWindow(Handle);

        var windowPixels = (long)list.Width * list.Height;
        if (surface.Begin(list.Width, list.Height, out var isBlank) is not { } canvas)
        {
            Tally = Tally.Add(0, windowPixels);
            return;
        }

        if (isBlank)
            changes.Forget();
        // The ground may change where nothing shows it, under what covers it.
        var areas = changes.Find(list, painter);
        if (areas.Length > 0 || changes.Ground.HasChanged)
        {
            painter.Paint(list, canvas, areas, changes.Ground, changes.GroundAreas);
            changes.Include(painter.Unsettled);
            if (areas.Length > 0)
                surface.Present(areas);
        }

        Tally = Tally.Add(changes.Pixels, windowPixels);
    }

    /// <summary>Has the next list painted whole: the window lost its picture.</summary>
    public void Repaint() => changes.Forget();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), Title.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to itself SDL would fall back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux() && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, IsSet("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError() ?? "");

        static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
    }

    static (int Width, int Height) FitDisplay()
    {
        // The usable bounds leave out task bars, but not our own title bar.
        const float RoomInsideFrame = 0.94f;
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (540, 960);

        var unit = Math.Max(1, Math.Min(usable.w / 9, (int)(usable.h * RoomInsideFrame) / 16));
        return (9 * unit, 16 * unit);
    }
}
