namespace Ozmo.Game.Progression;

/// <summary>A monster's card, wherever a stage lists who lives in it. A tap tells more about the monster.</summary>
public sealed partial class MonsterSlot : Widget
{
    public int Index { get; private set; }

    /// <summary>The stage and the mode only say how strong the monster is in its popup.</summary>
    public void Init(int monsterIndex, int stage, GameMode gameMode)
    {
        (Active, _frame.Active, Index) = (true, true, monsterIndex);
        SetBaseData();
        _button_Slot.OnClick.Set(() => PopupManager.Instance.ShowMonsterPopup(Index, stage, gameMode, this));

        var user = UserDataManager.Instance;
        _tag_New.Active = user.StageData.NormalStage_Clear != 0 && !user.Book_Monster.ContainsKey(Index);
    }

    public void Init_Empty() => (Active, _frame.Active) = (true, false);

    void SetBaseData()
    {
        var monster = DataTableManager.Instance.MonsterTableDic[Index];
        _image_Boss.Active = monster.Type is "StageBoss" or "RegionBoss";
        _image_Icon.Show(_image_Boss.Active ? $"boss_{Index}" : $"monster_{Index}");
        _image_Icon.Animates = SceneLoadingManager.Instance.CurrentSceneType == SceneType.MainScene;
        _tag_Appear.Active = false;
    }
}
