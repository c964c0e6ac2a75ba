/*
 * Shows one entry of a damage ranking and is cheap to redraw often. Show picks an entry or an
 * empty place, and Init refreshes the numbers and the bar each time but calls ShowSource only when
 * the source or its level has changed. Index and _level remember what was last drawn, and
 * OnDisable resets the level so that the next Init draws the name and icon afresh.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>One source of damage: what it is, what it dealt, and its share as a number and a bar.</summary>
public partial class DealMeterSlot : Widget
{
    const int BaseAttack = 9101;
    const int BaseAttackAbility = 1101000;

    int _level;

    public int Index { get; private set; }

    protected virtual Color RateColor => new(150, 150, 150);

    /// <summary>Shows one place of a ranking, which is empty past the ranking's end.</summary>
    public void Show(List<KeyValuePair<int, StatisticsData>> ranking, float totalValue, int order)
    {
        if (order < ranking.Count)
            Init(ranking[order].Key, ranking[order].Value.Value, totalValue, order);
        else
            Init_Empty();
    }

    public void Init(int statisticsIndex, float value, float totalValue, int order)
    {
        var level = LevelOf(statisticsIndex);
        // Has to compare before ShowSource overwrites Index. The row pops when another source
        // takes this place, but not when the same source only gains a level.
        if (statisticsIndex != Index)
            this.Pop(1.03f);
        if ((statisticsIndex, level) != (Index, _level))
            ShowSource(statisticsIndex, level);

        (Active, _frame.Active) = (true, true);
        // A source that dealt 250 of 1000 fills a quarter of the bar and reads as 25 percent. With
        // a total of 0 the bar is empty and the rate is a dash.
        _gauge_Share.FillAmount = totalValue > 0 ? value / totalValue : 0;
        _label_Value.Text = StringClass.SetBigIntToString(value);
        _label_Rate.Text = totalValue > 0 ? StringClass.Format("{0:p0}", value / totalValue) : "-";
        _label_Rate.Color = order == 0 ? ColorManager.Color_UI_Point_1 : RateColor;
    }

    /// <summary>
    /// Clearing Index makes the next source with a non-zero index count as new, so it pops and is
    /// drawn in full.
    /// </summary>
    public void Init_Empty() => (Active, _frame.Active, Index) = (true, false, 0);

    // A popup's rows outlive the run, and the language that they were written in.
    protected override void OnDisable() => _level = -1;

    /// <summary>
    /// Asks the table and not the list of owned skills, so a weapon skill is recognised even when
    /// the hero has no entry for it; LevelOf then gives 0.
    /// </summary>
    static bool IsWeaponSkill(int index) => DataTableManager.Instance.CharacterSkillTableDic.ContainsKey(index);

    static int LevelOf(int index) => IsWeaponSkill(index)
        ? CharacterSkillManager.Instance.CharacterSkillList.GetValueOrDefault(index)?.Level ?? 0
        : SkillManager.Instance.SkillList.GetValueOrDefault(index)?.Level ?? 0;

    void ShowSource(int index, int level)
    {
        (Index, _level) = (index, level);
        var tables = DataTableManager.Instance;
        if (IsWeaponSkill(index))
        {
            // The basic attack takes its ability index from the constant and its name from a word
            // of its own. Other weapon skills get both through the table.
            var ability = index == BaseAttack ? BaseAttackAbility : tables.CharacterSkillToAbilityIndexDic[index];
            var name = index == BaseAttack ? Localize.Get("word_baseattack") : Localize.Get($"Ability/ability_name_{ability}");
            ShowFace(name, $"icon_ability_{ability}", Theme.Gold);
            _starLevel_Skill.Init(0, level, false);
        }
        else if (SkillManager.Instance.SkillList.ContainsKey(index))
        {
            var tone = Theme.OfElement(tables.SkillTableDic[index].Element);
            ShowFace(Localize.Get($"Skill/skill_name_{index}"), $"icon_skill_{index}", tone);
            _starLevel_Skill.Init(index, level, false);
        }
        else
        {
            // A source that is neither a weapon skill nor in SkillList still gets a row, with its
            // bare index as the name and no stars.
            ShowFace($"{index}", "icon_question", Theme.Grey);
            _starLevel_Skill.Active = false;
        }
    }

    void ShowFace(string name, string icon, Tone tone) =>
        (_label_Name.Text, _image_Icon.Sprite, _gauge_Share.Color) = (name, ResourceManager.GetSprite(icon), tone.Light);
}

/// <summary>The same row, roomier, in the statistics popup.</summary>
public sealed class DealMeterSlot_Popup : DealMeterSlot
{
    /// <summary>
    /// StatisticsPopup works out the height of its list from this, so both change together.
    /// </summary>
    public const float RowHeight = 124;

    public DealMeterSlot_Popup() => (Height, Skin) = (RowHeight, Theme.PaperWell);

    protected override Color RateColor => Color.White;
}
