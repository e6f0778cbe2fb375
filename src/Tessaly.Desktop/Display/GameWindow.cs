namespace Tessaly.Desktop;

/// <summary>The native window, which shows the logical screen at whatever size it is given.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const float LowestQuality = 0.1f;

    readonly IWindowSurface surface;
    SKSurface? reduced;
    SKSizeI reducedSize;

    /// <exception cref="NoDisplayException">There is no desktop.</exception>
    public GameWindow(WindowPlan plan)
    {
        SDL_SetAppMetadata(plan.Title, App.Version, null);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a desktop the library settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoDisplayException();

        NativeHeap.Prepare();
        surface = (plan.InSoftware ? null : GlSurface.TryOpen(plan)) ?? (IWindowSurface)new SoftwareSurface(plan);

        // Every frame is drawn from now on, so the large pictures of each scene read are wanted at once.
        Scenes.ReadiesPictures = true;
    }

    internal SDL_Window* Handle => surface.Window;

    internal bool IsHidden => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The size in the units of the mouse, which on a dense display are larger than pixels.</summary>
    internal SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    internal Letterbox Letterbox => Letterbox.Within(Size.Width, Size.Height);

    /// <summary>Shows the scene as it stands.</summary>
    public void DrawScene() => Draw(static (canvas, area) => FrameDrawer.Draw(canvas, area));

    /// <summary>Shows whatever <paramref name="paint"/> draws into the area of the logical screen.</summary>
    public void Draw(Action<SKCanvas, SKRect> paint)
    {
        var canvas = surface.Begin(out var size).Canvas;
        var area = Letterbox.Within(size.Width, size.Height).Area;

        // Before anything of the frame is drawn, where a driver that fills the frame before still has it to fill.
        FrameDrawer.Rehearse(canvas, area);
        canvas.Clear(SKColors.Black);
        if (Screen.Quality >= 1)
            paint(canvas, area);
        else
            DrawReduced(canvas, area, paint);
        surface.Present();
    }

    /// <summary>Waits until the frame that was drawn last is on the screen, also where frames are shown one late.</summary>
    public void WaitUntilShown() => surface.Finish();

    public void Dispose()
    {
        reduced?.Dispose();
        surface.Dispose();
        SDL_Quit();
    }

    void DrawReduced(SKCanvas canvas, SKRect area, Action<SKCanvas, SKRect> paint)
    {
        var quality = Math.Max(Screen.Quality, LowestQuality);
        var size = new SKSizeI((int)MathF.Ceiling(area.Width * quality), (int)MathF.Ceiling(area.Height * quality));
        if (reduced is null || reducedSize != size)
        {
            reduced?.Dispose();
            (reduced, reducedSize) = (surface.NewOffscreen(size), size);
        }

        reduced.Canvas.Clear(SKColors.Black);
        paint(reduced.Canvas, SKRect.Create(size));
        canvas.Save();
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / size.Width, area.Height / size.Height);
        canvas.DrawSurface(reduced, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }
}
