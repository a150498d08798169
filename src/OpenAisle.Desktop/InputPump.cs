/*
 * Polls SDL once a frame and passes what it finds to the feed that the game reads. Pump first
 * applies the game's wishes for mouse capture and text, then empties the event queue, so the
 * events are read under the new mode. Two flags remember what SDL was last told, so that it is
 * called only on a change. Pointer positions reach the feed in pixels, whatever units SDL gives.
 */
using OpenAisle.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace OpenAisle.Desktop;

/// <summary>Carries the window's events to the game, and the game's wishes for mouse and keyboard back.</summary>
internal sealed unsafe class InputPump
{
    private readonly Window window;
    private readonly InputFeed feed;
    private bool mouseCaptured;
    private bool typing;

    /// <summary>A close request has gone to the game in this pump.</summary>
    private bool closing;

    public InputPump(Window window, InputFeed feed)
    {
        this.window = window;
        this.feed = feed;

        // Otherwise each tap would come twice, as a finger and as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    public void Pump()
    {
        // Losing focus frees the mouse even if the game still wants it, and a later pump captures
        // it again once focus is back.
        CaptureMouse(feed.WantsMouseCaptured && window.HasFocus);
        AcceptText(feed.WantsText);
        // Cleared for each pump, so a player who asks to close again later is heard again.
        closing = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    private void CaptureMouse(bool wanted)
    {
        if (wanted == mouseCaptured)
            return;

        // A panel opens with the pointer where the crosshair was, not wherever looking around has pushed it.
        if (!wanted && window.HasFocus)
        {
            // The center is in pixels but SDL warps in window units. At density 2, a window of
            // 2560 by 1440 pixels has its center at 1280, 720, and the warp goes to 640, 360. The
            // feed is told directly, without waiting for a motion event.
            var center = window.PixelSize / 2;
            SDL_WarpMouseInWindow(window.Handle, center.X / window.PixelDensity, center.Y / window.PixelDensity);
            feed.MovePointer(center);
        }

        mouseCaptured = wanted;
        SDL_SetWindowRelativeMouseMode(window.Handle, wanted);
    }

    private void AcceptText(bool wanted)
    {
        if (wanted == typing)
            return;

        typing = wanted;
        if (wanted)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    private void Deliver(in SDL_Event next)
    {
        // A case whose condition fails falls to the next that matches, or to none. The second
        // close request of a pump is thus dropped, and motion is read as a position only when the
        // mouse is not captured.
        switch (next.Type)
        {
            // Closing the last window brings both, which are one request to the game. It decides whether to quit.
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED when !closing:
                closing = true;
                feed.RequestClose();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                feed.LoseFocus();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                DeliverKey(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT when PtrToStringUTF8(next.text.text) is { } text:
                feed.Type(text);
                break;
            case SDL_EVENT_MOUSE_MOTION when mouseCaptured:
                // Captured motion is a distance and not a place, so it is passed on without
                // scaling to pixels.
                feed.MoveCapturedMouse(new Vector2(next.motion.xrel, next.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                feed.MovePointer(ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                DeliverButton(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.Scroll(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                DeliverFinger(next.tfinger);
                break;
        }
    }

    private void DeliverKey(in SDL_KeyboardEvent stroke)
    {
        // A scancode names the key's place on the keyboard, so the player's layout does not change
        // it. Keys that the map gives as None are dropped.
        var key = KeyMap.KeyAt(stroke.scancode);
        if (key == Key.None)
            return;

        // SDL marks repeats on key-down events, so release is ruled out first, and only the first
        // stroke of a held key counts as a press.
        if (!stroke.down)
            feed.ReleaseKey(key);
        else if (stroke.repeat)
            feed.RepeatKey(key);
        else
            feed.PressKey(key);
    }

    private void DeliverButton(in SDL_MouseButtonEvent click)
    {
        // Other buttons, such as the middle one, must stop here, or the choice below would take
        // them for the secondary.
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Primary : PointerButton.Secondary;
        if (click.down)
            feed.PressPointer(ToPixels(click.x, click.y), button: button);
        else
            feed.ReleasePointer(ToPixels(click.x, click.y), button: button);
    }

    private void DeliverFinger(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports fingers too, but they are nowhere on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // SDL gives fingers as shares of the window from 0 to 1, unlike the mouse, so they are
        // multiplied by the whole size: 0.5 across 1920 pixels is 960.
        var position = new Vector2(touch.x, touch.y) * window.PixelSize;
        // SDL's ids are unsigned. Clearing the top bit keeps the number from turning negative, and
        // a finger keeps the same number from press to release.
        var finger = (long)touch.fingerID & long.MaxValue;
        // A canceled finger takes the last branch and is released like a lifted one, so it does
        // not stay pressed.
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            feed.PressPointer(position, finger);
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
            feed.MovePointer(position, finger);
        else
            feed.ReleasePointer(position, finger);
    }

    /// <summary>
    /// Mouse events come in window units: at density 2, the point 100, 50 becomes 200, 100.
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
