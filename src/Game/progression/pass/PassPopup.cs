/*
 * Shows one tier of the stage pass and moves between tiers. Init opens the popup and calls
 * SetData, which redraws everything from _targetTier; the arrow handlers change that field and
 * call SetData again. As the field outlives Init, opening the same instance again shows the tier
 * last viewed.
 */
namespace Ozmo.Game.Progression;

/// <summary>The ladder of rewards for cleared stages, a tier at a time.</summary>
public sealed partial class PassPopup : CommonPopup
{
    public int _targetTier { get; private set; } = 1;

    public void Init()
    {
        Open(Localize.Get("pass_header"));
        SetData(keepScroll: true);
    }

    void SetData(bool keepScroll = false)
    {
        _popupIconFrame.Init(Localize.Get("phrase_tier", _targetTier), "", isAnimation: true);
        var rows = _dataTableManager.PassTable.Where(row => row.Tier == _targetTier).OrderBy(row => row.Order).ToList();
        List.SetItems(rows, (slot, row) => slot.Init(row), keepScroll);
        (_button_Before.IsAvailable, _button_Next.IsAvailable) =
            (_targetTier > 1, _targetTier < GameRule.StagePass_MaxTier && IsReached(_targetTier + 1));
    }

    /// <summary>
    /// The condition table is indexed by the tier itself, so a caller must first make sure the tier
    /// does not pass StagePass_MaxTier, as both callers do before asking about the next one.
    /// </summary>
    bool IsReached(int tier) => _userDataManager.StageData.NormalStage_Clear >= GameRule.StagePassTierConditionStageClear[tier];

    void ButtonNext()
    {
        if (_targetTier >= GameRule.StagePass_MaxTier)
            return;
        if (!IsReached(_targetTier + 1))
        {
            Toast.Refuse("phrase_lockguide", StringClass.SetStageString(GameRule.StagePassTierConditionStageClear[_targetTier + 1]));
            return;
        }
        _targetTier++;
        SetData();
    }

    void ButtonBefore()
    {
        if (_targetTier <= 1)
            return;
        _targetTier--;
        SetData();
    }
}
