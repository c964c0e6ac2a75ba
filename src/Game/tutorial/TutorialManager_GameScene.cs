namespace Ozmo.Game.Tutorial;

// TODO(#13): the rest of the battle's tutorials.
public enum TutorialType_GameScene { G_Start, G_StageBoss, G_BossBreak, G_LongStage, G_RegionBoss, G_Weather, G_Weather2, G_Weather3 }

// TODO(#13): play the battle's tutorials.
public sealed class TutorialManager_GameScene : MonoSingleton<TutorialManager_GameScene>
{
    public List<TutorialType_GameScene> TutorialList_Clear { get; } = [];

    public void CheckAndSetTargetTutorial(TutorialType_GameScene tutorialType) { }
}
