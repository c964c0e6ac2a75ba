/*
 * Draws one row for a skill option, with its name, its level out of the maximum and a tap that
 * opens its card. OptionLine does the shared part in Show; the two sealed rows look up their table
 * row and current level, call Show, and then set their own marks. The element row takes its level
 * from the current run, the weapon row from the player's random abilities.
 */
namespace Ozmo.Game.Lobby;

/// <summary>An option's name, and how many of its levels are had.</summary>
public abstract class OptionLine : NightRow
{
    protected OptionLine() => _label_Level = _frame.Add(new Label(Theme.Caption) { Wraps = false });

    public Label _label_Level { get; }

    /// <summary>
    /// At 5 of 5 the count turns mint. Below that the style's own colour is put back, so a row
    /// reused for another option does not stay mint.
    /// </summary>
    protected void Show(string name, int level, int maxLevel, Action open)
    {
        Show(open);
        (_label_Effect.Text, _label_Level.Text) = (name, $"{level}/{maxLevel}");
        _label_Level.Color = level >= maxLevel ? Theme.Mint : _label_Level.Style.Color;
    }
}

/// <summary>One option of an element skill. In battle it is locked until its conditions hold.</summary>
public sealed class SkillOptionSlot_Simple : OptionLine
{
    readonly Tag_Rarity _tag_Rarity = new() { MinSize = new(170, 0), Margin = new(Right: Theme.GapSmall) };

    public SkillOptionSlot_Simple()
    {
        // Moved to the front of the frame, ahead of what the base constructors added.
        _frame.Add(_tag_Rarity).SetSiblingIndex(0);
        _image_Lock = _frame.Add(new Image("icon_lock", 52));
    }

    public Image _image_Lock { get; }

    public void Init(int skillOptionIndex)
    {
        var row = DataTableManager.Instance.SkillOptionTableDic[skillOptionIndex];
        // Outside battle TimesTaken gives 0, so the lobby shows counts such as 0/5.
        var (isBattle, level) = (SceneLoadingManager.IsBattle, SkillInRun.TimesTaken(row));
        Show(
            Localize.Get($"SkillOption/skilloption_name_{row.Index}"),
            level,
            row.Maxlevel,
            () => PopupManager.Instance.ShowSkillOptionPopup(row.Index));
        // Lock and count exclude each other: a locked option hides its level, and outside battle
        // the lock is never shown.
        _image_Lock.Active = isBattle && !SkillManager.Instance.CheckSkillOptionCondition(row.Index);
        _label_Level.Active = !_image_Lock.Active;
        // In the lobby every rarity has its colour; in battle only options taken at least once do.
        _tag_Rarity.Init(row.Rarity, isSetColor: !isBattle || level > 0, isEquipment: false);
    }
}

/// <summary>One option of a weapon skill, which the player gains as a random ability.</summary>
public sealed class CharacterSkillOptionSlot_Simple : OptionLine
{
    readonly Image _image_Own = new("icon_check", 48);

    public CharacterSkillOptionSlot_Simple() => _frame.Add(_image_Own).SetSiblingIndex(0);

    public void Init(int characterSkillOptionIndex, bool isShowAwakeningButton)
    {
        var (tables, index) = (DataTableManager.Instance, characterSkillOptionIndex);
        var level = CommonClass.GetAbilityLevel_Random(tables.CharacterSkillOptionToAbilityIndexDic[index]);
        Show(Localize.Get($"CharacterSkillOption/characterskilloption_name_{index}"), level,
            tables.CharacterSkillOptionTableDic[index].Maxlevel,
            () => PopupManager.Instance.ShowCharacterSkillOptionPopup(index, isShowAwakeningButton));
        // The check mark stays in place for an option not yet gained and is merely darkened, so
        // the names keep their alignment.
        _image_Own.Color = level > 0 ? Theme.Mint : ColorManager.Color_UI_Normal_Dark;
    }
}
