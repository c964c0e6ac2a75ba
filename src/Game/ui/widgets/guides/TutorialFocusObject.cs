namespace Ozmo.Game.UI;

/// <summary>The tutorial's pointer: a ring on the button to press next, and a finger that glides up to it.</summary>
public sealed class TutorialFocusObject : Widget
{
    const float FingerEasing = 0.2f;

    static readonly Vector2 FingerOffset = new Vector2(0.33f, -0.33f) * Camera.DefaultUnitSize;

    public TutorialFocusObject()
    {
        (Stretch, PassesTouches, Active) = (true, true, false);
        Add(_image_Focus = new Image("tutorial_ring", 210), _image_Finger = new Image("tutorial_finger", 150));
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
        _image_Finger.Position = Vector2.Lerp(_image_Finger.Position, _image_Focus.Position + FingerOffset, FingerEasing);
        var beat = (float)Math.Sin(Time.RealNow * 6);
        (_image_Focus.Scale, _image_Finger.Scale) = (new(1 + 0.07f * beat), new(1 - 0.05f * beat));
    }

    void Follow(Widget target) => _image_Focus.CanvasPosition = target.CanvasPosition;
}
