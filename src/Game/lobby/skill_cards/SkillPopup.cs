/*
 * Fills the skill card from the skill table and lays the run's own values over it when the player
 * holds the skill in battle. SkillInRun is the one place that asks whether a battle is on;
 * SkillPopup and the option cards and rows use it, so they agree on levels and descriptions.
 */
namespace Ozmo.Game.Lobby;

/// <summary>A skill's card: what it does and the options that can improve it. In battle it shows the run's values.</summary>
public sealed partial class SkillPopup : CommonPopup
{
    public void Init(int skillIndex)
    {
        var row = _dataTableManager.SkillTableDic[skillIndex];
        var owned = SkillInRun.Of(skillIndex);
        Open(Localize.Get($"Skill/skill_name_{skillIndex}"));
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowStatsPopup(StatsPopupType.Skill, skillIndex, 0));
        // Set after ShowInfoButton so that the skill's type has the last word on whether the
        // button shows.
        CommonFrame._button_Info.Active = row.Type == SkillType.Normal;
        _skillSlot.Init(skillIndex);
        TweenManager.SetTween_SimpleScale(_skillSlot, 1.2f, isIgnoreTimeScale: true);

        var element = owned is { Element_Sub: not 0 } ? Localize.Get("word_element_dual")
            : row.Element <= SkillManager.LastFamilyElement ? StringClass.SetElementString(row.Element)
            : "-";
        // The run's cooldown comes first; a skill not held falls back to the stat sheet.
        var cooldown = owned?.Cooltime ?? StatSheets.SkillValue(skillIndex, SkillStatsType.Cooltime);
        _infoSlot[0].Init(
            Localize.Get("word_type"), row.Tag == "" ? "-" : Localize.Get($"skilltag_{StringClass.KeyOf(row.Tag)}"));
        _infoSlot[1].Init(Localize.Get("word_element"), element);
        _infoSlot[2].Init(
            Localize.Get("word_cooltime"), row.Activetype == "Passive" ? "-" : StringClass.Format("{0:0.#}", cooldown));
        // A skill's own description is stored as option number skillIndex * 1000: skill 12 reads
        // option 12000. That row must exist, or the lookup in Describe throws.
        _label_Description.Text = SkillInRun.Describe(skillIndex * 1000);

        // Unlock rows are left out, so the list holds only what can follow once the skill is had.
        var options = _dataTableManager.SkillOptionTable
            .Where(option => option.Skillindex == skillIndex && option.Type != SkillOptionType.Unlock)
            .ToList();
        _skillOptionSlot_Simple.Show(options, (slot, option) => slot.Init(option.Index));
    }
}

/// <summary>What the cards show of a run, which in the lobby is nothing.</summary>
static class SkillInRun
{
    /// <summary>
    /// Null in the lobby, and in battle for a skill the run does not hold.
    /// </summary>
    public static Skill? Of(int skillIndex) =>
        SceneLoadingManager.IsBattle ? SkillManager.Instance.SkillList.GetValueOrDefault(skillIndex) : null;

    /// <summary>
    /// Both a missing skill and an option not yet taken come out as 0.
    /// </summary>
    public static int TimesTaken(SkillOptionTableData option) =>
        Of(option.Skillindex)?.SkillOption.GetValueOrDefault(option.Index) ?? 0;

    public static string Describe(int optionIndex) => StringClass.SetSkillOptionDescription(
        DataTableManager.Instance.SkillOptionTableDic[optionIndex].Skillindex, optionIndex, isSimpleDescription: false,
        SceneLoadingManager.IsBattle ? CalculateType.Battle : CalculateType.Normal, ColorManager.Color_Description_Point_2);
}
