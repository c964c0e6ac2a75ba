namespace Ozmo.Game.UI;

/// <summary>
/// The tutorial's pointer: a ring on the button to press next, and a finger that glides up to it from below and to the
/// right, or from wherever the screen leaves room, so that it stays wholly on the screen even for a button in a corner.
/// </summary>
public sealed class TutorialFocusObject : Widget
{
    const float FingerEasing = 0.2f;
    const float RingSize = 210;
    const float FingerSize = 150;
    const float RingBeat = 0.07f;
    const float FingerBeat = 0.05f;

    static readonly Vector2 FingerOffset = new Vector2(0.33f, -0.33f) * Camera.DefaultUnitSize;

    /// <summary>How far the finger reaches from the ring's middle at the top of a beat.</summary>
    static readonly Vector2 FingerReach = Vector2.Abs(FingerOffset) + new Vector2(FingerSize / 2 * (1 + FingerBeat));

    public TutorialFocusObject()
    {
        (Stretch, PassesTouches, Active) = (true, true, false);
        Add(_image_Focus = new Image("tutorial_ring", RingSize), _image_Finger = new Image("tutorial_finger", FingerSize));
    }

    public Widget? _targetTransform { get; private set; }
    public Image _image_Focus { get; }
    public Image _image_Finger { get; }

    /// <summary>Aims it. The ring and the finger appear with the next frame.</summary>
    public void Init(Widget target)
    {
        (Active, _targetTransform) = (true, target);
        Follow(target);
        (_image_Focus.Active, _image_Finger.Active) = (false, false);
    }

    public void SetDestroy() => (Active, _targetTransform) = (false, null);

    protected override void OnUpdate()
    {
        if (_targetTransform is not { } target)
            return;
        (_image_Focus.Active, _image_Finger.Active) = (true, true);
        Follow(target);
        var side = SideWithRoom(_image_Focus.CanvasPosition);
        _image_Finger.Position =
            Vector2.Lerp(_image_Finger.Position, _image_Focus.Position + FingerOffset * side, FingerEasing);
        var beat = (float)Math.Sin(Time.RealNow * 6);
        (_image_Focus.Scale, _image_Finger.Scale) = (new(1 + RingBeat * beat), side * (1 - FingerBeat * beat));
    }

    // The ring stays on the button even in a corner, where the screen's edge may cut its rim.
    void Follow(Widget target) => _image_Focus.CanvasPosition = target.CanvasPosition;

    /// <summary>Per axis, 1 where the finger fits on its usual side of the ring, and -1 where it is mirrored.</summary>
    static Vector2 SideWithRoom(Vector2 ring)
    {
        var edge = Screen.CanvasSize / 2 - FingerReach;
        return new(ring.X <= edge.X ? 1 : -1, ring.Y >= -edge.Y ? 1 : -1);
    }
}
