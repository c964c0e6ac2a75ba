using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>A timed buff that starts by itself once a fight is on. Its cooldown counts from its end.</summary>
public abstract class CharacterSkill_Buff : CharacterSkill
{
    protected sealed override bool StartsItself => true;

    float Duration => ValueOf(Stat.Duration);

    public sealed override IEnumerator Sequence_CharacterSkillAction()
    {
        do
            yield return null;
        while (GameManager.Instance.GameState != GameState.Battle || !Hero.HasMonsterWithin(GameRule.SpecialSkillActiveRange));

        AddToCharacterSkillList_Run();
        PlaySound();
        Switch(isOn: true);
        Hero.SetStats();
        yield return YieldInstructionCache.WaitForSeconds(Duration);

        RemoveFromCharacterSkillList_Run();
        Switch(isOn: false);
        Hero.SetStats();
    }

    /// <summary>Gives the hero the buff's rate and look, or takes them away.</summary>
    protected abstract void Switch(bool isOn);
}
