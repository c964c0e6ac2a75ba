/*
 * Holds the hero's weapon skills and the lists that track where each one stands. Init empties
 * everything, then creates the base attack and the skills that owned abilities name. The skills
 * keep the lists up to date themselves: each enters CharacterSkillList in its own Init, and the
 * ready and running lists as it cools down and is cast.
 */
namespace Ozmo.Game.Skills;

/// <summary>The hero's weapon skills in this run: the base attack, and whatever his abilities unlock.</summary>
public sealed class CharacterSkillManager : MonoSingleton<CharacterSkillManager>
{
    public Dictionary<int, CharacterSkill> CharacterSkillList { get; } = [];

    /// <summary>Cooled down and waiting for the hero, in the order they became so.</summary>
    public List<CharacterSkill> CharacterSkillList_Ready { get; } = [];

    /// <summary>
    /// Skills being cast, by index. A skill moves here from the ready list, and leaves when its
    /// cast ends and its countdown restarts.
    /// </summary>
    public Dictionary<int, CharacterSkill> CharacterSkillList_Run { get; } = [];

    /// <summary>A new skill of the class that an index stands for, if any.</summary>
    public static CharacterSkill? Create(int characterSkillIndex) => characterSkillIndex switch
    {
        CharacterSkillIndex.BaseAttack => new CharacterSkill_Attack_Vertical(),
        CharacterSkillIndex.Horizontal => new CharacterSkill_Attack_Horizontal(),
        CharacterSkillIndex.Stab => new CharacterSkill_Attack_Stab(),
        CharacterSkillIndex.Slash => new CharacterSkill_Attack_Slash(),
        CharacterSkillIndex.Dash => new CharacterSkill_Attack_Dash(),
        CharacterSkillIndex.Strike => new CharacterSkill_Attack_Strike(),
        CharacterSkillIndex.Hack => new CharacterSkill_Attack_Hack(),
        CharacterSkillIndex.AttackSpeedBuff => new CharacterSkill_Buff_AttackSpeed(),
        CharacterSkillIndex.DrainBuff => new CharacterSkill_Buff_HpDrainRate(),
        _ => null,
    };

    public void Init()
    {
        // The old nodes are destroyed before the lists are cleared, as the loop finds them through
        // the list.
        foreach (var skill in CharacterSkillList.Values)
            skill.Destroy();
        CharacterSkillList.Clear();
        CharacterSkillList_Ready.Clear();
        CharacterSkillList_Run.Clear();

        GetCharacterSkill(CharacterSkillIndex.BaseAttack);
        foreach (var owned in UserDataManager.Instance.AbilityData.Ability_Normal.Keys)
        {
            // Abilities of other kinds are passed over; for this kind the effect value is the
            // index of the skill to create.
            if (DataTableManager.Instance.AbilityTableDic[owned] is { Effecttype: "CharacterSkill" } ability)
                GetCharacterSkill((int)ability.Effectvalue);
        }
    }

    /// <summary>
    /// Skills store their stats when they load them, the range in a boss wave included, so a change
    /// shows only after this has run.
    /// </summary>
    public void UpdateAllCharacterSkillData()
    {
        foreach (var skill in CharacterSkillList.Values)
            skill.SetData();
    }

    /// <summary>Tells a weapon skill of an event, if the hero has that skill.</summary>
    public void Raise(int characterSkillIndex, CharacterSkillSpecialActionType type) =>
        CharacterSkillList.GetValueOrDefault(characterSkillIndex)?.SetCharacterSkillSpecialAction(type, null);

    /// <summary>
    /// Only shows a notice on screen; the values go into its text and the skill itself is not
    /// touched.
    /// </summary>
    public void SetCharacterSkillSpecialActionData(
        int characterSkillIndex, CharacterSkillSpecialActionType type, float value0, float value1 = 0, float value2 = 0)
    {
        var text = StringClass.NoticeText(type, value0, value1, value2);
        GameScene.Instance._leftSplash.ShowSplash_CharacterSkillSpecialAction(characterSkillIndex, text);
    }

    void GetCharacterSkill(int index)
    {
        // Two abilities may name the same skill, and registering an index twice would throw, so a
        // held one is skipped, as is an index without a class. Init comes last and registers the
        // skill under its index.
        if (!CharacterSkillList.ContainsKey(index) && Create(index) is { } skill)
            Add(skill).Init(index, CommonClass.GetCharacterSkillLevel(index));
    }
}
