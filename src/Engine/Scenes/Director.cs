using System.Collections.Concurrent;
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>The running game: a root that lasts, one scene, and the fixed order of a frame. A host drives it.</summary>
public static class Director
{
    static readonly ConcurrentQueue<Action> Posted = [];
    static readonly Painter Painter = new();

    /// <summary>What sits under this node outlives every scene.</summary>
    public static Node KeepAlive { get; private set; } = new();

    public static Scene Scene { get; private set; } = new();

    /// <summary>Told when what an ended scene alone used is let go, so that the host can free what it keeps for drawing it.</summary>
    public static event Action? Released;

    public static Camera Camera => Scene.Camera;
    public static IHost Host { get; private set; } = null!;

    public static void Open(IHost host, int seed)
    {
        Host = host;
        Tally.TakeMainThread();
        Time.Reset();
        Rng.Seed(seed);
        KeepAlive = new() { Name = "KeepAlive" };
        KeepAlive.MakeLiveRoot();
        Show(new Scene());
    }

    /// <summary>Replaces the current scene at once.</summary>
    public static void Show(Scene scene)
    {
        Scene.Destroy();
        Scene = scene;
        scene.MakeLiveRoot();
    }

    /// <summary>
    /// Frees what nothing shown uses any more, once an old scene is gone: its garbage now, under cover of the change, and not
    /// in a full collection in the middle of play, and the host's drawing caches.
    /// </summary>
    public static void ReleaseUnused()
    {
        Figure.Trim();
        Rasters.Trim();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        Released?.Invoke();
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Every live node of a type, those of the keep-alive root first.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Node =>
        KeepAlive.FindAll<T>().Concat(Scene.FindAll<T>()).Where(node => node.IsLive);

    public static T? Find<T>() where T : Node => FindAll<T>().FirstOrDefault();

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        ArtLoader.StartAsked();
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        Triggers.ReportContacts();
        FrameSchedule.Update();
        Routine.ResumeDue(endOfFrame: false);
        Tweens.Advance();
        Camera.Advance();
        FrameSchedule.LateUpdate();
        Routine.ResumeDue(endOfFrame: true);
        Input.EndFrame();
        Rasters.EndFrame();
    }

    public static void Draw(SKCanvas target)
    {
        target.Clear(SKColors.Black);
        DrawOver(target);
    }

    /// <summary>Draws a frame over what the target already holds.</summary>
    public static void DrawOver(SKCanvas target)
    {
        ArtLoader.Warm(target, SKColors.Black);
        Painter.Begin(target);
        Camera.Draw(Scene, Painter);
        Painter.HandOver();
        Canvas.DrawAll(Painter);
        Painter.End();
    }

    public static SKImage Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static void SaveScreenshot(string path)
    {
        using var picture = Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public static void SetPaused(bool isPaused) => Broadcast(node => node.OnApplicationPause(isPaused));

    /// <summary>Ends the game. Without <paramref name="announce"/> nobody is told first, as when the process is killed.</summary>
    public static void Close(bool announce = true)
    {
        if (announce)
            Broadcast(node => node.OnApplicationQuit());
        Scene.Destroy();
        KeepAlive.Destroy();
        Posted.Clear();
        Input.Clear();
        FrameSchedule.Clear();
        Routine.Clear();
        Tweens.Clear();
    }

    static void Broadcast(Action<Node> message)
    {
        foreach (var node in FindAll<Node>().ToList())
            Log.Guard(node, message);
    }
}
