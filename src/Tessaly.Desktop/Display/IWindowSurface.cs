namespace Tessaly.Desktop;

/// <summary>A window together with the way in which pictures get into it.</summary>
unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The surface of the next frame, as large as the window is now.</summary>
    SKSurface Begin(out SKSizeI size);

    /// <summary>A surface of the same kind that is not shown.</summary>
    SKSurface NewOffscreen(SKSizeI size);

    /// <summary>Shows the frame that has been drawn, or hands it over to be shown when the next one is.</summary>
    void Present();

    /// <summary>Waits until the last frame that was presented is on the screen, handed over or not.</summary>
    void Finish();
}
