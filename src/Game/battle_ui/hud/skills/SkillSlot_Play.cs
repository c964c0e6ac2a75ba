/*
 * Draws one place of a skill row as a skill with a running clock, or as an empty or locked frame.
 * Init or Vacate decides what the place holds, SetStatus picks the overlays that are visible, and
 * OnLateUpdate reads the live skill to refresh whichever clock is showing. Init itself only clears
 * the frames and clock fills, so the other overlays keep their state until SetStatus is called.
 */
namespace Ozmo.Game.BattleUI;

public enum SkillSlot_PlayStatus { Normal, Ready, Active, Empty, Lock, None }

/// <summary>One place in a skill row: a skill with its cooldown or duration, or an empty or locked place.</summary>
public sealed partial class SkillSlot_Play : Widget
{
    bool _isDuration;

    /// <summary>The skill shown, or 0.</summary>
    public int Index { get; private set; }

    /// <summary>
    /// Looked up again on each access. An index without an entry gives null, and OnLateUpdate then
    /// leaves the clocks alone.
    /// </summary>
    Skill? Skill => SkillManager.Instance.SkillList.GetValueOrDefault(Index);

    public void Init(int skillIndex)
    {
        (Active, Index) = (true, skillIndex);
        // Decides what the Active status looks like: a skill with a duration gets a sweep and a
        // counter, another gets the plain Image_Active.
        _isDuration = DataTableManager.Instance.SkillTableDic[skillIndex].Activetype == "Active_Duration";
        SkillSlot.Init(skillIndex, false);
        Image_Cooltime.FillAmount = Image_Duration.FillAmount = 0;
        Frame_Empty.Active = Frame_Empty_Special.Active = Frame_Lock.Active = false;
    }

    public void Init_Empty(bool isSpecial) => Vacate(SkillSlot_PlayStatus.Empty, isSpecial);

    public void Init_Lock() => Vacate(SkillSlot_PlayStatus.Lock, isSpecial: false);

    public void SetStatus(SkillSlot_PlayStatus status, bool isSpecial = false)
    {
        // A missing skill makes the comparison false, so it shows no cooldown clock, just like a
        // skill whose Cooltime is 0.
        Image_Cooltime.Active = _gFont_Seconds_Cooltime.Active = status == SkillSlot_PlayStatus.Normal && Skill?.Cooltime > 0;
        Image_Ready.Active = status == SkillSlot_PlayStatus.Ready;
        Image_Duration.Active = _gFont_Seconds_Duration.Active = status == SkillSlot_PlayStatus.Active && _isDuration;
        Image_Active.Active = status == SkillSlot_PlayStatus.Active && !_isDuration;
        Frame_Empty.Active = status == SkillSlot_PlayStatus.Empty && !isSpecial;
        Frame_Empty_Special.Active = status == SkillSlot_PlayStatus.Empty && isSpecial;
        Frame_Lock.Active = status == SkillSlot_PlayStatus.Lock;
    }

    public void SetUpdateAnimation()
    {
        TweenManager.SetTween_SimpleScale(this, 1.2f, isIgnoreTimeScale: false);
        SkillSlot._starLevel_Skill._gFont_Level.SetFlash();
    }

    protected override void OnLateUpdate()
    {
        if (Skill is not { } skill)
            return;

        ShowClock(Image_Cooltime, _gFont_Seconds_Cooltime, skill._cooltime, skill.Cooltime);
        ShowClock(Image_Duration, _gFont_Seconds_Duration, skill._duration, skill.Duration);
    }

    static void ShowClock(Sweep sweep, GFont_Seconds counter, float left, float full)
    {
        // Visibility is the switch: SetStatus turns a clock on or off, and a hidden one costs no
        // redraw.
        if (!sweep.Active)
            return;

        // With 3 seconds left of 12 the fill is 0.25. A full time of 0 gives 0 instead of a
        // division by zero.
        sweep.FillAmount = full > 0 ? left / full : 0;
        counter.Init(left);
    }

    void Vacate(SkillSlot_PlayStatus status, bool isSpecial)
    {
        (Active, Index, _isDuration, SkillSlot.Active) = (true, 0, false, false);
        SetStatus(status, isSpecial);
    }
}
