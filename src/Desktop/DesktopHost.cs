/*
 * Runs the game as one loop, in RunUntilQuit: SDL's queued events go to Input, Director steps by
 * the real time since the previous frame, the window draws and shows the result, and the rest of
 * the frame is slept away. HandleEvents keeps _isPaused in line with the window's minimised state
 * and passes each change to Speaker and Director. Quit only sets _hasQuit, which the loop tests
 * before a frame, so a frame under way is still finished and shown.
 */
using System.Diagnostics;
using Ozmo.Engine;
using SDL;
using static SDL.SDL3;

namespace Ozmo.Desktop;

/// <summary>Runs the game in the window: the mouse is the touch, Escape the back key, minimising a pause.</summary>
public sealed unsafe class DesktopHost(Window window) : IHost
{
    /// <summary>
    /// Made once with the host, then reused by ShowCursor at each change.
    /// </summary>
    readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool _hasQuit;
    bool _isPaused;
    bool _showsHand;

    /// <summary>After each frame has been shown.</summary>
    public event Action? Presented;

    public bool IsRealTime => true;
    /// <summary>
    /// Must stay above zero, as the loop divides by it. It is read anew each frame, so a change
    /// counts from the next sleep.
    /// </summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Zero means that SDL knows no current mode for the window's display, so test it before
    /// dividing by it.
    /// </summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle)) is var mode && mode != null ? mode->refresh_rate : 0;

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public void RunUntilQuit()
    {
        var lastFrame = Stopwatch.GetTimestamp();
        while (!_hasQuit)
        {
            HandleEvents();
            if (_isPaused)
            {
                // With null the event that ends the wait stays in the queue, for HandleEvents to
                // take on the next round. Waiting here, and not polling, leaves the processor idle
                // while paused.
                SDL_WaitEvent(null);
                continue;
            }
            var frame = Stopwatch.GetTimestamp();
            Director.Step((float)Stopwatch.GetElapsedTime(lastFrame, frame).TotalSeconds);
            lastFrame = frame;
            window.Present(Director.Draw);
            Presented?.Invoke();
            ShowCursor();
            // A little short of the frame, so that a display's own pacing has the last word.
            var spare = 0.98 / TargetFrameRate - Stopwatch.GetElapsedTime(frame).TotalSeconds;
            // At 60 frames a second the budget is 0.98 / 60, about 16.3 ms: a frame that took 10
            // ms sleeps 6.3 ms, and one that took 20 ms does not sleep. Without the test a
            // negative rest would be cast to an unsigned number.
            if (spare > 0)
                SDL_DelayNS((ulong)(spare * 1e9));
        }
    }

    public void SetTextEntry(Rect? area)
    {
        if (area == null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        var field = window.ToWindowRect(area.Value);
        // Set before text input starts, so that an input method's window can open beside the
        // field.
        SDL_SetTextInputArea(window.Handle, &field, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// Needs an absolute address, since Scheme throws on a relative one. Another scheme never
    /// reaches the system, and the warning names only the scheme, to keep the address out of the
    /// log.
    /// </summary>
    public bool OpenLink(Uri address)
    {
        if (address.Scheme is ("https" or "mailto") && SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning($"Could not open a {address.Scheme} link.");
        return false;
    }

    public void Quit() => _hasQuit = true;

    /// <summary>
    /// Null means that the game gets no key. A held Escape gives one Back, as its repeats fall
    /// through to null, while Backspace and the arrows go on repeating. V and A count only with
    /// Ctrl or the GUI key; plain letters arrive as text events.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent press)
    {
        var isShortcut = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_INSERT when !press.repeat => Key.Insert,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_V when isShortcut => Key.Paste,
            SDL_Keycode.SDLK_A when isShortcut => Key.SelectAll,
            _ => null,
        };
    }

    void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        window.FitScreen();
        // Equal means nothing has changed, so the calls below run once for each minimising or
        // restoring, and not every frame.
        if (_isPaused == window.IsMinimised)
            return;
        _isPaused = !_isPaused;
        Speaker.SetPaused(_isPaused);
        Director.SetPaused(_isPaused);
    }

    void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMoved(window.ToGamePixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(window.ToGamePixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(window.ToGamePixels(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PointerLeft();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.WheelTurned(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                Input.KeyPressed(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TextTyped(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.TextComposed(happened.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Called after the step, so it sees what that frame left hovered, and calls SDL only when the
    /// answer changes.
    /// </summary>
    void ShowCursor()
    {
        if (_showsHand == (Input.Hovered != null))
            return;
        _showsHand = !_showsHand;
        SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
    }
}
