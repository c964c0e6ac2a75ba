/*
 * Holds what the hero's and monsters' bars have in common, while each subclass supplies the unit,
 * its position and its debuffs. A subclass binds its unit and calls Show, passes hit points to
 * ShowHp when they change, and calls Follow each frame to move the bar and ease the trail.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A bar that follows a unit: its hit points, a pale trail of what it has just lost, and its debuffs.</summary>
public abstract class UnitHpBar : Widget
{
    const float TrailTime = 0.2f;

    readonly Color _restColor;
    /// <summary>
    /// The index is the DebuffType's numeric value.
    /// </summary>
    readonly DebuffSlot_Play[] _debuffSlot_Play = [new(), new(), new()];
    /// <summary>
    /// SmoothDamp's speed, carried from frame to frame.
    /// </summary>
    float _velocity;

    protected UnitHpBar(Tone tone, Vector2 size)
    {
        (Size, Floats, Active, _restColor) = (size, true, false, tone.Main);
        Add(
            Gauge = new Gauge(tone, size.Y)
            {
                TrailColor = Theme.Cream,
                Label = { Style = Theme.Outlined(size.Y - 2), Margin = 0 },
            },
            new Row { Floats = true, Anchor = Anchors.Top, Y = -size.Y - 2, Children = _debuffSlot_Play });
    }

    public Gauge Gauge { get; }

    /// <summary>Whether it has a unit that is still alive. Late calls from a dying unit change nothing.</summary>
    protected abstract bool IsWatching { get; }

    protected abstract Vector2 FollowPoint { get; }
    protected abstract List<DebuffData> Debuffs { get; }

    public abstract void SetDataUpdate();

    public void SetPositionUpdate() => CanvasPosition = Director.Scene.Camera.ToCanvas(FollowPoint);

    public void SetDataUpdate_Debuff()
    {
        if (!IsWatching)
            return;

        for (var type = 0; type < _debuffSlot_Play.Length; type++)
        {
            // Two debuffs of type 1 give slot 1 a count of 2; a slot left at 0 hides itself.
            var count = 0;
            foreach (var debuff in Debuffs)
                count += debuff.DebuffType == (DebuffType)type ? 1 : 0;
            _debuffSlot_Play[type].Init((DebuffType)type, count);
        }
    }

    /// <summary>
    /// The unit must be bound first, because FollowPoint reads it unchecked. The trail is set last,
    /// to start level with the new fill.
    /// </summary>
    protected void Show()
    {
        Active = true;
        SetPositionUpdate();
        SetDataUpdate();
        SetDataUpdate_Debuff();
        (Gauge.TrailAmount, _velocity) = (Gauge.FillAmount, 0);
    }

    protected void ShowHp(float hp, float hpMax)
    {
        Gauge.FillAmount = Maths.Clamp01(hp / hpMax);
        // A unit with 0.4 left shows "1", so "0" appears only when nothing is left.
        Gauge.Label.Text = hp switch { <= 0 => "0", <= 1 => "1", _ => StringClass.SetBigIntToString(hp) };
        Gauge.Flash(Color.White, _restColor, 0.1f, 0.05f);
    }

    protected void Follow()
    {
        SetPositionUpdate();
        Gauge.TrailAmount = Maths.SmoothDamp(Gauge.TrailAmount, Gauge.FillAmount, ref _velocity, TrailTime, Time.DeltaTime);
    }
}
