/*
 * Holds a level figure and a NEW or MAX face in one frame, and shows one of them at most. Init
 * hides both, then calls the one that fits, which makes itself active again.
 */
namespace Ozmo.Game.UI;

/// <summary>A skill's level in the run or, blinking, the level that taking it would give.</summary>
public sealed class StarLevel_Skill : Widget
{
    const int UsualMaxLevel = 5;

    public StarLevel_Skill() => _frame_Level = Add(new Widget { Children = [_gFont_Level = new(), _gFont_Number = new()] });

    public Widget _frame_Level { get; }
    public GFont_Level _gFont_Level { get; }

    /// <summary>The NEW or the MAX face.</summary>
    public GFont_Number _gFont_Number { get; }

    public void Init(int skillIndex, int level, bool isShowNextLevel)
    {
        // An index of 0 or less is not looked up: it gets an empty type and a maximum of 5.
        var type = skillIndex > 0 ? DataTableManager.Instance.SkillTableDic[skillIndex].Type : "";
        var max =
            skillIndex > 0 && SceneLoadingManager.IsBattle ? SkillManager.Instance.GetSkillMaxLevel(skillIndex) : UsualMaxLevel;
        var shown = isShowNextLevel ? level + 1 : level;
        SetAnimationStop();
        (Active, _gFont_Level.Active, _gFont_Number.Active) = (true, false, false);
        // A Special skill loses its frame once it is owned, judged by the present level and not
        // the next.
        _frame_Level.Active = type != "Item" && !(type == "Special" && level > 0);
        // With a maximum of 5, level 4 previews as a blinking MAX and level 2 as a blinking 3.
        // Level 0 without a preview shows neither face.
        if (isShowNextLevel && level == 0)
            _gFont_Number.Init_New(isAnimation: true);
        else if (shown >= max)
            _gFont_Number.Init_Max(isShowNextLevel);
        else if (shown > 0)
            _gFont_Level.Init(shown, isShowNextLevel ? ColorManager.Color_UI_Point_1 : default, isShowNextLevel);
    }

    public void SetAnimationStop()
    {
        _gFont_Level.SetAnimationStop();
        _gFont_Number.SetAnimationStop();
    }
}
