/*
 * Drains SDL's event queue when Pump is called and turns each event into a call on the input feed,
 * the runtime or the app. Positions pass through the window's letterbox on the way, from window to
 * screen coordinates. Between calls it remembers which fingers are down, whether the game is
 * paused and which text area SDL was last told of.
 */
using static SDL.SDL_EventType;

namespace Tessaly.Desktop;

/// <summary>Passes on to the engine what the player does to the window.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    const int MouseFinger = 0;

    /// <summary>The fingers that are down; the engine knows each by its place here.</summary>
    readonly List<SDL_FingerID?> fingers = [];

    /// <summary>
    /// The area last passed to SDL, null while text input is off; OfferTextInput compares against
    /// it so as to call SDL only on a change.
    /// </summary>
    Rect? textArea;
    bool isPaused;

    static InputFeed Feed => Input.Feed;

    public void Pump()
    {
        OfferTextInput(Input.TextArea);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Runtime.NotifyFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases that happen while another window has the focus don't arrive here, so
                // whatever is held must be let go now or it would stay down.
                Feed.ReleaseAll();
                Runtime.NotifyFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Pause(happening.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Feed.PointerMove(MouseFinger, OnScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Feed.Wheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happening.tfinger);
                break;
            // Keys that the engine has no name for fail the guard and are ignored.
            case SDL_EVENT_KEY_DOWN when KeyMap.KeyOf(happening.key.key) is not Key.None and var key:
                Feed.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.KeyOf(happening.key.key) is not Key.None and var key:
                Feed.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Feed.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Feed.Compose(happening.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Passes on changes only: a window that is maximized and then restored without having been
    /// minimized notifies nobody.
    /// </summary>
    void Pause(bool paused)
    {
        if (isPaused != paused)
            Runtime.NotifyPause(isPaused = paused);
    }

    void Click(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Primary : MouseButton.Secondary;
        if (click.down)
            Feed.PointerDown(MouseFinger, OnScreen(click.x, click.y), button);
        else
            Feed.PointerUp(MouseFinger, OnScreen(click.x, click.y), button);
    }

    void Touch(in SDL_TouchFingerEvent touch)
    {
        // A touch pad moves the mouse; only a touch screen points.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives a finger's position as a fraction of the window: 0.5 across a window 800 wide
        // is 400.
        var point = OnScreen(touch.x * window.Size.Width, touch.y * window.Size.Height);
        var finger = fingers.IndexOf(touch.fingerID);
        if (touch.type == SDL_EVENT_FINGER_DOWN)
        {
            Feed.PointerDown(Enrol(touch.fingerID), point);
        }
        else if (finger >= 0 && touch.type == SDL_EVENT_FINGER_MOTION)
        {
            Feed.PointerMove(finger, point);
        }
        else if (finger >= 0)
        {
            // The place is emptied, not removed, as removal would shift the later fingers to other
            // numbers mid-touch. A cancelled touch ends here too, like a lifted one.
            fingers[finger] = null;
            Feed.PointerUp(finger, point);
        }
    }

    /// <summary>
    /// Gives a new finger the lowest free place, growing the list only when none is free. With
    /// fingers 0 and 1 down, lifting 0 leaves 1 as it is, and the next finger becomes 0.
    /// </summary>
    int Enrol(SDL_FingerID id)
    {
        if (!fingers.Contains(null))
            fingers.Add(null);

        var free = fingers.IndexOf(null);
        fingers[free] = id;
        return free;
    }

    /// <summary>Switches the system's text input on while a field is edited, and tells it where to put its candidates.</summary>
    void OfferTextInput(Rect? area)
    {
        if (area == textArea)
            return;

        textArea = area;
        if (area is not { } field)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // The field is in screen coordinates, whereas SDL wants whole window units, so this maps
        // the opposite way to OnScreen.
        var place = SKRectI.Round(window.Letterbox.ToWindow(field));
        var bounds = new SDL_Rect { x = place.Left, y = place.Top, w = place.Width, h = place.Height };
        SDL_SetTextInputArea(window.Handle, &bounds, 0);
        SDL_StartTextInput(window.Handle);
    }

    Vector2 OnScreen(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y));
}
