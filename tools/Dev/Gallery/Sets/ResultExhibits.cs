/*
 * Shows the pause popup and the result popups over a battle that has really been played. Each
 * entry gives a stage, a game mode and a callback; After builds a BattleRig from them, runs it
 * into the first wave and hands the callback the PopupManager. Callbacks that need particular
 * results write them into the game's singletons just before they open the popup.
 */
namespace Ozmo.Dev.Gallery;

public sealed class ResultExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        After("PausePopup", 3, GameMode.NormalStage, popups => popups.ShowPausePopup()),
        After("ResultPopup_Normal-clear", 11, GameMode.NormalStage, popups => popups.ShowResultPopup_Normal(true)),
        After("ResultPopup_Normal-defeat", 12, GameMode.NormalStage, popups => popups.ShowResultPopup_Normal(false)),
        After("ResultPopup_Normal-last", GameRule.NormalStage_MaxStage, GameMode.NormalStage, popups =>
        {
            // The clear record must be at the last stage before the popup opens, so that it can
            // tell this clear from an ordinary one.
            UserDataManager.Instance.StageData.NormalStage_Clear = GameRule.NormalStage_MaxStage;
            popups.ShowResultPopup_Normal(true);
        }),
        After("ResultPopup_Dungeon", 8, GameMode.Dungeon_Equipment, popups =>
        {
            GameManager.Instance.Result_GetEquipmentUpgradeStone = 124;
            popups.ShowResultPopup_Dungeon(ChallengeType.Dungeon_Equipment);
        }),
        After("ResultPopup_StarQuest-clear", 4, GameMode.StarQuest, popups => popups.ShowResultPopup_StarQuest(true)),
        After("ResultPopup_StarQuest-defeat", 9, GameMode.StarQuest, popups => popups.ShowResultPopup_StarQuest(false)),
        After("ResultPopup_HuntingZone-clear", 3, GameMode.NormalStage, popups => popups.ShowResultPopup_HuntingZone(true)),
        After("ResultPopup_HuntingZone-defeat", 3, GameMode.NormalStage, popups => popups.ShowResultPopup_HuntingZone(false)),
    ];

    static Exhibit After(string name, int stage, GameMode mode, Action<PopupManager> show) => new(name, game =>
    {
        var battle = new BattleRig(game, stage, mode);
        battle.RunToWave(1);
        battle.RunFor(4);
        // PopupManager.Instance is read only here, after the rig has brought up the battle.
        show(PopupManager.Instance);
    })
    { Settle = 2 };
}
