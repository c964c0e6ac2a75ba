/*
 * Turns reports from the host into presses, clicks, scroll drags and text edits. Each public
 * report is posted to the Director, and the private handlers then work on shared state: the
 * pointer, the pressed button, and the scroll view under the press. A press ends either as a click
 * in Up or, once the pointer strays far enough vertically, as a drag in Move.
 */
namespace Ozmo.Engine;

public enum Key { Back, Insert, Enter, Backspace, Delete, Left, Right, Home, End, Paste, SelectAll }

/// <summary>
/// Routes the one pointer and the keys. Hosts report events as they come; each is handled at the start of the next frame.
/// </summary>
public static class Input
{
    /// <summary>
    /// In canvas units. It both starts a scroll and limits how far a still press may stray.
    /// </summary>
    const float DragThreshold = 22;

    static readonly HashSet<Key> KeysThisFrame = [];
    static Vector2 _pressedAt;
    static ScrollView? _underPress;
    static bool _hasPointer;

    /// <summary>On the canvas.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Button? Hovered { get; private set; }
    public static Button? Pressed { get; private set; }

    public static TextField? Focus
    {
        get;
        set
        {
            var previous = field;
            if (previous == value)
                return;
            // Stored before the calls below, so EndEdit already sees the new focus.
            field = value;
            Director.Host.SetTextEntry(value?.CanvasBounds.Transformed(Screen.CanvasToPixels));
            previous?.EndEdit();
        }
    }

    internal static ScrollView? Dragging { get; private set; }

    public static bool WasPressed(Key key) => KeysThisFrame.Contains(key);

    /// <summary>The button that a tap at a point of the canvas would press right now.</summary>
    public static Button? ButtonAt(Vector2 point) => Reachable<Button>(point);

    public static void PointerMoved(Vector2 pixel) => Director.Post(() => Move(pixel));

    public static void PointerDown(Vector2 pixel) => Director.Post(() => Down(pixel));

    public static void PointerUp(Vector2 pixel) => Director.Post(() => Up(pixel));

    /// <summary>
    /// Only hovering stops; a press or drag under way is kept.
    /// </summary>
    public static void PointerLeft() => Director.Post(() => _hasPointer = false);

    /// <param name="notches">Positive is away from the player.</param>
    public static void WheelTurned(float notches) => Director.Post(() => Reachable<ScrollView>(Pointer)?.Wheel(notches));

    public static void TextTyped(string text) => Director.Post(() => Focus?.Type(text));

    public static void TextComposed(string text) => Director.Post(() => Focus?.Compose(text));

    public static void KeyPressed(Key key) => Director.Post(() =>
    {
        // These two are polled through WasPressed; the others go straight to the focused field and
        // are dropped when there is none.
        if (key is Key.Back or Key.Insert)
            KeysThisFrame.Add(key);
        else
            Focus?.Press(key);
    });

    /// <summary>
    /// Empties the key set, so WasPressed must be asked before this runs.
    /// </summary>
    internal static void EndFrame()
    {
        KeysThisFrame.Clear();
        Hovered = _hasPointer && Dragging == null ? ButtonAt(Pointer) : null;
    }

    internal static void Clear() => (Hovered, Pressed, Dragging, _underPress, _hasPointer) = (null, null, null, null, false);

    /// <summary>
    /// Finds the nearest T at or above the topmost widget. One that is not interactable gives null,
    /// and the search does not go on to a T further up.
    /// </summary>
    static T? Reachable<T>(Vector2 point) where T : Widget =>
        Director.Scene.InputEnabled && Canvas.WidgetAt(point)?.FindAbove<T>() is { IsInteractable: true } target ? target : null;

    static void Move(Vector2 pixel)
    {
        var previous = Pointer;
        (Pointer, _hasPointer) = (Vector2.Transform(pixel, Screen.CanvasToPixels.Inverse()), true);
        if (Dragging == null && _underPress is { MaxOffset: > 0 } && Math.Abs(Pointer.Y - _pressedAt.Y) > DragThreshold)
        {
            Dragging = _underPress;
            // Releases the button without a click, since Up finds nothing pressed.
            EndPress();
        }
        // The move that starts a drag scrolls by its own step only: pressed at 100, moved to 115
        // and then 125, it scrolls 10, not 25.
        Dragging?.Drag(Pointer.Y - previous.Y);
    }

    static void Down(Vector2 pixel)
    {
        Move(pixel);
        // Releases a button still held from an earlier press that had no matching up.
        EndPress();
        (_pressedAt, Pressed, _underPress) = (Pointer, ButtonAt(Pointer), Reachable<ScrollView>(Pointer));
        // A press anywhere but on the focused field ends its edit.
        if (Focus != Pressed)
            Focus = null;
        _underPress?.Halt();
        Pressed?.OnPointerDown();
    }

    static void Up(Vector2 pixel)
    {
        Move(pixel);
        // A pressed button shrinks, so a pointer that has not strayed counts even when the edge has slipped from under it.
        var isStill = Pressed != null && Vector2.Distance(Pointer, _pressedAt) <= DragThreshold;
        // The second test asks at the button's own position, so one that has become covered or
        // disabled still gets no click.
        var isOnIt = ButtonAt(Pointer) == Pressed || isStill && ButtonAt(Pressed!.CanvasPosition) == Pressed;
        var clicked = isOnIt ? Pressed : null;
        (Dragging, _underPress) = (null, null);
        EndPress();
        // Comes last, so the click handler finds no press or drag in progress.
        clicked?.Click();
    }

    static void EndPress()
    {
        var button = Pressed;
        // Cleared before the callback, so OnPointerUp cannot see itself as still pressed.
        Pressed = null;
        button?.OnPointerUp();
    }
}
