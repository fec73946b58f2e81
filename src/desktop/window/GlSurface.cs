using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlume.Desktop;

/// <summary>
/// Skia through OpenGL, on a picture of its own that persists: a framebuffer holds nothing worth keeping after a swap.
/// </summary>
sealed unsafe class GlSurface : ISurface
{
    const int StencilBits = 8;

    /// <summary>Textures that were let go, and scratch ones no frame has reused for this long, go back to OpenGL.</summary>
    const int IdleMilliseconds = 2000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? screen, picture;
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        this.window = window;
        this.gl = gl;
        this.skia = skia;
    }

    public string Name => $"OpenGL ({Renderer})";

    /// <summary>Call before the window is made: it is made for one kind of framebuffer.</summary>
    public static void AskForFramebuffer()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!OperatingSystem.IsMacOS())
            return;

        // Unasked, macOS offers nothing newer than 2.1.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
    }

    /// <summary>What draws OpenGL's pictures, as its driver names it.</summary>
    public required string Renderer { get; init; }

    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "SwiftShader", "GDI Generic", "Basic Render"];

    /// <summary>
    /// Why OpenGL here can only be drawn by the processor, known without loading it; null where only a look tells.
    /// Mesa draws in software where it is told to, or where no graphics device is there to open.
    /// </summary>
    public static string? KnownSoftware()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } forced
            && forced is not ("0" or "false" or "no" or "n" or "f"))
        {
            return "as OpenGL here is told to draw on the processor";
        }

        string[] devices = ["/dev/dri", "/dev/nvidia0", "/dev/dxg"];
        return devices.Any(Path.Exists) ? null : "as there is no graphics device for OpenGL";
    }

    /// <summary>
    /// Null when the machine has no OpenGL that Skia can use, or, unless <paramref name="takeSoftware"/>, none but one
    /// that draws on the processor; <paramref name="renderer"/> then names it, if there was one.
    /// </summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool takeSoftware, out string? renderer)
    {
        const uint RendererName = 0x1F01;
        renderer = null;
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        renderer = getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
        if (!takeSoftware && IsSoftware(renderer))
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // GLX answers any name with a stub, and Skia would call those that it takes for EGL's.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            renderer = null;
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, skia) { Renderer = renderer };
    }

    /// <summary>
    /// OpenGL drawn by the processor, with threads and memory of its own: the processor's surface, updated by the
    /// rectangles that changed, costs less of both.
    /// </summary>
    static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    public SKCanvas? Begin(int width, int height, out bool isBlank)
    {
        isBlank = false;
        if (target is null || target.Width != width || target.Height != height || picture is null)
        {
            DropTarget();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            screen = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            picture = SKSurface.Create(
                skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            isBlank = true;
        }

        return picture?.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> areas)
    {
        if (screen is null || picture is null)
            return;

        picture.Draw(screen.Canvas, 0, 0, copy);
        skia.Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(IdleMilliseconds);
    }

    public void Dispose()
    {
        DropTarget();
        copy.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void DropTarget()
    {
        picture?.Dispose();
        screen?.Dispose();
        target?.Dispose();
        (picture, screen, target) = (null, null, null);
    }
}
