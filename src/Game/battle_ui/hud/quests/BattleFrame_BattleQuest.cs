/*
 * Lays the held quests into three slots, in the order of the quest manager's keys, and marks spare
 * slots empty. The base class fills its slots only when Init is called; the derived one adds a
 * dirty flag, so that many progress changes in a frame cost one redraw.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The quests that the run holds, one to a row.</summary>
public class Frame_BattleInfo : Column
{
    const float AnimationGap = 0.15f;

    public Frame_BattleInfo()
    {
        (Stretch, Gap) = (true, Theme.GapSmall);
        Add(_battleQuestSlot_Play);
    }

    public BattleQuestSlot_Play[] _battleQuestSlot_Play { get; } = [new(), new(), new()];

    public void Init()
    {
        using var held = BattleQuestManager.Instance.BattleQuestListDic_Total.Keys.GetEnumerator();
        foreach (var slot in _battleQuestSlot_Play)
        {
            if (held.MoveNext())
                slot.Init(held.Current);
            else
                slot.Init_Empty();
        }
    }

    public void SetAnimation_BattleQuestUpdate(List<int> battleQuestIndexList)
    {
        // The routine outlives this call, so it gets its own copy of the list.
        if (IsLive)
            StartRoutine(Reveal([.. battleQuestIndexList]));
    }

    IEnumerator Reveal(int[] quests)
    {
        yield return null;
        // Goes by slot order, not list order, and passes over quests that no slot shows. The
        // filter is lazy: each slot's Index is read when the loop reaches it, after the earlier
        // pauses.
        foreach (var slot in _battleQuestSlot_Play.Where(slot => quests.Contains(slot.Index)))
        {
            slot.SetUpdateAnimation();
            yield return YieldInstructionCache.WaitForSeconds(AnimationGap);
        }
    }
}

/// <summary>The held quests, redrawn once after any frame in which their progress may have changed.</summary>
public sealed class BattleFrame_BattleQuest : Frame_BattleInfo
{
    bool _isDirty;

    public void SetDirty() => _isDirty = true;

    protected override void OnLateUpdate()
    {
        if (!_isDirty)
            return;

        _isDirty = false;
        Init();
    }
}
