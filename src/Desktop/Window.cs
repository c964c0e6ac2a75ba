using Ozmo.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ozmo.Desktop;

public sealed class WindowException(string message) : Exception(message);

/// <summary>The native window, and the box inside it that the game is drawn in.</summary>
public sealed unsafe class Window : IDisposable
{
    const float WidestAspect = 9f / 16;
    const float TallestAspect = 9f / 20;
    const int DefaultHeight = 960;
    const int IconSize = 128;

    // The hint's name, which the bindings do not list.
    const string X11InputExtension = "SDL_VIDEO_X11_XINPUT2";

    static readonly string[] WaylandVariables = ["XDG_RUNTIME_DIR", "WAYLAND_DISPLAY", "WAYLAND_SOCKET"];

    /// <summary>The setting that asks Mesa's driver to work on a thread of its own, given unless the player set it.</summary>
    public const string DriverThreadSetting = "mesa_glthread";

    /// <summary>How Mesa begins the line that it writes to the terminal, at each start, of the setting that it is given.</summary>
    public const string DriverNote = $"ATTENTION: default value of option {DriverThreadSetting} overridden by environment";

    readonly ISurface _surface;
    bool _purges;
    int _presented;
    bool _readiesDriver;
    DriverWarmUp? _warmUp;
    (int Shown, TimeSpan Took)? _readied;

    /// <param name="size">Without one it is as large as suits the display.</param>
    /// <param name="waitsForDisplay">Whether showing a frame waits for the display's refresh.</param>
    /// <param name="isShown">A hidden window is drawn to all the same.</param>
    public Window(string title, Sprite? icon, Vector2? size = null, bool waitsForDisplay = true, bool isShown = true)
    {
        var shown = isShown ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_SetAppMetadata(title, (Utf8String)null, "ozmo-ridare");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Under a window manager that takes each click to focus and then passes it on, as Openbox does, SDL reports a
        // click twice through XInput2: a tap that opened a note closed it again, and one that closed a popup pressed
        // what lay under it. The plain X events carry all that the game reads: the pointer, its button and the wheel.
        SDL_SetHint(X11InputExtension, "0");
        // Without a session of its own, merely asking for Wayland prints errors.
        if (OperatingSystem.IsLinux() && WaylandVariables.All(
            name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException($"{title} needs a display to open its window on, and found none.");

        GlSurface.Request();
        Handle = Create(title, size ?? SizeForDisplay(), SDL_WindowFlags.SDL_WINDOW_OPENGL | shown);
        var gl = Handle == null ? null : GlSurface.TryCreate(Handle, waitsForDisplay);
        if (gl == null)
        {
            SDL_DestroyWindow(Handle);
            Handle = Create(title, size ?? SizeForDisplay(), shown);
        }
        if (Handle == null)
            throw new WindowException($"{title} could not open its window: {SDL_GetError()}");
        _surface = gl ?? (ISurface)new SoftwareSurface(Handle);

        SDL_SetWindowMinimumSize(Handle, 270, 480);
        if (icon != null)
            SetIcon(icon);
        FitScreen();
        Director.Released += PurgeSoon;
    }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    /// <summary>
    /// Has the graphics driver shown the recorded popups in the background, from the frame after the title, so that they
    /// open without waiting for it. Only where frames are drawn through a driver.
    /// </summary>
    public void ReadyDriver() => _readiesDriver = true;

    /// <summary>
    /// Waits until the graphics driver has been shown the recorded popups, and says how many, and how long that took.
    /// Nothing where it is not being readied.
    /// </summary>
    public (int Shown, TimeSpan Took)? AwaitDriver()
    {
        if (_warmUp != null)
            EndWarmUp();
        return _readied;
    }

    /// <summary>The textures that drawing keeps, and their size in bytes.</summary>
    public (int Count, long Bytes) Textures => _surface.Textures;

    Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(Vector2.One, new(width, height));
        }
    }

    Vector2 BoxCorner => Vector2.Round((Pixels - Screen.Pixels) / 2);

    /// <summary>Gives the game as much of the window as lies between its widest and tallest shapes.</summary>
    public void FitScreen() =>
        Screen.Pixels = Vector2.Max(
            Vector2.One, Vector2.Round(Vector2.Min(Pixels, new(Pixels.Y * WidestAspect, Pixels.X / TallestAspect))));

    public void Present(Action<SKCanvas> draw)
    {
        if (_surface.Begin((int)Pixels.X, (int)Pixels.Y) is not { } canvas)
            return;
        using (new SKAutoCanvasRestore(canvas))
        {
            if (Pixels != Screen.Pixels)
                canvas.Clear(SKColors.Black);
            canvas.Translate(BoxCorner.X, BoxCorner.Y);
            canvas.ClipRect(SKRect.Create(Screen.Pixels.X, Screen.Pixels.Y));
            draw(canvas);
        }
        _surface.Show();
        if (++_presented >= GlSurface.WarmingFrame && _readiesDriver && _warmUp == null && _readied == null && _surface is GlSurface)
            StartWarmUp();
        else if (_warmUp is { IsDone: true })
            EndWarmUp();
        if (_purges)
        {
            _surface.Purge();
            NativeMemory.GiveBack();
        }
        _purges = false;
    }

    public void Dispose()
    {
        Director.Released -= PurgeSoon;
        _warmUp?.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Starts readying the driver; without a record or an executable to do it with, none is shown the popups.</summary>
    void StartWarmUp()
    {
        _warmUp = DriverWarmUp.Start();
        if (_warmUp == null)
            _readied = (0, TimeSpan.Zero);
    }

    void EndWarmUp()
    {
        _readied = _warmUp!.Wait();
        _warmUp.Dispose();
        _warmUp = null;
    }

    internal Vector2 ToGamePixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle) - BoxCorner;

    internal SDL_Rect ToWindowRect(Rect area)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        var (corner, size) = ((area.Min + BoxCorner) / density, area.Size / density);
        return new() { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
    }

    // The drawing context is the main thread's, and may be busy now: the purge comes after the next frame.
    void PurgeSoon() => _purges = true;

    static SDL_Window* Create(string title, Vector2 size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    static Vector2 SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = DefaultHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * 0.92f);
        return Vector2.Round(new(height * WidestAspect, height));
    }

    void SetIcon(Sprite icon)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Raster(IconSize / icon.Size.X).ReadPixels(pixels.PeekPixels());
        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
