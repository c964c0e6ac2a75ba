/*
 * Shows the run's skills in a row of six normal slots and a row of four special ones. Init hands
 * every slot a skill, an empty place or a lock; status changes and pick animations then find their
 * slot by skill index through SlotOf. Picking a special skill also bursts the normal skills it
 * helps, as judged by SkillBoosts.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The run's skills in two rows, normal and special, with the places that are still free or locked.</summary>
public sealed class BattleFrame_Skill : Grid
{
    const float AnimationGap = 0.15f;

    public BattleFrame_Skill()
    {
        (Width, Columns, Gap, Skin, Padding) = (Length.Fill, 6, new(0, 24), Theme.Well, new(8, 22, 8, 22));
        Add(_skillSlot_Play_Normal);
        // These two take the first two of the six columns, so the four special slots complete the
        // second row.
        Add(
            new Image("icon_star", 84) { Anchor = Anchors.Right, X = -50 },
            new LocalizedLabel(Theme.Caption.In(Theme.Violet.Light), "gamescene_specialskills") { Width = 190, X = -40 });
        Add(_skillSlot_Play_Special);
    }

    // One more of each than a run starts with: abilities open the last.
    public SkillSlot_Play[] _skillSlot_Play_Normal { get; } = [new(), new(), new(), new(), new(), new()];
    public SkillSlot_Play[] _skillSlot_Play_Special { get; } = [new(), new(), new(), new()];

    public void Init()
    {
        FillRow(_skillSlot_Play_Normal, "Normal", GameRuleValue.SkillCount_Normal_Max);
        FillRow(_skillSlot_Play_Special, "Special", GameRuleValue.SkillCount_Special_Max);
    }

    public void SetSkillSlot_PlayStatusData(int skillIndex, SkillSlot_PlayStatus status) => SlotOf(skillIndex)?.SetStatus(status);

    public void SetAnimation_SkillUpdate(List<int> skillOptionIndexList)
    {
        // The routine starts its work a frame later, so it gets its own copy of the list.
        if (IsLive)
            StartRoutine(AnimatePicks([.. skillOptionIndexList]));
    }

    /// <summary>Bursts the normal skills that a special skill makes stronger.</summary>
    public void SetSpecialSkillGetEffect(int skillIndex)
    {
        foreach (var slot in _skillSlot_Play_Normal.Where(slot => slot.Index != 0 && SkillBoosts.Boosts(skillIndex, slot.Index)))
            slot.SkillSlot._uIEffect_Burst.Init();
    }

    /// <summary>Every held skill asks each frame, so this allocates nothing.</summary>
    public SkillSlot_Play? SlotOf(int skillIndex) =>
        SlotIn(_skillSlot_Play_Normal, skillIndex) ?? SlotIn(_skillSlot_Play_Special, skillIndex);

    /// <summary>
    /// A plain loop, since a LINQ lambda capturing skillIndex would allocate on each call.
    /// </summary>
    static SkillSlot_Play? SlotIn(SkillSlot_Play[] row, int skillIndex)
    {
        foreach (var slot in row)
        {
            if (slot.Index == skillIndex)
                return slot;
        }
        return null;
    }

    /// <summary>
    /// Held skills come first, then free places up to the cap, then locks. With 3 skills and a cap
    /// of 5, a row of six gets three skills, two empty places and one lock. A held skill shows even
    /// beyond the cap, but not beyond the row's length.
    /// </summary>
    void FillRow(SkillSlot_Play[] row, string type, GameRuleValue cap)
    {
        var rows = DataTableManager.Instance.SkillTableDic;
        var skills = SkillManager.Instance.SkillList_Index.FindAll(index => rows[index].Type == type);
        var open = (int)CommonClass.CalculateGameRuleValue(cap);
        for (var i = 0; i < row.Length; i++)
        {
            if (i < skills.Count)
                row[i].Init(skills[i]);
            else if (i < open)
                row[i].Init_Empty(isSpecial: row == _skillSlot_Play_Special);
            else
                row[i].Init_Lock();
        }
    }

    IEnumerator AnimatePicks(int[] options)
    {
        yield return null;
        foreach (var option in options)
        {
            var slot = SlotOf(DataTableManager.Instance.SkillOptionTableDic[option].Skillindex);
            slot?.SetUpdateAnimation();
            // A skill without a slot gets no effect, though the pause below still passes.
            if (slot != null && _skillSlot_Play_Special.Contains(slot))
                SetSpecialSkillGetEffect(slot.Index);
            yield return YieldInstructionCache.WaitForSeconds(AnimationGap);
        }
    }
}
