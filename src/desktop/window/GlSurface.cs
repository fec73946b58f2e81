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

    /// <summary>
    /// OpenGL drawn by the processor, with threads and memory of its own: the processor's surface, updated by the
    /// rectangles that changed, costs less of both.
    /// </summary>
    public bool IsSoftware => SoftwareRenderers.Any(name => Renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "SwiftShader", "GDI Generic", "Basic Render"];

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        const uint RendererName = 0x1F01;
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));

        // GLX answers any name with a stub, and Skia would call those that it takes for EGL's.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, gl, skia) { Renderer = renderer ?? "" };
    }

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
