/*
 * Opens the detail popups for skills, skill options, stats, monsters and probabilities, passing
 * the caller's indexes straight to Init without checking them.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public void ShowSkillPopup(int skillIndex) => Show<SkillPopup>(popup => popup.Init(skillIndex));

    public void ShowSkillOptionPopup(int skillOptionIndex) => Show<SkillOptionPopup>(popup => popup.Init(skillOptionIndex));

    public void ShowSkillAwakeningPopup(int element) => Show<SkillAwakeningPopup>(popup => popup.Init(element));

    public void ShowStatsPopup(StatsPopupType statsPopupType, int index, int stage) =>
        Show<StatsPopup>(popup => popup.Init(statsPopupType, index, stage));

    /// <summary>
    /// A null monsterSlot is allowed and reaches Init as null.
    /// </summary>
    public void ShowMonsterPopup(int monsterIndex, int stage, GameMode gameMode, MonsterSlot? monsterSlot) =>
        Show<MonsterPopup>(popup => popup.Init(monsterIndex, stage, gameMode, monsterSlot));

    /// <summary>
    /// Leaving value out passes 0 on every showing; nothing is kept from the last one.
    /// </summary>
    public void ShowProbabilityPopup(ProbabilityPopupType probabilityPopupType, int value = 0) =>
        Show<ProbabilityPopup>(popup => popup.Init(probabilityPopupType, value));
}
