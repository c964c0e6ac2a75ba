/*
 * Names the battle's tutorials and records which ones the player has seen. The record is a list of
 * enum names in the user data, which CheckBoolCondition reads and SetTutorialData_Direct extends.
 */
namespace Ozmo.Game.Tutorial;

public enum TutorialType_GameScene
{
    /// <summary>
    /// Member names are saved as text, so a renamed one no longer matches what players have stored.
    /// </summary>
    G_Start, G_SkillSelect, G_BattleQuestSelect, G_Ignition, G_SkillLevelUp, G_LuckyCoinShop1, G_Result, G_SpecialSkill,
    G_LuckyCoinShop2, G_StageBoss, G_BossBreak, G_Element1, G_BattleQuestDeny, G_ElementStack, G_Shuffle, G_SkillSelectBuff,
    G_BattleQuestReroll, G_LongStage, G_RegionBoss, G_Element2, G_Element3, G_Element4, G_Weather, G_Weather2, G_Weather3,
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
        // Add changes the list without going through the property's setter; this assignment does,
        // even when the name was already there.
        user.TutorialData_G = user.TutorialData_G;
    }
}
