namespace Ozmo.Game.BattleUI;

/// <summary>Everything on the battle's canvas. It decides nothing: the run, units and skills push changes in.</summary>
public sealed partial class BattleHud : Widget
{
    public GFrame_BattleInfo _gFrame_BattleInfo => Tabs._gFrame_BattleInfo;
    public GFrame_DealMeter _gFrame_DealMeter => Tabs._gFrame_DealMeter;
    public GFrame_StageInfo_Dungeon_Equipment _gFrame_StageInfo_Dungeon_Equipment => Tabs._gFrame_StageInfo_Dungeon_Equipment;
    public GFrame_StageInfo_Dungeon_Artifact _gFrame_StageInfo_Dungeon_Artifact => Tabs._gFrame_StageInfo_Dungeon_Artifact;

    protected override void OnCreate()
    {
        _button_Pause.OnClick.Set(() => GameScene.Instance.ButtonPause());
        _button_Dev.OnClick.Set(() => GameScene.Instance.ButtonDev());

        // A scatter is won inside the shop, so its banner plays over the popups.
        _splash_Scatter.SetParent(FindAbove<SceneRoot>()!.Overlay);
    }
}
