namespace Ozmo.Game.Data;

/// <summary>Guide quests and normal quests.</summary>
public sealed class QuestData
{
    public int Guide_IsAllClear;
    public List<int> Guide_Clear = [];
    public List<QuestData_Active> QuestList_Active = [];

    /// <summary>Times cleared, by quest.</summary>
    public Dictionary<int, int> QuestList_Clear = [];

    public int QuestTargetRewardTypeIndex;
}

/// <summary>A normal quest under way.</summary>
public sealed class QuestData_Active(int index)
{
    public int Index = index;
    public int Value;
    public int RewardTypeIndex;
    public int RewardTypeValue = 1;
}
