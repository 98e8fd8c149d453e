using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fryhaven.Desktop;

/// <summary>Paints straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class GlSurface : ISurface
{
    const int StencilBits = 8;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface functions;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.gpu = gpu;
    }

    /// <summary>Asks for the frame buffer that Skia needs; call it before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>
    /// Null when the machine has no OpenGL that Skia can use, or, unless it is taken all the same, when its OpenGL draws
    /// in software: on the processor, as the plain surface does, but at several times the cost.
    /// </summary>
    /// <param name="renderer">What OpenGL says it draws with; empty when it cannot be asked.</param>
    public static GlSurface? TryCreate(SDL_Window* window, bool takesSoftware, out string renderer)
    {
        renderer = "";
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;
        renderer = Renderer();
        if (!takesSoftware && DrawsInSoftware(renderer))
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // GLX answers with a stub for any name at all, and Skia would go on to call the EGL ones.
        var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
        {
            // The game keeps its own pace; waiting for the display as well would only delay taps.
            SDL_GL_SetSwapInterval(0);
            return new GlSurface(window, context, functions, gpu);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>The names by which the drivers that draw in software, with no graphics card, call themselves.</summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer", "GDI Generic",
        "Basic Render"];

    /// <summary>
    /// False where the system shows that no graphics device is there, so that OpenGL could only draw in software: Linux
    /// without a device node of the kernel's drivers, of the vendor's own driver or of a virtual machine's window into the
    /// host's card. Asking OpenGL for its renderer's name there would load a software renderer only to be told so, which
    /// stays in memory for good (some 50 MB) and takes a tenth of a second; elsewhere, OpenGL is asked.
    /// </summary>
    public static bool MayHaveAGraphicsDevice() =>
        !OperatingSystem.IsLinux()
        || (Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri").Any())
        || File.Exists("/dev/nvidiactl") || File.Exists("/dev/dxg");

    public static bool DrawsInSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The renderer's name, from the context that is current.</summary>
    static string Renderer()
    {
        const uint rendererName = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)(void*)SDL_GL_GetProcAddress("glGetString");
        if (getString == null) return "";
        var name = getString(rendererName);
        return name == null ? "" : Marshal.PtrToStringUTF8((nint)name) ?? "";
    }

    /// <summary>The frame is painted by the graphics card, out of reach.</summary>
    public SKPixmap? Pixels => null;

    /// <summary>
    /// Out of reach, but the window goes on showing the last frame until another is swapped in; so a frame in which
    /// nothing changed is neither painted nor shown, and one in which anything did is painted whole.
    /// </summary>
    public bool KeepsPixels => true;

    public SKCanvas BeginFrame(int width, int height)
    {
        if (surface is null || target?.Size != new SKSizeI(width, height))
        {
            ReleaseTarget();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, frameBuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        // Pictures may outlive the context; this cuts their ties to it while it is still current.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
