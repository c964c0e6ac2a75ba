namespace Ozmo.Game.UI;

/// <summary>An item's evolution or transcendence level.</summary>
public sealed class StarLevel_EvLevel : GFont_EvLevel
{
    public StarLevel_EvLevel() => OwnColor = Theme.Sun;
}

/// <summary>A star and the level of a normal ability; nothing until it is learnt.</summary>
public sealed class StarLevel_Ability : Widget
{
    readonly Row _frame_Level;
    readonly Image _image_StarLevel = new("icon_star", 44);
    readonly Label _label_Level = new(Theme.Caption);

    public StarLevel_Ability() => _frame_Level = Add(new Row
    {
        Skin = Theme.PaperCard,
        Padding = Insets.Symmetric(14, 4),
        Gap = 4,
        Children = [_image_StarLevel, _label_Level],
    });

    public void Init_Ability(int abilityIndex)
    {
        var level = CommonClass.GetAbilityLevel_Normal(abilityIndex);
        var isMax = level > 0 && level >= DataTableManager.Instance.AbilityTableDic[abilityIndex].Maxlevel;
        (Active, _frame_Level.Active, _label_Level.Text) = (true, level > 0, $"{level}");
        _label_Level.Color = isMax ? ColorManager.Color_UI_StarLevel_Max : ColorManager.Color_UI_Normal_Dark;
        _image_StarLevel.Color = isMax ? ColorManager.Color_UI_StarLevel_Max : ColorManager.Color_UI_StarLevel_Normal;
    }
}

/// <summary>What a battle quest pays.</summary>
public sealed class StarLevel_BattleQuest : Row
{
    /// <param name="isLarge">On a card that the player chooses by its reward: as big as the card's own words.</param>
    public StarLevel_BattleQuest(bool isLarge = false)
    {
        (Skin, Padding, Gap) = (Theme.Pill, isLarge ? Insets.Symmetric(20, 4) : Insets.Symmetric(18, 6), 4);
        Add(
            _image_Icon = new Image(null, isLarge ? 56 : 44),
            _label_Value = new Label(isLarge ? Theme.Number : Theme.Caption) { Wraps = false });
    }

    public Image _image_Icon { get; }
    public Label _label_Value { get; }

    public void Init(int battleQuestIndex)
    {
        var quest = DataTableManager.Instance.BattleQuestTableDic[battleQuestIndex];
        var kind = CommonClass.SetResStringToEnum(quest.Rewardtype);
        (Active, _image_Icon.Active, _image_Icon.Sprite) = (true, kind != ResType.Exp, ResourceManager.GetSprite_Res(kind));
        _label_Value.Text = kind == ResType.Exp ? $"{quest.Rewardvalue} XP" : $"+{quest.Rewardvalue}";
    }
}

/// <summary>A single star, the same at every level.</summary>
public sealed class StarLevel_Character() : Image("icon_star", 44)
{
    public void Init(int level, int skillIndex) => Active = true;
}
