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
    const uint VersionName = 0x1F02;
    const uint ExtensionsName = 0x1F03;
    const uint FragmentShader = 0x8B30;

    /// <summary>
    /// How many frames the driver's compiler of drawing programs goes without compiling one before it is told to let go of
    /// what it keeps for the next: all it knows of the language's built-in functions, some 6 MB with a software driver,
    /// which it works out again in a few milliseconds when it next compiles. Programs are compiled in bursts, as a view
    /// opens for the first time, a place comes in or newcomers walk into the street, and the next burst often comes within
    /// seconds; after ten seconds without one, the player is mostly reading, or standing about.
    /// </summary>
    const int FramesWithoutCompiling = 600;

    /// <summary>The smallest shader that sets the compiler up again, while a place that has come in is still covered.</summary>
    static ReadOnlySpan<byte> ReadyingSource => "void main() { gl_FragColor = vec4(0.0); }\0"u8;

    /// <summary>What Mesa calls the drivers that rasterize on the processor.</summary>
    static readonly string[] SoftwareRasterizers = ["llvmpipe", "softpipe", "swrast"];

    SDL_GLContextState* glContext;
    GRGlInterface? functions;
    GRContext? context;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    delegate* unmanaged<void> glFlush;
    delegate* unmanaged<void> glFinish;
    delegate* unmanaged<void> glReleaseShaderCompiler;

    /// <summary>The driver's own way to compile a shader, which the picture library reaches through <see cref="NoteCompile"/>.</summary>
    static delegate* unmanaged<uint, void> compileShader;

    /// <summary>How many shaders have been compiled in the whole game.</summary>
    static int compiled;

    int compiledBefore, framesWithoutCompiling, arrivals = Scenes.Arrivals;

    /// <summary>Whether the compiler may keep something for the next program: it has compiled one since it last let go.</summary>
    bool isCompilerHolding;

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
        if (arrivals != Scenes.Arrivals)
        {
            arrivals = Scenes.Arrivals;
            ReadyCompiler();
        }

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
        LetCompilerGoWhenQuiet();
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
        functions = GRGlInterface.Create(name => name switch
        {
            _ when name.StartsWith("egl", StringComparison.Ordinal) => 0,
            "glCompileShader" => NoteCompileOf(SDL_GL_GetProcAddress(name)),
            _ => SDL_GL_GetProcAddress(name),
        });
        var options = new GRContextOptions { RuntimeProgramCacheSize = ProgramsKept };
        if (functions is null || (context = GRContext.CreateGl(functions, options)) is null)
            return false;

        context.SetResourceCacheLimit(TextureBudget);
        var glGetString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8((nint)glGetString(RendererName)) ?? "";
        isSoftware = SoftwareRasterizers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        if (CanReleaseCompiler(glGetString))
            glReleaseShaderCompiler = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glReleaseShaderCompiler");
        SDL_GL_SetSwapInterval(plan.WaitsForDisplay ? 1 : 0);
        return Begin(out _) is not null;
    }

    /// <summary>
    /// Whether the driver has a way to tell its compiler to let go: GL from 4.1 on, or an extension before. An address is
    /// handed out for any name, so it cannot tell.
    /// </summary>
    static bool CanReleaseCompiler(delegate* unmanaged<uint, byte*> glGetString)
    {
        var version = Marshal.PtrToStringUTF8((nint)glGetString(VersionName)) ?? "";
        var numbers = version.Split(' ')[0].Split('.');
        var isRecent = numbers.Length >= 2 && int.TryParse(numbers[0], out var major) && int.TryParse(numbers[1], out var minor)
            && (major, minor).CompareTo((4, 1)) >= 0;
        return isRecent || Marshal.PtrToStringUTF8((nint)glGetString(ExtensionsName))?.Contains("GL_ARB_ES2_compatibility") == true;
    }

    /// <summary>Tells the compiler to let go of what it keeps once it has gone long enough without compiling.</summary>
    void LetCompilerGoWhenQuiet()
    {
        if (compiled != compiledBefore)
        {
            (compiledBefore, framesWithoutCompiling, isCompilerHolding) = (compiled, 0, true);
            return;
        }

        if (++framesWithoutCompiling < FramesWithoutCompiling || !isCompilerHolding || glReleaseShaderCompiler == null)
            return;

        glReleaseShaderCompiler();
        isCompilerHolding = false;
    }

    /// <summary>
    /// Compiles a shader that nothing draws with, so that a compiler that has let go sets itself up again in the frame in which
    /// a place has come in, behind its loading screen, rather than in the first frame that shows the place and compiles.
    /// </summary>
    void ReadyCompiler()
    {
        if (isCompilerHolding || compileShader == null)
            return;

        var create = (delegate* unmanaged<uint, uint>)SDL_GL_GetProcAddress("glCreateShader");
        var source = (delegate* unmanaged<uint, int, byte**, int*, void>)SDL_GL_GetProcAddress("glShaderSource");
        var delete = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glDeleteShader");
        if (create == null || source == null || delete == null)
            return;

        var shader = create(FragmentShader);
        fixed (byte* text = ReadyingSource)
        {
            var texts = text;
            source(shader, 1, &texts, null);
        }

        compiled++;
        compileShader(shader);
        delete(shader);
    }

    /// <summary>Gives the picture library the way to compile that notes each compile, in place of the driver's own.</summary>
    static nint NoteCompileOf(nint driverOwn)
    {
        compileShader = (delegate* unmanaged<uint, void>)driverOwn;
        return driverOwn == 0 ? 0 : (nint)(delegate* unmanaged<uint, void>)&NoteCompile;
    }

    [UnmanagedCallersOnly]
    static void NoteCompile(uint shader)
    {
        compiled++;
        compileShader(shader);
    }
}
