namespace Ozmo.Game.UI;

/// <summary>What clearing a stage pays at once, and what the patrol brings in afterwards.</summary>
public sealed partial class InfoPopup_Reward : CommonPopup
{
    public void Init(int stage)
    {
        Open($"{Localize.Get("word_stage")} {StringClass.SetStageString(stage)}");
        var row = _dataTableManager.StageTableDic[stage];
        _rewardSlot.Init(row.Rewards());
        _rates.Init(row);
    }
}
