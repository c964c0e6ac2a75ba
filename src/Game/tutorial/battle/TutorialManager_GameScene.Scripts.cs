/*
 * Describes what each battle tutorial consists of. LessonOf turns a type into a Lesson, and
 * Sequence_Tutorial plays it: lead-in, talk, practice, entry in the clear list, closing action.
 * The helpers below build the practice part out of focus steps.
 */
using static Ozmo.Game.Tutorial.Speaker;
using static Ozmo.Game.Tutorial.TutorialType_GameScene;

namespace Ozmo.Game.Tutorial;

public sealed partial class TutorialManager_GameScene
{
    /// <summary>The lead-in at the start of a run or of a boss wave.</summary>
    const float Entrance = 0.2f;

    /// <summary>The card that completes the middle row of the first shop's fixed deal.</summary>
    const int WinningCard = 5;

    /// <summary>
    /// Each speaker stands for one line of text, numbered from 1, so G_BossBreak needs
    /// tutorial_g_bossbreak_1 to _3. G_Result has no talk; its closing action runs after it has
    /// joined the clear list, so it is stored with the rest of the run. A type without a lesson
    /// gives null, which stops a running script and starts none.
    /// </summary>
    Lesson? LessonOf(TutorialType_GameScene type) => type switch
    {
        G_Start or G_StageBoss => new([Hero, Hero, Cheer], LeadIn: Entrance),
        G_SkillSelect => new([Explain, Explain, Cheer, Cheer], PickSkillCard(0)),
        G_BattleQuestSelect =>
            new([Hero, Cheer, Explain, Cheer], ShowFocusAndCheckTouch(Popups._BattleQuestSelectPopup._button_Confirm)),
        G_Ignition => new([Hero, Cheer], PickSkillCard(2)),
        G_SkillLevelUp => new([Hero, Explain, Explain, Cheer], PickSkillCard(1)),
        G_LuckyCoinShop1 => new([Hero, Explain, Explain, Cheer], WinInShopAndLeave()),
        G_Result => new([], ShowFocusAndCheckTouch(Popups._ResultPopup_Normal._button_Confirm), SetTutorialData),
        G_SpecialSkill => new([Hero, Explain, Explain, Cheer], PickSkillCard(0)),
        G_LuckyCoinShop2 => new([Hero, Explain], ShowFocusAndCheckTouch(Popups._LuckyCoinShopPopup._button_Refresh)),
        G_BossBreak => new([Hero, Explain, Hero]),
        G_Element1 => new([Hero, Explain, Cheer], PickSkillCard(1), AnalyticsManager.Instance.ReportTutorialComplete_G_Element1),
        G_BattleQuestDeny =>
            new([Hero, Explain, Explain, Cheer], ShowFocusAndCheckTouch(Popups._BattleQuestSelectPopup._button_Cancel)),
        G_ElementStack => new([Hero, Explain, Explain, Cheer], PickSkillCard(0), GameScene.Instance._battleFrame_Character.Init),
        G_Shuffle or G_BattleQuestReroll or G_Element4 => new([Hero, Explain]),
        G_SkillSelectBuff or G_Element2 or G_Element3 => new([Hero, Explain, Cheer]),
        G_LongStage or G_Weather or G_Weather2 or G_Weather3 => new([Hero, Explain, Cheer], LeadIn: Entrance),
        G_RegionBoss => new([Hero, Cheer], LeadIn: Entrance),
        _ => null,
    };

    /// <summary>
    /// Not an iterator itself, so the slot is looked up when the lesson is built, before the talk;
    /// the slots must exist by then. Whether the button is live is checked only when the practice
    /// starts.
    /// </summary>
    IEnumerator PickSkillCard(int place) =>
        ShowFocusAndCheckTouch(Popups._SkillSelectPopup._skillOptionSlot_Select[place]._button_Slot);

    /// <summary>
    /// Being an iterator, this touches the shop only once the talk is over.
    /// </summary>
    IEnumerator WinInShopAndLeave()
    {
        var shop = Popups._LuckyCoinShopPopup;
        yield return ShowFocusAndCheckTouch(shop._luckyCoinShopSlot_Select[WinningCard]._button_Slot_Open);

        // The shop keeps input off until the skill won has been picked. A refused flip leaves nothing to wait for.
        yield return Wait.Until(() => !shop.Active
            || TopPopup == shop && GameScene.Instance.InputEnabled && shop._button_Complete.IsLive);
        // A closed shop also ends the wait above. A button that is not live is then skipped, so
        // the script finishes instead of hanging.
        yield return ShowFocusAndCheckTouch(shop._button_Complete);
    }
}
