namespace Ozmo.Dev;

/// <summary>Taps inside a running game through its input, as a hand on the window does: down in one frame, up in the next.</summary>
public sealed class Finger
{
    Vector2? _pressed;

    /// <returns>Whether it was down.</returns>
    public bool Lift()
    {
        if (_pressed is not { } pixel)
            return false;
        Input.PointerUp(pixel);
        Input.PointerLeft();
        _pressed = null;
        return true;
    }

    /// <returns>Whether a finger could reach the button.</returns>
    public bool Press(Button button)
    {
        if (HeadlessHost.PixelToTap(button) is not { } spot)
            return false;
        Input.PointerMoved(spot);
        Input.PointerDown(spot);
        _pressed = spot;
        return true;
    }
}
