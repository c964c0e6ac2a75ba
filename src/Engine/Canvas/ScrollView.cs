/*
 * Slides children taller than the view behind its viewport. Measuring sets ContentHeight and
 * arranging sets Viewport, which together bound the offset. Drag moves the content at once, Wheel
 * leaves a distance for OnUpdate to work off, and both end in MoveTo, which places the children
 * again.
 */
namespace Ozmo.Engine;

/// <summary>A window onto children taller than itself, moved by dragging, with inertia, and by the wheel.</summary>
public class ScrollView : Widget
{
    const float Friction = 2.6f;
    const float SpringBack = 14;
    const float OverscrollGrip = 0.4f;
    const float WheelStep = 190;
    const float WheelEasing = 18;

    float _offset;
    float _velocity;
    float _dragged;
    float _wheelLeft;

    public ScrollView() => (Stretch, Clips, BlocksTouches) = (true, true, true);

    /// <summary>Canvas units scrolled from the top. Setting it jumps there, as far as the content allows.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            // MaxOffset rests on ContentHeight and Viewport, so pending layout has to run before
            // the clamp.
            UpdateLayout();
            (_velocity, _wheelLeft) = (0, 0);
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    public float MaxOffset => Math.Max(0, ContentHeight - Viewport.Height);

    protected float ContentHeight { get; set; }
    protected Rect Viewport { get; private set; }

    /// <summary>Scrolls just far enough to show the whole of something inside it.</summary>
    public void Reveal(Widget inside)
    {
        var (view, target) = (CanvasBounds, inside.CanvasBounds);
        Offset += Math.Max(0, view.Y - target.Y) - Math.Max(0, target.Max.Y - view.Max.Y);
    }

    internal void Drag(float up)
    {
        _dragged += up;
        // Past either end 10 units of drag move the content 4, while _dragged keeps all 10 for the
        // velocity.
        MoveTo(_offset + up * (_offset < 0 || _offset > MaxOffset ? OverscrollGrip : 1));
    }

    internal void Wheel(float notches) => (_wheelLeft, _velocity) = (_wheelLeft - notches * WheelStep, 0);

    internal void Halt() => (_velocity, _wheelLeft) = (0, 0);

    protected override void OnUpdate()
    {
        var delta = Time.UnscaledDeltaTime;
        if (Input.Dragging == this)
        {
            (_velocity, _dragged) = (float.Lerp(_velocity, _dragged / delta, 0.4f), 0);
            return;
        }
        var inRange = Math.Clamp(_offset, 0, MaxOffset);
        if (Math.Abs(_wheelLeft) > 0.5f)
        {
            // Exponential easing keeps the pace independent of frame rate: at 60 frames a second,
            // one notch of 190 moves about 49 units in the first frame.
            var step = _wheelLeft * (1 - MathF.Exp(-WheelEasing * delta));
            _wheelLeft -= step;
            MoveTo(Math.Clamp(_offset + step, 0, MaxOffset));
        }
        else if (_offset != inRange)
        {
            _velocity = 0;
            // Easing alone would only creep towards the end, so the last half unit snaps and the
            // offset equals inRange again.
            MoveTo(Math.Abs(_offset - inRange) < 0.5f ? inRange : float.Lerp(inRange, _offset, MathF.Exp(-SpringBack * delta)));
        }
        else if (Math.Abs(_velocity) > 10)
        {
            _velocity *= MathF.Exp(-Friction * delta);
            MoveTo(_offset + _velocity * delta);
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var content = base.MeasureContent(room with { Y = float.PositiveInfinity });
        ContentHeight = content.Y;
        // A filling view asks for no height, so long content does not enlarge its parent.
        return content with { Y = Height.IsFill ? 0 : Math.Min(content.Y, room.Y) };
    }

    protected sealed override void ArrangeContent(Rect inner)
    {
        Viewport = inner;
        PlaceContent();
    }

    protected virtual void PlaceContent() => base.ArrangeContent(Viewport.Moved(0, -_offset) with { Height = ContentHeight });

    void MoveTo(float offset)
    {
        // The offset is set first because a pending layout already places children by it. When
        // nothing is pending, OnScrolled is what moves them.
        _offset = offset;
        UpdateLayout();
        OnScrolled();
    }

    protected virtual void OnScrolled() => PlaceContent();
}
