using System.Runtime.InteropServices;

namespace Tessaly.Desktop;

/// <summary>Draws into a window through OpenGL.</summary>
sealed unsafe class GlSurface : IWindowSurface
{
    /// <summary>
    /// The window's stencil bits. The game's drawing clips to rectangles, and to rounded ones with smoothed edges (a mask with
    /// corners), and the few shapes it fills on the window, such as the fault card's ribbon, are smoothed too: the picture
    /// library works those out without a stencil, from their shape or as a mask in main memory, so the window asks for none.
    /// A software driver would otherwise keep a stencil buffer as large as the window in main memory for nothing.
    /// </summary>
    const int StencilBits = 0;
    const uint Rgba8 = 0x8058;
    const long TextureBudget = 512L << 20;

    /// <summary>
    /// How many compiled drawing programs the picture library keeps. A software driver keeps each one compiled in main memory,
    /// and the screens of a long game ask for many more than a frame uses. With 16, a few views asked, with the town under
    /// them, for a handful more than were kept, and compiled those again at each opening, a few milliseconds each; 20 are
    /// enough for every view over the town, for some 2 MB more than 16 held (24 held more again).
    /// </summary>
    const int ProgramsKept = 20;

    const uint RendererName = 0x1F01;

    /// <summary>What Mesa calls the drivers that rasterize on the processor.</summary>
    static readonly string[] SoftwareRasterizers = ["llvmpipe", "softpipe", "swrast"];

    SDL_GLContextState* glContext;
    GRGlInterface? functions;
    GRContext? context;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    delegate* unmanaged<void> glFlush;
    delegate* unmanaged<void> glFinish;

    /// <summary>Whether frames are rasterized by the processor, in threads of the driver's own.</summary>
    bool isSoftware;

    /// <summary>Whether a frame has been handed over that is not shown yet.</summary>
    bool isFrameWaiting;

    GlSurface()
    {
    }

    public SDL_Window* Window { get; private set; }

    /// <summary>Opens a window with GL, or answers null where there is no GL that works.</summary>
    public static GlSurface? TryOpen(WindowPlan plan)
    {
        var opened = new GlSurface();
        if (opened.Open(plan))
            return opened;

        Log.Warning($"OpenGL is not available, so frames are drawn in software. {SDL_GetError()}");
        opened.Dispose();
        return null;
    }

    public SKSurface Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (surface is not null && target?.Size == size)
            return surface;

        surface?.Dispose();
        target?.Dispose();
        target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public SKSurface NewOffscreen(SKSizeI size) =>
        SKSurface.Create(context, budgeted: true, new SKImageInfo(size.Width, size.Height));

    public void Present()
    {
        if (!isSoftware)
        {
            context?.Flush();
            SDL_GL_SwapWindow(Window);
            return;
        }

        // A software driver sets its threads on a frame as soon as it is flushed, but the swap waits until they have filled
        // every pixel. The canvas holds back what is drawn until it is flushed, so the frame before is shown only now, once
        // the game has played and drawn this one, and the threads fill this one while the game works out the next.
        if (isFrameWaiting)
            SDL_GL_SwapWindow(Window);
        context?.Flush();
        glFlush();
        isFrameWaiting = true;
    }

    public void Finish()
    {
        if (isFrameWaiting)
            SDL_GL_SwapWindow(Window);
        isFrameWaiting = false;
        glFinish();
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        context?.AbandonContext(releaseResources: true);
        context?.Dispose();
        functions?.Dispose();
        if (glContext != null)
            SDL_GL_DestroyContext(glContext);
        if (Window != null)
            SDL_DestroyWindow(Window);
    }

    bool Open(WindowPlan plan)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = plan.Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Window == null || (glContext = SDL_GL_CreateContext(Window)) == null)
            return false;

        // GLX hands out an address for any name at all, and calling a made-up EGL function would crash.
        functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept };
        if (functions is null || (context = GRContext.CreateGl(functions, options)) is null)
            return false;

        context.SetResourceCacheLimit(TextureBudget);
        var glGetString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8((nint)glGetString(RendererName)) ?? "";
        isSoftware = SoftwareRasterizers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        SDL_GL_SetSwapInterval(plan.WaitsForDisplay ? 1 : 0);
        return Begin(out _) is not null;
    }
}
