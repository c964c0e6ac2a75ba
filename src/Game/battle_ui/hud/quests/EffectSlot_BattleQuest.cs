/*
 * Shows a quest's reward from the quest table as a short text, with an icon for anything but
 * experience.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>What a held quest pays.</summary>
public sealed class EffectSlot_BattleQuest : Row
{
    readonly Image _image_Icon;
    readonly Label _label_Value;

    public EffectSlot_BattleQuest()
    {
        (Size, Skin, Gap, Padding) = (new(170, 62), Theme.Well, 6, Insets.Symmetric(12, 0));
        Add(
            _image_Icon = new Image(null, 48),
            _label_Value = new Label(Theme.Caption.In(ColorManager.Color_UI_Point_1)) { Wraps = false });
    }

    public void Init(int battleQuestIndex)
    {
        var quest = DataTableManager.Instance.BattleQuestTableDic[battleQuestIndex];
        var reward = CommonClass.SetResStringToEnum(quest.Rewardtype);
        (Active, _image_Icon.Active, _image_Icon.Sprite) = (true, reward != ResType.Exp, ResourceManager.GetSprite_Res(reward));
        // A reward of 50 reads "50 XP" without an icon when it is experience, and "+50" beside its
        // icon otherwise.
        _label_Value.Text = reward == ResType.Exp ? $"{quest.Rewardvalue} XP" : $"+{quest.Rewardvalue}";
    }
}
