namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    // TODO(#10): open the skill's card.
    public void ShowSkillPopup(int skillIndex) { }

    // TODO(#10): open the monster's card.
    public void ShowMonsterPopup(int monsterIndex, int stage, GameMode gameMode, MonsterSlot? monsterSlot) { }
}
