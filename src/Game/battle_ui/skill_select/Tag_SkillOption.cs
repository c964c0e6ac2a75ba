/*
 * Shows either the kind of an option or its bonus on one small tag. Both ways set the plate, icon,
 * text and colour in full, so nothing is left over from what the tag showed before, and both make
 * it visible.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A small tag on a skill card: its kind, or its bonus.</summary>
public sealed class Tag_SkillOption : Row
{
    static readonly Surface KindPlate = Theme.Bubble with { Radius = 20, Stroke = 5 };
    static readonly Surface BonusPlate = Theme.Socket with { Radius = 100, Stroke = 5, Outline = Theme.Mint };

    readonly Image _image_Icon = new(null, 46);

    public Tag_SkillOption()
    {
        (Padding, Gap) = (Insets.Symmetric(20, 7), 8);
        Add(_image_Icon, _label_Name);
    }

    public Label _label_Name { get; } = new(Theme.HeadingOnPaper with { Size = 34 }) { Wraps = false };

    /// <summary>
    /// The guarded arm has to stand first: a normal skill's option of rarity 1 shows the skill's
    /// tag, and its other rarities show the rarity instead. Types other than normal and special
    /// count as items.
    /// </summary>
    public void Init(int skillOptionRarity, string skillType, string skillTag) => ShowKind(skillType switch
    {
        SkillType.Normal when skillOptionRarity == 1 => Localize.Get($"skilltag_{StringClass.KeyOf(skillTag)}"),
        SkillType.Normal => StringClass.SetRarityString(skillOptionRarity, isSetColor: true, isEquipment: false, isShort: true),
        SkillType.Special => Localize.Get("word_special"),
        _ => Localize.Get("word_item"),
    });

    public void Init_Passive() => ShowKind(Localize.Get("skilltag_passive"));

    public void Init_Buff(SkillOptionSelectBuffType type)
    {
        // Leaves the tag as it is, which on a skill card means hidden, since Init_Empty switched
        // it off.
        if (type == SkillOptionSelectBuffType.Null)
            return;
        // AddSkill falls to the last arm, with the gift icon and an amount of 1 for its text.
        var (icon, amount) = type switch
        {
            SkillOptionSelectBuffType.LuckyCoin => ("res_luckycoin", GameRule.SkillSelect_Buff_LuckyCoin_Effect),
            SkillOptionSelectBuffType.Hp => ("icon_heart", GameRule.SkillSelect_Buff_Hp_Effect),
            SkillOptionSelectBuffType.Exp => ("res_exp", GameRule.SkillSelect_Buff_Exp_Effect),
            _ => ("icon_gift", 1f),
        };
        (Active, Skin, _image_Icon.Active, _image_Icon.Sprite) = (true, BonusPlate, true, Sprites.Get(icon));
        _label_Name.Text = Localize.Get($"skilloptionselectbuff_name_{StringClass.KeyOf(type)}", amount);
        _label_Name.Color = ColorManager.Color_UI_Point_1;
    }

    void ShowKind(string text) =>
        (Active, Skin, _image_Icon.Active, _label_Name.Text, _label_Name.Color) = (true, KindPlate, false, text, Theme.Slate);
}
