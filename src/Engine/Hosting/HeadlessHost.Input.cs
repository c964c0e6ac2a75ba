namespace Ozmo.Engine;

public sealed partial class HeadlessHost
{
    // The middle first; a button may have another lying over part of it.
    static readonly Vector2[] TapSpots =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.85f),
        new(0.5f, 0.1f),
        new(0.1f, 0.5f),
        new(0.9f, 0.5f),
        new(0.5f, 0.02f),
    ];

    /// <summary>Whether a finger could press it now: it is shown, enabled, on the screen and not covered.</summary>
    public static bool CanTap(Widget target) => SpotOn(target) != null;

    /// <summary>Where on the screen, in pixels, a finger could press it now: for a game that runs in another host.</summary>
    public static Vector2? PixelToTap(Widget target) => SpotOn(target) is { } spot ? ToPixels(spot) : null;

    /// <summary>Taps a button, or the button in a widget, through real hit-testing. It is a fault when no finger could.</summary>
    public void Tap(Widget target) =>
        TapAt(SpotOn(target) ?? throw new InvalidOperationException(
            $"{target} cannot be tapped: it is hidden, disabled or covered by {Canvas.WidgetAt(target.CanvasPosition)}."));

    /// <summary>Two taps on one spot that reach the game in the same frame, as a quick double click does in a window.</summary>
    public void DoubleTap(Widget target)
    {
        var pixel = ToPixels(SpotOn(target) ?? throw new InvalidOperationException($"{target} cannot be tapped."));
        for (var tap = 0; tap < 2; tap++)
        {
            Input.PointerDown(pixel);
            Input.PointerUp(pixel);
        }
        Input.PointerLeft();
        Step();
    }

    public void TapAt(Vector2 canvasPoint) => Drag(canvasPoint, canvasPoint, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.PointerDown(ToPixels(from));
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.PointerMoved(ToPixels(Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }
        Input.PointerUp(ToPixels(to));
        Input.PointerLeft();
        Step();
    }

    public void Wheel(Widget over, float notches)
    {
        Input.PointerMoved(ToPixels(over.CanvasPosition));
        Input.WheelTurned(notches);
        Input.PointerLeft();
        Step();
    }

    public void Press(Key key)
    {
        Input.KeyPressed(key);
        Step();
    }

    public void Type(string text)
    {
        Input.TextTyped(text);
        Step();
    }

    static Vector2 ToPixels(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, Screen.CanvasToPixels);

    static Vector2? SpotOn(Widget target)
    {
        if (!target.IsLive)
            return null;
        var button = target as Button ?? target.FindAll<Button>().FirstOrDefault(inner => inner.IsLive)
            ?? target.FindAbove<Button>();
        var (bounds, screen) = ((button ?? target).CanvasBounds, Rect.Around(Vector2.Zero, Screen.CanvasSize));
        foreach (var spot in TapSpots)
        {
            var point = bounds.Min + bounds.Size * spot;
            if (button != null && screen.Contains(point) && Input.ButtonAt(point) == button)
                return point;
        }
        return null;
    }
}
