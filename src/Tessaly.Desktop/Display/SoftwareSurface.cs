namespace Tessaly.Desktop;

/// <summary>Draws in memory and copies the pixels into a window, for machines without OpenGL.</summary>
sealed unsafe class SoftwareSurface : IWindowSurface
{
    SKSurface? surface;
    SDL_Surface* pixels;

    public SoftwareSurface(WindowPlan plan)
    {
        // Left to itself, the library would go back to the GL that has just failed. Only X11 is sure to do without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Window = plan.Create(0);
        if (Window == null)
            throw new NoDisplayException();
    }

    public SDL_Window* Window { get; }

    public SKSurface Begin(out SKSizeI size)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (surface is not null && pixels->w == size.Width && pixels->h == size.Height)
            return surface;

        ReleasePixels();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return surface =
            SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
    }

    public SKSurface NewOffscreen(SKSizeI size) => SKSurface.Create(new SKImageInfo(size.Width, size.Height));

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    /// <summary>A frame is on the screen as soon as it is presented.</summary>
    public void Finish()
    {
    }

    public void Dispose()
    {
        ReleasePixels();
        SDL_DestroyWindow(Window);
    }

    void ReleasePixels()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
