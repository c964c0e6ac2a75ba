namespace Ozmo.Game.Tutorial;

// TODO(#13): the rest of the battle's tutorials.
public enum TutorialType_GameScene
{
    G_Start, G_Result, G_StageBoss, G_BossBreak, G_LongStage, G_RegionBoss, G_Weather, G_Weather2, G_Weather3,
    G_Noti_LevelUpEffect, G_Noti_ElementStack,
}

// TODO(#13): play the battle's tutorials.
public sealed class TutorialManager_GameScene : MonoSingleton<TutorialManager_GameScene>
{
    public List<TutorialType_GameScene> TutorialList_Clear { get; } = [];

    public void CheckAndSetTargetTutorial(TutorialType_GameScene tutorialType) { }

    public void SetTutorialData() { }

    public bool CheckBoolCondition(TutorialType_GameScene tutorialType) =>
        UserDataManager.Instance.TutorialData_G.Contains($"{tutorialType}");

    public void SetTutorialData_Direct(TutorialType_GameScene tutorialType)
    {
        var user = UserDataManager.Instance;
        if (!CheckBoolCondition(tutorialType))
            user.TutorialData_G.Add($"{tutorialType}");
        user.TutorialData_G = user.TutorialData_G;
    }
}
