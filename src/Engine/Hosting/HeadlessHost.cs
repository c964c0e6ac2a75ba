using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ozmo.Engine;

public enum FrameShowing
{
    /// <summary>Art is rasterised when it is first drawn, and never ahead.</summary>
    Never,

    /// <summary>
    /// As fast as they are made: art is rasterised as on the desktop, but at once, since a stepped clock waits for nothing.
    /// </summary>
    Unpaced,

    /// <summary>At a display's pace: art is rasterised in the background, exactly as on the desktop.</summary>
    Paced,
}

/// <summary>Runs the game without a window, on a stepped clock. A logged error is thrown from the step that caused it.</summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    public const float FrameTime = 1f / 60;

    public static readonly Vector2 Wide = new(540, 960);
    public static readonly Vector2 Tall = new(540, 1200);

    readonly List<string> _errors = [];
    bool _isClosed;

    public HeadlessHost(int seed = 1, Vector2? pixels = null)
    {
        (Screen.Pixels, Screen.TopInset) = (pixels ?? Wide, 0);
        Log.Written += Record;
        Log.Missed += Warnings.Add;
        Director.Open(this, seed);
    }

    /// <summary>Whether the frames of the hosts are shown in a window all the same, as the bench's are.</summary>
    public static FrameShowing ShowsFrames { get; set; }

    public bool IsRealTime => false;
    public float RefreshRate { get; set; } = 60;
    public int TargetFrameRate { get; set; } = 60;
    public string Clipboard { get; set; } = "";
    public bool HasQuit { get; private set; }
    public List<string> Warnings { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the system's opener takes the links handed to it. Off, as on a computer with no browser.</summary>
    public bool CanOpenLinks { get; set; } = true;

    /// <summary>Errors that match are collected in <see cref="ExpectedErrors"/> and fail nothing.</summary>
    public Predicate<string>? Expects { get; set; }

    public List<string> ExpectedErrors { get; } = [];

    /// <summary>Told as each frame's step begins.</summary>
    public event Action? Stepping;

    /// <summary>Told after each frame's step, where a window's host would draw the frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Director.Step(FrameTime);
            ThrowLoggedErrors();
            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    public void RunUntil(Func<bool> condition, float limit = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.RealNow + limit; !condition(); Step())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Still not true after {limit} s: {what}");
        }
    }

    public SKImage Capture()
    {
        var picture = Director.Capture();
        ThrowLoggedErrors();
        return picture;
    }

    public void SaveScreenshot(string path)
    {
        Director.SaveScreenshot(path);
        ThrowLoggedErrors();
    }

    /// <summary>Ends the game without warning it, as a crash would.</summary>
    public void Kill() => Close(announce: false);

    public void Dispose() => Close(announce: true);

    void IHost.SetTextEntry(Rect? area) { }

    bool IHost.OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return CanOpenLinks;
    }

    void IHost.Quit() => HasQuit = true;

    void Close(bool announce)
    {
        if (_isClosed)
            return;
        _isClosed = true;
        Director.Close(announce);
        Log.Written -= Record;
        Log.Missed -= Warnings.Add;
    }

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
        else if (level == LogLevel.Error)
            (Expects?.Invoke(message) == true ? ExpectedErrors : _errors).Add(message);
    }

    void ThrowLoggedErrors()
    {
        if (_errors.Count == 0)
            return;
        var report = string.Join('\n', _errors);
        _errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{report}");
    }
}
