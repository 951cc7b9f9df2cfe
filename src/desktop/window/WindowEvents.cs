/*
 * Empties SDL's event queue at each call and turns the events it knows into calls on Pointer and
 * App, with mouse positions converted to screen points on the way. The result tells the game loop
 * whether the player was active. Motion alone does not count, and the loop covers a drag by asking
 * Pointer.IsHeld.
 */
using SDL;
using static SDL.SDL3;

namespace Bathhouse.Desktop;

/// <summary>Hands what happens to the window on to the game: the left button is a finger, the wheel a pinch.</summary>
static unsafe class WindowEvents
{
    /// <returns>True if the player pressed, released or turned the wheel.</returns>
    public static bool Deliver(GlWindow window)
    {
        var touched = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Pointer.Move(window.ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                    // A press on the letterbox bars never reaches the game, though it still counts
                    // as a touch.
                    if (window.ToScreen(e.button.x, e.button.y) is var point && Screen.Area.Contains(point))
                        Pointer.Press(point);
                    touched = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                    // Passed on even from outside the screen, so that a drag which ends on the
                    // bars still ends.
                    Pointer.Release(window.ToScreen(e.button.x, e.button.y));
                    touched = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                    Pointer.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                    touched = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    App.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // The button may come up over another window, so a press under way is dropped
                    // before the game hears that focus is gone.
                    Pointer.Cancel();
                    App.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    App.SetPaused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                    break;
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
            }
        }
        return touched;
    }
}
