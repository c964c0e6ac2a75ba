/*
 * Checks that a click which also focuses the window arrives as one press, not none or two. It
 * starts openbox, opens a window, lets xdotool click into it and counts the presses in SDL's event
 * queue, so both programs must be installed.
 */
using System.Diagnostics;
using Ozmo.Desktop;
using SDL;
using static SDL.SDL3;

namespace Ozmo.Game.Tests;

/// <summary>The window on a desktop whose window manager takes each click to focus and passes it on, as Openbox does.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowManagerTests
{
    const string Title = "Ozmo Ridare clicks";

    [WindowFact]
    public void OneClickIsOnePress()
    {
        using var manager = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardError = true })!;
        // This static value outlives the test, so it is put back at the end.
        var pixels = Screen.Pixels;
        try
        {
            // The manager needs time to take over the display before the window appears.
            Thread.Sleep(TimeSpan.FromSeconds(1));
            using var window = new Window(Title, icon: null, size: new(300, 300));
            // Handles the events of opening, and drops any press among them from the count.
            Pump(TimeSpan.FromSeconds(1.5));

            // Waits for the visible window, then clicks the left button at its middle; %1 is the
            // first window found.
            Run("xdotool", "search", "--sync", "--onlyvisible", "--name", Title, "mousemove", "--window", "%1", "150", "150",
                "click", "1");

            Assert.Equal(1, Pump(TimeSpan.FromSeconds(1.5)));
        }
        finally
        {
            Screen.Pixels = pixels;
            manager.Kill();
            manager.WaitForExit();
        }
    }

    /// <returns>How many times the left button went down meanwhile.</returns>
    static unsafe int Pump(TimeSpan time)
    {
        var (presses, clock) = (0, Stopwatch.StartNew());
        while (clock.Elapsed < time)
        {
            SDL_Event happened;
            // Empties the whole queue before each short sleep.
            while (SDL_PollEvent(&happened))
            {
                if (happened.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN && happened.button.Button == SDLButton.SDL_BUTTON_LEFT)
                    presses++;
            }
            Thread.Sleep(10);
        }
        return presses;
    }

    static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments))!;
        tool.WaitForExit();
    }
}
