/*
 * Shows a normal ability at its present level and sells the next one. Init fills the card and
 * passes to ShowOffer whether a next level is on offer; ButtonAwaken takes the payment, raises the
 * level and runs Init again with the same arguments to show the new state.
 */
namespace Ozmo.Game.Lobby;

/// <summary>A normal ability's card, where its next level is bought.</summary>
public sealed partial class AbilityPopup : CommonPopup
{
    bool _isShowAwakeningButton;

    public int Index { get; private set; }

    /// <summary>
    /// Read through Index each time, so Index has to be set before anything uses it.
    /// </summary>
    AbilityTableData Ability => _dataTableManager.AbilityTableDic[Index];

    public void Init(int abilityIndex, bool isShowAwakeningButton)
    {
        (Index, _isShowAwakeningButton) = (abilityIndex, isShowAwakeningButton);
        var level = CommonClass.GetAbilityLevel_Normal(Index);
        // For a weapon skill the effect value holds the skill's index. Other abilities have no
        // skill, and the code below must allow for null.
        var skill = Ability.Type == AbilityRules.WeaponSkillType
            ? _dataTableManager.CharacterSkillTableDic[(int)Ability.Effectvalue]
            : null;
        Open(Localize.Get($"Ability/ability_name_{Index}"));
        _abilitySlot.Init(Index, isTree: false);
        TweenManager.SetTween_SimpleScale(_abilitySlot, 1.2f, isIgnoreTimeScale: true);
        _label_Effect.Text = StringClass.SetAbilityDescription(Index, level);

        var cooldown = skill == null
            ? 0
            : StatsManager_CharacterSkill.Instance.CalculateCharacterSkillStats_Total(
                skill.Index, CharacterSkillStatsType.Cooltime);
        _infoSlot[0].Init(
            Localize.Get("word_type"),
            skill != null ? Localize.Get("word_abilitytype_characterskill") : Localize.Get("word_abilitytype_utility"));
        _infoSlot[1].Init(Localize.Get("word_awakening"), $"{level}/{Ability.Maxlevel}");
        // A zero cooldown shows as a dash; otherwise at most one decimal is kept, so 8 stays 8 and
        // 12.5 stays 12.5.
        _infoSlot[2].Init(Localize.Get("word_cooltime"), cooldown == 0 ? "-" : StringClass.Format("{0:0.#}", cooldown));

        // With no skill the first test is false, so skill.Index is not reached and the list stays
        // empty.
        var options = _dataTableManager.CharacterSkillOptionTable.dataArray
            .Where(option => skill?.Type == "Normal" && option.Characterskillindex == skill.Index).ToList();
        _characterSkillOptionSlot_Simple.Active = options.Count > 0;
        _characterSkillOptionSlot_Simple.Show(options, (slot, option) => slot.Init(option.Index, isShowAwakeningButton));
        ShowOffer(isShowAwakeningButton && !AbilityRules.IsMaxed(Ability));
    }

    void ShowOffer(bool isOffered)
    {
        // Runs even when nothing is offered, so CostOfNextLevel must also accept an ability at its
        // highest level.
        _resourceSlot_Cost.Init(ResType.AbilityStone, AbilityRules.CostOfNextLevel(Ability), isShowInfo: true);
        _frame_Guide_Popup.Init(Localize.Get("ability_conditionguide_tree"), Frame_Guide.Negative);
        _button_Popup_Awaken.Init(Localize.Get("ability_awaken"), ButtonAwaken);
        _button_Popup_Awaken._noti.Init(AbilityRules.CanRaise(Ability));
        _button_Popup_Awaken.IsAvailable = AbilityRules.CanRaise(Ability);
        // The button shows for any offer, also before the condition is met; then the guide stands
        // in place of the cost.
        _button_Popup_Awaken.Active = isOffered;
        _resourceSlot_Cost.Active = isOffered && AbilityRules.IsReached(Ability);
        _frame_Guide_Popup.Active = isOffered && !AbilityRules.IsReached(Ability);
    }

    void ButtonAwaken()
    {
        // The button is visible before the condition is met, so it is tested again here, ahead of
        // the payment.
        if (!AbilityRules.IsReached(Ability))
        {
            Toast.Refuse("ability_conditionguide_tree");
            return;
        }
        if (!LobbyAction.TryPay(ResType.AbilityStone, AbilityRules.CostOfNextLevel(Ability)))
            return;
        RewardManager.Instance.GetAbility_Normal(Index);
        SoundManager.Instance.PlaySFX("LevelUp");
        Toast.Done("simplemessage_getability");
        Init(Index, _isShowAwakeningButton);
        LobbyAction.Finish(changesStats: true);
        SoundManager.Instance.SetDeviceVibration("UI");
    }
}
