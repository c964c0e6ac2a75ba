/*
 * Fills and animates one card of the offer. Init slides the icon into place and only then lets
 * SetData reveal the details, while FlipTo swaps the quest during a reroll. The current quest is
 * kept in _battleQuestSlot alone, and the texts are read from there through Index.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A card of the quest offer: the goal, its reward, and a button that rerolls this card alone.</summary>
public sealed partial class BattleQuestSlot_Select : Widget
{
    const float SlideDistance = 220;
    const float SlideTime = 0.2f;

    Redraws? _rerolls;

    public int Index => _battleQuestSlot.Index;

    public void Init(int battleQuestIndex, Redraws rerolls, Action reroll)
    {
        _rerolls = rerolls;
        _button_Reroll.Init("", reroll);
        _frame_Details.Active = false;
        _battleQuestSlot.Init(battleQuestIndex, isReel: false);
        _frame_Icon.Y = -SlideDistance;
        _frame_Icon.TweenY(0, SlideTime).Unscaled().OnComplete(SetData);
    }

    /// <summary>
    /// Runs after the slide and again after any card's reroll. The name key rounds the index down
    /// to a hundred, so 8013012 gives 8013000.
    /// </summary>
    public void SetData()
    {
        _frame_Details.Active = true;
        _button_Reroll.Active = ChoicePopup.IsTaught(GameRule.ContentsUnlockStage_BattleQuestReroll);
        _deco_Select.Active = !_button_Reroll.Active;
        _rerolls?.ShowPrice(_resourceSlot_Cost_Reroll, isShowInfo: false);
        // Quests that differ only in their target share a name.
        _label_Name.Text = Localize.Get($"BattleQuest/battlequest_name_{Index / 100 * 100}");
        _label_Effect.Text = StringClass.SetBattleQuestDescription(Index, isPlay: true);
    }

    /// <summary>
    /// The quest changes at once and not at the middle of the flip, so the caller may refresh the
    /// texts straight away. The returned tween ends after 0.4 seconds.
    /// </summary>
    public Tween FlipTo(int battleQuestIndex)
    {
        _battleQuestSlot.Init(battleQuestIndex, isReel: false);
        _image_Flash.Play();
        return this.Sequence()
            .Append(this.TweenScaleX(0, 0.15f).SetEase(Ease.InCubic))
            .Append(this.TweenScaleX(1, 0.25f).SetEase(Ease.OutBack))
            .Unscaled();
    }
}
