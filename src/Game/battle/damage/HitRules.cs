namespace Ozmo.Game.Battle;

/// <summary>What hits in both directions have in common.</summary>
static class HitRules
{
    /// <summary>What is left of a stat under some stacks of a debuff.</summary>
    public static float Weakened(float stat, float lossPerStack, int stacks) => stat * (1 - lossPerStack * stacks);

    /// <summary>A hit that hurts at all takes at least one hit point.</summary>
    public static float AtLeastOne(float damage) => damage is > 0 and < 1 ? 1 : damage;

    public static float OfElement(int element, float fire, float water, float wind, float neutral) =>
        element switch { 1 => fire, 2 => water, 3 => wind, 4 => neutral, _ => 0 };

    public static void CountForQuests(string counter)
    {
        BattleQuestManager.Instance.GetBattleQuestProgress(counter, 1);
        BattleQuestManager.Instance.CheckAndUpdateAllBattleQuest();
    }

    public static void TellSkill(int skillIndex, SkillSpecialActionType action, Monster? monster)
    {
        if (SkillManager.Instance.SkillList.TryGetValue(skillIndex, out var skill))
            skill.SetSpecialSkillAction(action, monster);
    }

    public static void TellWeaponSkill(int skillIndex, CharacterSkillSpecialActionType action)
    {
        if (CharacterSkillManager.Instance.CharacterSkillList.TryGetValue(skillIndex, out var skill))
            skill.SetCharacterSkillSpecialAction(action, null);
    }
}
