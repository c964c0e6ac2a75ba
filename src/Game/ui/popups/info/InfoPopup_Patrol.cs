namespace Ozmo.Game.UI;

/// <summary>The patrol's rates at the highest cleared stage.</summary>
public sealed partial class InfoPopup_Patrol : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("contents_patrolinfo"));
        _rates.Init(_dataTableManager.StageTableDic[Math.Max(1, _userDataManager.StageData.NormalStage_Clear)]);
    }
}
