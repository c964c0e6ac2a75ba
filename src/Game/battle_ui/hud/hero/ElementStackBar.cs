/*
 * Keeps three stack counters in step with the companion's counts. Callers either redraw at once or
 * call SetDirty, which lets many changes in a frame end in one redraw in OnLateUpdate. Init must
 * come first, since it fetches the companion whose counts are read. The static helper supplies the
 * icon and colour that both kinds of stack slot use.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The companion's three stack counters, redrawn at most once a frame.</summary>
public sealed class ElementStackBar : Row
{
    static readonly ElementStackType[] Kinds = [ElementStackType.Fire, ElementStackType.Water, ElementStackType.Wind];

    Fox? _fox;
    bool _isDirty;

    public ElementStackBar()
    {
        Gap = 6;
        Add(Slots);
    }

    /// <summary>Fire, water and wind.</summary>
    public ElementStackSlot_Play[] Slots { get; } = [new(), new(), new()];

    public void Init()
    {
        (Active, _fox) = (true, GameManager.Instance.Fox);
        SetDataUpdate_ElementStack();
    }

    public void SetDirty() => _isDirty = true;

    public void SetDataUpdate_ElementStack()
    {
        if (_fox == null)
            return;

        // The enum value is the position in Slots, so these three kinds must keep the values 0 to
        // 2.
        foreach (var type in Kinds)
            Slots[(int)type].Init(type, _fox.CountOf(type));
    }

    protected override void OnLateUpdate()
    {
        if (!_isDirty)
            return;

        _isDirty = false;
        SetDataUpdate_ElementStack();
    }
}

/// <summary>How the companion's stacks of one kind are shown.</summary>
static class ElementStacks
{
    public static Sprite? IconOf(ElementStackType type) => ResourceManager.GetSprite($"elementstack_{StringClass.KeyOf(type)}");

    public static Color ColorOf(ElementStackType type, int count) =>
        count >= GameManager.Instance.Fox.MaxCountOf(type)
            ? ColorManager.Color_Description_Point_1
            : ColorManager.Color_UI_Normal;
}
