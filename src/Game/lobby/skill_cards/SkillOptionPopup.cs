/*
 * Fills the option card from the option's table row and, in battle, from the state of the run.
 * Init sets the title, icon, description and facts, then passes the row to ShowConditions, which
 * words the conditions and colours each by whether it is met. Outside battle there is no run to
 * check, so the conditions read as unmet.
 */
namespace Ozmo.Game.Lobby;

/// <summary>An option's card: what it does, and what must be true in a run before it is offered.</summary>
public sealed partial class SkillOptionPopup : CommonPopup
{
    public void Init(int skillOptionIndex)
    {
        var row = _dataTableManager.SkillOptionTableDic[skillOptionIndex];
        Open(Localize.Get($"SkillOption/skilloption_name_{skillOptionIndex}"));
        _button_Popup_SkillInfo.Init(Localize.Get("phrase_information", Localize.Get($"Skill/skill_name_{row.Skillindex}")), () =>
        {
            // Opens the skill's card first, then closes this one.
            PopupManager.Instance.ShowSkillPopup(row.Skillindex);
            Close();
        });
        _skillOptionSlot.Init(skillOptionIndex, isShowNextLevel: false);
        _label_Description.Text = SkillInRun.Describe(skillOptionIndex);
        _infoSlot[0].Init(
            Localize.Get("word_rarity"),
            StringClass.SetRarityString(row.Rarity, isSetColor: true, isEquipment: false, isShort: true));
        _infoSlot[1].Init(
            Localize.Get("word_type"),
            row.Ispassivetag ? Localize.Get("skilloptiontag_passive") : Localize.Get("skilloptiontag_normal"));
        _infoSlot[2].Init(Localize.Get("word_level"), $"{SkillInRun.TimesTaken(row)}/{row.Maxlevel}");
        ShowConditions(row, SceneLoadingManager.IsBattle ? SkillManager.Instance : null);
    }

    /// <summary>
    /// Gives the wording of the condition that goes beyond skill level. A type not listed, "Null"
    /// included, gives empty text.
    /// </summary>
    static string TypeCondition(SkillOptionTableData row) => row.Conditiontype switch
    {
        "TargetSkillOption" =>
            Localize.Get(
                "skilloptioncondition_targetskilloption", Localize.Get($"SkillOption/skilloption_name_{row.Conditionvalue}")),
        "TargetSkillElementCount_1" or "TargetSkillElementCount_2" or "TargetSkillElementCount_3" or "SkillElementCount" =>
            Localize.Get($"skilloptioncondition_{StringClass.KeyOf(row.Conditiontype)}", row.Conditionvalue),
        _ => "",
    };

    /// <summary>
    /// build is null outside battle; each check then yields null, which counts as not met.
    /// </summary>
    void ShowConditions(SkillOptionTableData row, SkillManager? build)
    {
        var level = Mark(
            Localize.Get("skilloptioncondition_skilllevel", row.Conditionskilllevel),
            build?.CheckSkillOptionCondition_Level(row.Index));
        var type = Mark(TypeCondition(row), build?.CheckSkillOptionCondition_Type(row.Index));
        // A required level of 0 means the card says there are no conditions, whatever
        // Conditiontype holds. With level 3 and type "Null" only the level is written; with
        // another type both are, parted by a comma.
        _label_Condition.Text = row.Conditionskilllevel == 0 ? Localize.Get("promotion_empty")
            : row.Conditiontype == "Null" ? level
            : $"{level}, {type}";
        // Comparing with true turns the null of a missing run into false, which gives the lock.
        var isOpen = build?.CheckSkillOptionCondition(row.Index) == true;
        _image_Condition.Sprite = ResourceManager.GetSprite(isOpen ? "icon_check" : "icon_lock");
        _image_Condition.Color = isOpen ? ColorManager.Color_Description_Point_2 : Color.White;

        // Wraps the text in a colour of its own, so a met and an unmet condition can stand in one
        // label.
        string Mark(string text, bool? isMet) =>
            StringClass.FormatWithColor(
                ColorManager.SetColorToString(isMet == true ? Theme.Slate : _label_Condition.Color), text);
    }
}
