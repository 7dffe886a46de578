/*
 * Empties SDL's queue on each Poll and turns the events it knows into pointer calls, a pause or a
 * flag. Handle passes left-button and motion events to the runtime's pointer in the game's
 * coordinates, while CloseRequested and IsMinimised hold state for the caller to read. WaitForNext
 * takes no event off the queue, so what ended the sleep is still there for the next Poll.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tautline.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the game. SDL reports a touch as the primary mouse button.</summary>
sealed unsafe class WindowEvents(GlWindow window, Runtime runtime)
{
    const int LongestWaitMilliseconds = 200;

    /// <summary>
    /// Stays true once set, as nothing here resets it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>The clock's reading at the last press, release or move of the pointer.</summary>
    public long LastInput { get; private set; } = Stopwatch.GetTimestamp();

    public void Poll(Letterbox area)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next, area);
        }
    }

    /// <summary>Sleeps until something happens, but wakes now and then so that a signal is noticed.</summary>
    public static void WaitForNext() => SDL_WaitEventTimeout(null, LongestWaitMilliseconds);

    void Handle(in SDL_Event happening, Letterbox area)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Pointer.Press(ToScreen(happening.button.x, happening.button.y, area));
                LastInput = Stopwatch.GetTimestamp();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Pointer.Release(ToScreen(happening.button.x, happening.button.y, area));
                LastInput = Stopwatch.GetTimestamp();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                runtime.Pointer.Move(ToScreen(happening.motion.x, happening.motion.y, area));
                LastInput = Stopwatch.GetTimestamp();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.Pointer.Lose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.Pointer.Lose();
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    /// <summary>
    /// Events come in window units, so they are scaled to pixels before the letterbox offset is
    /// taken off. At density 2, with X 20, Y 0 and WindowHeight 960, the event (100, 50) becomes
    /// pixel (200, 100) and then (180, 860).
    /// </summary>
    Vector2 ToScreen(float x, float y, Letterbox area) => area.ToScreen(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Only a change reaches the runtime, so maximising a window that was not minimised does not
    /// call SetPaused(false).
    /// </summary>
    void SetMinimised(bool minimised)
    {
        if (minimised != IsMinimised)
        {
            IsMinimised = minimised;
            runtime.SetPaused(minimised);
        }
    }
}
