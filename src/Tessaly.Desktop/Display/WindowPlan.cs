namespace Tessaly.Desktop;

/// <summary>What a window is to be like.</summary>
public sealed record WindowPlan(string Title)
{
    const float ShareOfDesktop = 0.92f;
    const int SmallestHeight = 320;

    /// <summary>Does without OpenGL even where there is one.</summary>
    public bool InSoftware { get; init; }

    /// <summary>Shows each frame in step with the monitor, which keeps it from tearing.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    /// <summary>Makes the window, upright and as tall as the desktop allows, up to the game's own size.</summary>
    internal unsafe SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = Screen.Height * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            height = Math.Min(height, ShareOfDesktop * Math.Min(desktop.h, desktop.w * Screen.Height / Screen.Width));

        // In steps of 16 the width is a whole number too, and no bar is left at the sides.
        var rows = (int)height / 16 * 16;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(Title, WidthFor(rows), rows, flags);
        if (window != null)
            SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        return window;
    }

    static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
