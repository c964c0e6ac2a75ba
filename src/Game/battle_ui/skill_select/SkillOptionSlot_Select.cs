/*
 * Fills and animates one card of the skill choice. Init blanks the card, looks up the option and
 * its skill, draws a bonus and writes the texts and stars; the bonus tag stays hidden until
 * SetSkillOptionSelectBuff, so that the popup can reveal it after the cards have opened.
 * SetSelected and SetFadeOut then show the outcome of the pick. The drawn bonuses are shared
 * through a list on the popup, which has to be cleared before each deal.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A card of the skill choice: what the option will do, and perhaps a bonus for taking it.</summary>
public sealed partial class SkillOptionSlot_Select : Widget
{
    const float LeftBehindAlpha = 0.2f;

    /// <summary>The option shown, or 0.</summary>
    public int Index { get; private set; }

    public int Index_Skill { get; private set; }
    /// <summary>
    /// Settable from outside so that the popup can replace the drawn bonus after Init; this must
    /// happen before SetSkillOptionSelectBuff, which draws the tag from it.
    /// </summary>
    public SkillOptionSelectBuffType SkillOptionSelectBuffType { get; set; }
    public bool IsSelected { get; private set; }
    public bool GivesAnotherPick => SkillOptionSelectBuffType == SkillOptionSelectBuffType.AddSkill;

    public void Init_Empty()
    {
        (Index, Index_Skill, SkillOptionSelectBuffType, IsSelected) = (0, 0, SkillOptionSelectBuffType.Null, false);
        // Stops running tweens first, or a fade from the last pick would go on writing Alpha after
        // the reset below.
        this.KillTweens();
        (Scale, Alpha, Skin) = (Vector2.One, 1, Theme.PaperWell);
        _button_Slot.Active = _tag_Selected.Active = _tag_Buff.Active = false;
    }

    public void Init(int skillOptionIndex)
    {
        // Clears the bonus, the selected mark and the faded look of the previous deal, none of
        // which the lines below reset for each kind of skill.
        Init_Empty();
        // The option must exist in the table, and so must its skill: both lookups throw on a
        // missing key.
        var option = DataTableManager.Instance.SkillOptionTableDic[skillOptionIndex];
        var skill = DataTableManager.Instance.SkillTableDic[option.Skillindex];
        (Index, Index_Skill, Skin) = (skillOptionIndex, skill.Index, null);
        // SetSelected switched Interactable off, and Init_Empty does not switch it on again.
        _button_Slot.Active = _button_Slot.Interactable = true;
        // Other kinds of skill keep the Null that Init_Empty set. DrawBonus reads Index_Skill, so
        // it has to follow the assignment above.
        if (skill.Type is SkillType.Normal or SkillType.Special)
            DrawBonus();
        _skillOptionSlot.Init(Index, isShowNextLevel: true);
        _tag_Kind.Init(option.Rarity, skill.Type, skill.Tag);
        ShowName(skill);
        ShowLevel(skill);
        ShowEffect();
    }

    public void SetSkillOptionSelectBuff() => _tag_Buff.Init_Buff(SkillOptionSelectBuffType);

    public void GetSkillOptionSelectBuffEffect()
    {
        _tag_Buff.Pop();
        EffectManager.Instance.ShowUIEffect_Burst(_tag_Buff.CanvasPosition);
    }

    public void PlayFlashEffect() => _image_Flash.Play();

    /// <summary>Stamps it as taken. It cannot be taken again until the next deal.</summary>
    public void SetSelected()
    {
        (IsSelected, _button_Slot.Interactable) = (true, false);
        _tag_Selected.KillTweens();
        (_tag_Selected.Active, _tag_Selected.Alpha, _tag_Selected.Scale) = (true, 0, Vector2.One);
        // The mark stays on an ordinary pick. On a card that gives another pick it goes after 0.25
        // s, while the card itself fades. Because of the &=, the callback can only hide the mark,
        // so a card blanked in the meantime does not get it back.
        _tag_Selected.Sequence()
            .Append(_tag_Selected.PunchScale(0.03f, 0.25f))
            .Join(_tag_Selected.TweenAlpha(1, 0.25f))
            .Unscaled()
            .OnComplete(() => _tag_Selected.Active &= !GivesAnotherPick);
        _skillOptionSlot._skillSlot._starLevel_Skill.SetAnimationStop();
        _skillOptionSlot._skillSlot._uIEffect_Burst.Init();
    }

    public void SetFadeOut() => this.TweenAlpha(LeftBehindAlpha, 0.35f).SetEase(Ease.Linear).Unscaled();

    void DrawBonus()
    {
        SkillOptionSelectBuffType = CommonClass.SetSkillOptionSelectBuff(Index_Skill);
        // Recorded at once, so that the bonus is in the list before the next card of the deal
        // draws its own.
        if (SkillOptionSelectBuffType != SkillOptionSelectBuffType.Null)
            PopupManager.Instance._SkillSelectPopup._skillOptionSelectBuffTypeList_Temp.Add(SkillOptionSelectBuffType);
    }

    void ShowName(SkillTableData skill)
    {
        var isSpecial = skill.Type == SkillType.Special;
        _label_Name.Text = Localize.Get($"SkillOption/skilloption_name_{Index}");
        _label_Name.Style = isSpecial ? SpecialName : Theme.Heading.Left();
        _frame_Name.Color = isSpecial ? Theme.Violet.Light.Lighter(0.7f) : Theme.OfElement(skill.Element).Main;
    }

    // What it does, and below it what the skill's damage becomes.
    void ShowEffect()
    {
        var point = ColorManager.Color_Description_Point_3;
        // Empty lines are left out before joining, so that a missing description or change leaves
        // no gap in the label.
        string[] lines =
        [
            StringClass.SetSkillOptionDescription(
                Index_Skill, Index, isSimpleDescription: true, CalculateType.Battle, point),
            .. StringClass.SetSkillOptionChanges(Index, point),
        ];
        // The usual colour of a drawback is for paper.
        _label_Effect.Text = ColorManager.SetColorCodeChange(string.Join('\n', lines.Where(line => line != "")),
            StringClass.PenaltyColor, ColorManager.SetColorToString(ColorManager.Color_UI_Negative));
    }

    // A star for each level that the skill will have once this is taken, and the name of the skill that it improves.
    void ShowLevel(SkillTableData skill)
    {
        var build = SkillManager.Instance;
        // A skill that is not held counts as level 0 and so shows one star; one held at level 2
        // shows three.
        var level = (build.SkillList.GetValueOrDefault(skill.Index)?.Level ?? 0) + 1;
        // Only normal skills have stars; a maximum of 0 hides the whole row.
        var maxLevel = skill.Type == SkillType.Normal ? build.GetSkillMaxLevel(skill.Index) : 0;
        // With a level of 3 and a maximum of 5, places 0 to 2 are full, 3 and 4 are empty, and 5
        // and 6 are hidden.
        foreach (var (place, star) in _image_Stars.Index())
            (star.Active, star.Sprite) = (place < maxLevel, Sprites.Get(place < level ? "icon_star" : "icon_star_empty"));
        // Blank for a skill not yet held, since there is nothing to improve.
        _label_Skill.Text = build.SkillList.ContainsKey(skill.Index) ? Localize.Get($"Skill/skill_name_{skill.Index}") : "";
    }
}
