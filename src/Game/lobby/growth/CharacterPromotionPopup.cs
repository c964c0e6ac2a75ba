/*
 * Previews the next promotion and carries it out. Init fills the stat changes, the unlocked
 * abilities and either the price or a guide line. The button leads to ButtonPromote, which tests
 * the conditions, takes the payment and raises EvLv. It then closes the popup, starts the show on
 * the promotion view, saves and reports.
 */
namespace Ozmo.Game.Lobby;

/// <summary>Shows what the next promotion gives, and takes its price.</summary>
public sealed partial class CharacterPromotionPopup : CommonPopup
{
    /// <summary>
    /// Expects a hero who is not fully promoted, which CharacterView_Promotion checks before it
    /// asks for the popup. At the top NextPromotion gives the top row again, so both sides of the
    /// preview would be the same.
    /// </summary>
    public void Init()
    {
        var next = HeroGrowthRules.NextPromotion;
        Open(Localize.Get("contents_character_promotion"));
        _button_Popup_Promote.Init(Localize.Get("characterpromotion_promote"), ButtonPromote);
        SetPromotionEffectData(_dataTableManager.CharacterPromotionTableDic[_userDataManager.CharData.EvLv], next);
        _resourceSlot_Cost.Init(CommonClass.SetResStringToEnum(next.Costtype), next.Costvalue, isShowInfo: true);
        _frame_Guide_Popup.Init(Localize.Get("promotion_conditionguide_fail"), Frame_Guide.Negative);
        // The guide takes the place of the price while a condition is unmet, and the button needs
        // both the conditions and the means to pay.
        _resourceSlot_Cost.Active = CommonClass.CheckCharacterPromotionCondition(next.Index);
        _frame_Guide_Popup.Active = !_resourceSlot_Cost.Active;
        _button_Popup_Promote._noti.Init(NotiManager.Instance.CheckNoti_MainScene_Character_Promotion());
        _button_Popup_Promote.IsAvailable = _resourceSlot_Cost.Active && CommonClass.CanPay(next.Costtype, next.Costvalue);
    }

    void SetPromotionEffectData(CharacterPromotionTableData now, CharacterPromotionTableData next)
    {
        // Conditions with a need of 0 are not in this list, so the total counts only what is asked
        // for, as in 2 of 3.
        var conditions = PromotionCondition.Of(next);
        _popupIconFrame.Init(
            now.Index == 0 ? Localize.Get("phrase_tierzero") : Localize.Get("phrase_level", now.Index),
            Localize.Get("characterpromotion_condition", conditions.Count(condition => condition.IsComplete), conditions.Count),
            isAnimation: false);
        if (now.Index == 0)
            _popupIconFrame._label_Header.Color = Color.White with { A = 100 };
        _effectSlot_Delta[0].Init(StatsType_Character.DamageRate, now.Effectvalue_0, next.Effectvalue_0, isAddPlus: true);
        _effectSlot_Delta[1].Init(StatsType_Character.HpMaxRate, now.Effectvalue_1, next.Effectvalue_1, isAddPlus: true);

        // Matches the next level exactly: for promotion 3, abilities that need 2 or 4 are left
        // out.
        var unlocked = AbilityRules.TreeAbilities.Where(row => row.Conditionpromotionlevel == next.Index).ToList();
        _abilitySlot.Show(unlocked, (slot, row) => slot.Init_Promotion(row.Index));
        _label_Empty.Active = unlocked.Count == 0;
    }

    void ButtonPromote()
    {
        // Kept in a local because NextPromotion is worked out from EvLv; read again after the
        // raise, it would give the promotion after this one.
        var next = HeroGrowthRules.NextPromotion;
        if (!CommonClass.CheckCharacterPromotionCondition(next.Index))
        {
            Toast.Refuse("simplemessage_notenoughcharacterpromotioncondition");
            return;
        }
        // Payment is the last test, so a refusal for unmet conditions costs nothing.
        if (!LobbyAction.TryPay(next.Costtype, next.Costvalue))
            return;
        _userDataManager.CharData.EvLv = next.Index;
        // Raising EvLv changes the object but does not pass through CharData's own setter; this
        // assignment does.
        _userDataManager.CharData = _userDataManager.CharData;
        CommonClass.GetDiary(DiaryIndex.Promotion, next.Index);
        Close();
        // The stats are not rechecked here, as the sequence does that itself after its build-up.
        MainScene.Instance.View_Character._characterView_Promotion.Sequence_Promote();
        NotiManager.Instance.CheckNoti_MainScene_All();
        _userDataManager.RequestSave(isForce: true);
        AnalyticsManager.Instance.ReportPromotion(next.Index);
    }
}
