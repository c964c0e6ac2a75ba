namespace Ozmo.Game.Skills;

/// <summary>The hero's build in this run: the skills and items held, and what they add up to.</summary>
public sealed partial class SkillManager : MonoSingleton<SkillManager>
{
    /// <summary>Fire, water, wind and dark are 1 to 4. Skills outside the families have the element after them.</summary>
    public const int LastFamilyElement = 4;

    static readonly (int Skill, int Level, string Effect)[] LevelCoins =
    [
        (LootSkill.Level3Coins, 3, "GetLuckyCoin_Level_3"),
        (LootSkill.Level5Coins, 5, "GetLuckyCoin_Level_5"),
    ];

    /// <summary>The skills held, in the order they were gained.</summary>
    public List<int> SkillList_Index { get; } = [];

    public Dictionary<int, Skill> SkillList { get; } = [];

    /// <summary>The normal skills that wait for the hero to cast them.</summary>
    public List<Skill> SkillList_Ready { get; } = [];

    public Dictionary<int, Skill> SkillList_Run { get; } = [];

    /// <summary>How often each item was picked.</summary>
    public Dictionary<int, int> SkillList_Item { get; } = [];

    /// <summary>The skills held, by element. An evolved skill counts for both of its own.</summary>
    public int[] _elementCount { get; } = new int[LastFamilyElement + 2];

    public int DistinctElementCount => LastFamilyElement - _elementCount.AsSpan(1, LastFamilyElement).Count(0);

    /// <summary>0 while no skill is held.</summary>
    public int HighestLevel
    {
        get
        {
            var highest = 0;
            foreach (var skill in SkillList.Values)
                highest = Math.Max(highest, skill.Level);
            return highest;
        }
    }

    internal static BattleFrame_Skill Buttons => GameScene.Instance._gFrame_BattleInfo._battleFrame_Skill;

    static DataTableManager Tables => DataTableManager.Instance;

    public void Init()
    {
        SkillList_Index.Clear();
        SkillList.Clear();
        SkillList_Ready.Clear();
        SkillList_Run.Clear();
        UpdateSkillSpecialStats();
        Buttons.Init();
    }

    /// <summary>A plain skill's table value while it is held, otherwise 0.</summary>
    public float EffectOf(int skillIndex) => SkillList.ContainsKey(skillIndex) ? Tables.SkillTableDic[skillIndex].Effectvalue : 0;

    public int CountOf(string skillType) => SkillList.Values.Count(skill => skill.Type == skillType);

    public int FreeSlotsFor(string skillType)
    {
        var cap = skillType == SkillType.Normal ? GameRuleValue.SkillCount_Normal_Max : GameRuleValue.SkillCount_Special_Max;
        return FreeSlots(CommonClass.CalculateGameRuleValue(cap), CountOf(skillType));
    }

    /// <summary>A cap counts in whole skills; one that is not a finite number leaves no room at all.</summary>
    public static int FreeSlots(float cap, int held) => float.IsFinite(cap) ? (int)cap - held : 0;

    public int GetSkillMaxLevel(int skillIndex)
    {
        var row = Tables.SkillTableDic[skillIndex];
        return row.Maxlevel + (row.Type == SkillType.Normal ? (int)EffectOf(LootSkill.MaxLevel) : 0);
    }

    public void GetSkill(int skillIndex)
    {
        // The scripted cards of the first stages can offer a skill that an earlier draw has given.
        if (SkillList.ContainsKey(skillIndex))
            return;

        var skill = Add((Skill)Activator.CreateInstance(SkillOfAttribute.ClassOf(skillIndex))!);
        skill.Init(skillIndex);
        if (skill.Type == SkillType.Special)
            SetSpecialSkillEffect(skillIndex);
        if (skill.IsNormal && Rng.Chance(EffectOf(LootSkill.FreeOption)))
            GetFreeOption(skillIndex);

        var user = UserDataManager.Instance;
        if (user.Book_Skill.TryAdd(skillIndex, BookValue.Obtained))
            user.Book_Skill = user.Book_Skill;
    }

    public void GetSkill_Item(int skillIndex)
    {
        SkillList_Item.Raise(skillIndex, 1);
        if (Tables.SkillTableDic[skillIndex] is { Effecttype: "GetExp" } row)
            RewardManager.Instance.GetRes(ResType.Exp, (int)row.Effectvalue);
    }

    /// <summary>Takes the option's whole skill out of the build.</summary>
    public void RemoveSkillOption(int skillOptionIndex)
    {
        if (!SkillList.Remove(Tables.SkillOptionTableDic[skillOptionIndex].Skillindex, out var skill))
            return;
        skill._isRemoved = true;
        SkillList_Index.Remove(skill.Index);
        SkillList_Ready.Remove(skill);
        Buttons.Init();
        UpdateElementCounts();
    }

    public void UpdateAllSkillData(bool isWaveClear)
    {
        UpdateSkillSpecialStats();
        foreach (var skill in SkillList.Values)
        {
            skill.SetData();
            if (isWaveClear)
                skill.ForgetTargets();
        }
    }

    public void UpdateElementCounts()
    {
        Array.Clear(_elementCount);
        foreach (var skill in SkillList.Values)
        {
            _elementCount[skill.Element]++;
            if (skill.Element_Sub != 0)
                _elementCount[skill.Element_Sub]++;
        }
    }

    /// <summary>Passes a battle event to a skill, if it is held.</summary>
    public void Raise(int skillIndex, SkillSpecialActionType type, Monster? monster = null) =>
        SkillList.GetValueOrDefault(skillIndex)?.SetSpecialSkillAction(type, monster);

    public void SetSkillSpecialActionData(
        int skillIndex, SkillSpecialActionType type, float value0 = 0, float value1 = 0, float value2 = 0)
    {
        var text = type == SkillSpecialActionType.BuffSkill
            ? $"{Localize.Get($"Skill/skill_name_{skillIndex}")}!"
            : StringClass.NoticeText(type, value0, value1, value2);
        GameScene.Instance._leftSplash.ShowSplash_SkillSpecialAction(skillIndex, text);
    }

    void SetSpecialSkillEffect(int skillIndex)
    {
        var row = Tables.SkillTableDic[skillIndex];
        var amount = (int)row.Effectvalue;
        if (row.Effecttype == "ElementStack_All")
        {
            var fox = GameManager.Instance.Fox;
            fox.ElementStack_Fire_MaxCount += amount;
            fox.ElementStack_Water_MaxCount += amount;
            fox.ElementStack_Wind_MaxCount += amount;
        }

        // The skills that got there first are paid for too.
        foreach (var (payer, level, _) in LevelCoins.Where(coins => coins.Effect == row.Effecttype))
            PayCoins(payer, amount * SkillList.Values.Count(skill => skill.Level >= level));
    }

    void GetFreeOption(int skillIndex)
    {
        if (GachaSkillOption(1, skillIndex) is not [var option])
            return;
        GetSkillOption(option);
        SetSkillSpecialActionData(LootSkill.FreeOption, SkillSpecialActionType.GetRandomSkillOption);
    }

    void PayCoins(int payer, int coins)
    {
        if (coins < 1)
            return;
        RewardManager.Instance.GetRes(ResType.LuckyCoin, coins);
        SetSkillSpecialActionData(payer, SkillSpecialActionType.GetLuckyCoin, coins);
    }
}
