/*
 * Scripts the lessons that take place in the character menu, as coroutines that StepsOf picks and
 * Sequence_Tutorial plays. A script alternates talk with a press the player has to make, and each
 * yield ends before the next step begins. The ability and promotion lessons share OpenGrowthTab
 * for their way in, while the level-up lesson makes its own way and ends back in the lobby.
 */
using static Ozmo.Game.Tutorial.Speaker;

namespace Ozmo.Game.Tutorial;

// The scripts of the hero's own growth.
public sealed partial class TutorialManager_MainScene
{
    const int RandomAbilityTab = 1;

    static View_Character Growth => Scene.View_Character;

    /// <summary>
    /// The notice marks and the views are refreshed after the reward is added, so both reflect the
    /// new amount.
    /// </summary>
    static void Grant(ResType kind, int amount)
    {
        RewardManager.Instance.GetRes(kind, amount);
        NotiManager.Instance.CheckNoti_MainScene_All();
        Scene.UpdateView();
    }

    IEnumerator Sequence_Tutorial_LevelUp()
    {
        yield return Talk("levelup", Hero, Cheer, Cheer);
        yield return FocusMenu(ButtonType_Menu.Character);

        // A press that raised nothing ends the loop too, or it would be asked for without end.
        for (var level = -1; level != User.CharData.Lv && NotiManager.Instance.CheckNoti_MainScene_Character_LevelUp();)
        {
            // Stored before the press, so the loop can compare afterwards: at level 3, a press
            // that reaches 4 allows another round while the notice check still holds, and one that
            // leaves 3 ends the loop. The initial -1 lets the first round through.
            level = User.CharData.Lv;
            yield return Focus(Growth._characterView_LevelUp._button_Main_LevelUp);
            yield return null;
        }
        yield return TalkOn("levelup", Hero, Explain, Cheer);
        yield return FocusMenu(ButtonType_Menu.Lobby);
        // Quest_Guide has no script of its own in StepsOf; its talk is held here, once the quest
        // slot was pressed.
        yield return Focus(Home._questSlot_Lobby);
        yield return Talk("quest_guide", Hero, Explain, Cheer);
    }

    IEnumerator Sequence_Tutorial_Ability_Normal()
    {
        yield return OpenGrowthTab("ability_normal", ButtonType_Menu_View.Character_Ability);
        yield return TalkOn("ability_normal", Hero, Cheer, Explain, Hero, Explain);
        Grant(ResType.AbilityStone, 1);
    }

    IEnumerator Sequence_Tutorial_Ability_Random()
    {
        var abilities = Growth._characterView_Ability;
        yield return OpenGrowthTab("ability_random", ButtonType_Menu_View.Character_Ability);
        yield return Focus(abilities._button_Menu_Tab_MainScene[RandomAbilityTab]);
        yield return TalkOn("ability_random", Hero, Explain, Hero, Explain, Cheer);
        yield return Focus(abilities._abilityTab_Random._button_Main_Awaken);
    }

    IEnumerator Sequence_Tutorial_Character_Promotion()
    {
        yield return OpenGrowthTab("character_promotion", ButtonType_Menu_View.Character_Promotion);
        yield return TalkOn("character_promotion", Hero, Explain, Cheer);
    }

    IEnumerator OpenGrowthTab(string family, ButtonType_Menu_View tab)
    {
        yield return Greet(family);
        yield return FocusMenu(ButtonType_Menu.Character);
        yield return FocusTab(Growth, tab);
    }
}
