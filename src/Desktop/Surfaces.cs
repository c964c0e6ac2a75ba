using System.Runtime.InteropServices;
using Ozmo.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ozmo.Desktop;

/// <summary>A way to get a frame onto the window.</summary>
interface ISurface : IDisposable
{
    SKCanvas? Begin(int width, int height);

    void Show();

    /// <summary>Frees what it keeps for drawing that the next frames may not need.</summary>
    void Purge();

    /// <summary>The textures that it keeps, and their size.</summary>
    (int Count, long Bytes) Textures { get; }
}

/// <summary>Skia drawing on the window's OpenGL context.</summary>
sealed unsafe partial class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : ISurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    /// <summary>
    /// Skia's own default keeps a quarter of a gigabyte of textures that nothing draws any more. Past this, those drawn
    /// longest ago go, and are made again from their art if it comes back; what a frame draws always stays.
    /// </summary>
    const long TextureCacheBytes = 24 << 20;

    /// <summary>
    /// Without a graphics card the driver holds about a megabyte for each drawing program, and Skia's own default keeps
    /// 256 of them. One not drawn for longest is let go, and linked again if it comes back.
    /// </summary>
    const int ProgramsKept = 24;

    /// <summary>The frame, counted from the first, that pays the driver's one-time costs: the one after the title.</summary>
    internal const int WarmingFrame = 2;

    static delegate* unmanaged<void> _startDriver;

    GRBackendRenderTarget? _target;
    SKSurface? _surface;
    int _frames;

    /// <summary>Says what context is wanted. It must come before the window is made.</summary>
    public static void Request()
    {
        LetTheDriverWorkBeside();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    // Without a graphics card, the driver's own work on each draw (shading its corners, sorting its triangles into the
    // tiles that its threads fill) took about a fifth of the main thread in a busy fight, after Skia had drawn the frame.
    // Mesa can do that on a thread of its own while Skia draws the rest of the frame: the busiest fight's 99th
    // percentile frame was about 1.5 ms shorter. Mesa's drivers for graphics cards take the choice too, untried here;
    // other drivers ignore it. Mesa reads it as the window's OpenGL is first set up, so it comes before the window, and
    // says in the terminal that it was given. A choice of the player's own stays. A thread that reads the environment
    // meanwhile sees the old list or the new one: the C library leaves the old one in place.
    static void LetTheDriverWorkBeside()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetEnvironment(Window.DriverThreadSetting, "true", overwrite: 0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the driver then works as it was started.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        // GLX answers for any name at all, and Skia would then call EGL functions that are not there.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions, new() { RuntimeProgramCacheSize = ProgramsKept }) is { } context)
        {
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            context.SetResourceCacheLimit(TextureCacheBytes);
            _startDriver = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
            if (_startDriver != null)
                Painter.StartDriver = StartDriver;
            return new(window, gl, context);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (_target?.Width != width || _target.Height != height)
        {
            DropTarget();
            _target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (++_frames == WarmingFrame && _surface != null)
            Warm(_surface.Canvas);
        return _surface?.Canvas;
    }

    // Skia fills small curved shapes and clips to them through a multisampled atlas. The first copy out of it has the
    // driver build its copying program, which takes a twentieth of a second without a graphics card: here that is paid
    // once, under the frame that follows, and not by the first screen to show such a shape.
    void Warm(SKCanvas canvas)
    {
        using var star = SKPath.ParseSvgPathData("M8 0 L10 6 L16 6 L11 10 L13 16 L8 12 L3 16 L5 10 L0 6 L6 6 Z");
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Save();
        canvas.ClipRect(SKRect.Create(7, 7, 1, 1));
        canvas.DrawPath(star, paint);
        canvas.ClipPath(star, antialias: true);
        canvas.DrawRect(SKRect.Create(16, 16), paint);
        canvas.Clear(SKColors.Black);
        canvas.Restore();
        // Drawn now, since the frame's own clear would let Skia drop it.
        context.Flush();
    }

    static void StartDriver() => _startDriver();

    public void Show()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    // Textures of art that is gone, and the layers of old frames, would otherwise stay until the cache is full, and without
    // a graphics card each is held in the process's own memory. Those of art still kept stay, so that screens open at once.
    public void Purge() => context.PurgeUnlockedResources(scratchResourcesOnly: true);

    public (int Count, long Bytes) Textures
    {
        get
        {
            context.GetResourceCacheUsage(out var count, out var bytes);
            return (count, bytes);
        }
    }

    public void Dispose()
    {
        Painter.StartDriver = null;
        DropTarget();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void DropTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}

/// <summary>The fallback without OpenGL: Skia draws on the processor and the pixels are copied over.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : ISurface
{
    SKBitmap? _pixels;
    SKCanvas? _canvas;

    public SKCanvas? Begin(int width, int height)
    {
        if (_pixels?.Width != width || _pixels.Height != height)
        {
            Dispose();
            _pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new(_pixels);
        }
        return _canvas;
    }

    public void Show()
    {
        var frame = SDL_CreateSurfaceFrom(
            _pixels!.Width, _pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
        SDL_DestroySurface(frame);
    }

    public void Purge()
    {
    }

    public (int Count, long Bytes) Textures => default;

    public void Dispose()
    {
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
