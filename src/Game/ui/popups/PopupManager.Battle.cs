/*
 * Opens the popups of a running battle (skill choice, quest choice, coin shop, pause) and those
 * that report its result, and exposes the loaded instances to battle code.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    /// <summary>
    /// Each getter looks the instance up again on every read, so it follows a popup that BindScene
    /// has replaced. It throws if there is none, which can happen until loading has finished.
    /// </summary>
    public SkillSelectPopup _SkillSelectPopup => Get<SkillSelectPopup>();
    public BattleQuestSelectPopup _BattleQuestSelectPopup => Get<BattleQuestSelectPopup>();
    public LuckyCoinShopPopup _LuckyCoinShopPopup => Get<LuckyCoinShopPopup>();
    public PausePopup _PausePopup => Get<PausePopup>();
    public ResultPopup_Normal _ResultPopup_Normal => Get<ResultPopup_Normal>();
    public ResultPopup_StarQuest _ResultPopup_StarQuest => Get<ResultPopup_StarQuest>();
    public ResultPopup_Dungeon _ResultPopup_Dungeon => Get<ResultPopup_Dungeon>();
    public ResultPopup_HuntingZone _ResultPopup_HuntingZone => Get<ResultPopup_HuntingZone>();

    public void ShowSkillSelectPopup(int skillSelectCount, bool isLuckyCoinShop) =>
        Show<SkillSelectPopup>(popup => popup.Init(skillSelectCount, isLuckyCoinShop));

    public void ShowBattleQuestSelectPopup() => Show<BattleQuestSelectPopup>(popup => popup.Init());

    public void ShowLuckyCoinShopPopup() => Show<LuckyCoinShopPopup>(popup => popup.Init());

    public void ShowPausePopup() => Show<PausePopup>(popup => popup.Init());

    /// <summary>
    /// Each kind of result has a popup class of its own, and so its own entry in the dictionary
    /// keyed by type. FindOpen with one of these types does not find another.
    /// </summary>
    public void ShowResultPopup_Normal(bool isClear) => Show<ResultPopup_Normal>(popup => popup.Init(isClear));

    public void ShowResultPopup_StarQuest(bool isClear) => Show<ResultPopup_StarQuest>(popup => popup.Init(isClear));

    public void ShowResultPopup_HuntingZone(bool isClear) => Show<ResultPopup_HuntingZone>(popup => popup.Init(isClear));

    /// <summary>
    /// Unlike the other results this one is given the dungeon's type and no clear flag.
    /// </summary>
    public void ShowResultPopup_Dungeon(ChallengeType challengeType) =>
        Show<ResultPopup_Dungeon>(popup => popup.Init(challengeType));
}
