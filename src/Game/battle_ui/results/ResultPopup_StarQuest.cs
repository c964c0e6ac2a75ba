/*
 * Settles a star quest and shows its conditions. Init awards the stars before SetQuestData fills
 * the slots, so that these can reflect what was just earned, and saves at the end.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The end of a star quest: a star for each condition that a cleared run meets for the first time.</summary>
public sealed partial class ResultPopup_StarQuest : ResultPopup
{
    const int PlayStarQuestMission = 7001004;

    public void Init(bool isClear)
    {
        Begin();
        ShowOutcome(isClear ? "portrait_victory_2" : "portrait_defeat_1", isClear);
        _infoSlot[0].Init(Localize.Get("word_result"), isClear ? Localize.Get("word_victory") : Localize.Get("word_defeat"));
        _infoSlot[1].Init(Localize.Get("word_hp"), StringClass.Format("{0:p0}", StarConditions.HpLeft));
        _infoSlot[2].Init(Localize.Get("word_time"), StringClass.SecondToTimeMin(Run.PlayTime_Total));
        // EarnStars is not called after a defeat, and the ranking score is updated only when it
        // returns true.
        if (isClear && StarConditions.EarnStars(Run.Stage))
            StageSettlement.UpdateRankingScore();
        SetQuestData();

        // Counts the attempt whether it was won or lost.
        CommonClass.GetMissionDailyProgress(PlayStarQuestMission, 1);
        CommonClass.GetNormalQuestProgress_All();
        _userDataManager.RequestSave(isForce: true);
    }

    void SetQuestData()
    {
        _label_Header.Text = Localize.Get("phrase_challengeover");
        for (var order = 0; order < _starQuestSlot.Length; order++)
            _starQuestSlot[order].Init(Run.Stage, order);
        StartRoutine(Reveal(_infoSlot, _starQuestSlot, prizeScale: 1.05f));
    }
}
