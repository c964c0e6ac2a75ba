/*
 * Deals skill options as cards and applies the one picked. A draw asks OptionPool for the
 * candidates before each card, and WeightOf prices them from the skills held and the cards already
 * drawn. GetSkillOption then adds the skill or item, records the option, pays coins and refreshes
 * the build, in that order, so the next draw sees current levels and element counts.
 */
namespace Ozmo.Game.Skills;

// Which cards may be dealt, how likely each is, and what picking one does.
public sealed partial class SkillManager
{
    /// <summary>As the target of a draw: all skills.</summary>
    public const int AnySkill = 0;

    /// <summary>
    /// The family element of the latest pick, or -1 before there is one, so the first pick pays no
    /// coins.
    /// </summary>
    int _lastGetSkillElement = -1;

    /// <summary>Draws up to that many different options. It may offer more new skills than there are free slots.</summary>
    public List<int> GachaSkillOption(int count, int targetSkillIndex = AnySkill)
    {
        List<int> drawn = [];
        // The pool is rebuilt for each card, because a drawn card drops out and raises the level
        // its skill is counted at. An empty pool ends the draw with fewer cards than asked.
        while (drawn.Count < count && OptionPool(drawn, targetSkillIndex) is { Count: > 0 } pool)
            drawn.Add(WeightedDraw.Pick(pool));
        return drawn;
    }

    /// <summary>The candidates for the next card of a draw, in table order.</summary>
    public List<SkillOptionWeight> OptionPool(IReadOnlyList<int> drawn, int targetSkillIndex = AnySkill)
    {
        var clearedStage = UserDataManager.Instance.StageData.NormalStage_Clear;
        return
        [
            .. Tables.SkillOptionTable
                .Where(row => targetSkillIndex == AnySkill || row.Skillindex == targetSkillIndex)
                .Where(row => row.Weight > 0 && row.Conditionstageclear <= clearedStage)
                .Where(row => !drawn.Contains(row.Index) && CheckSkillOptionCondition(row.Index))
                .Select(row => new SkillOptionWeight(row.Index, WeightOf(row, drawn)))
                .Where(candidate => candidate.Weight > 0),
        ];
    }

    public void GetSkillOption(int skillOptionIndex)
    {
        var row = Tables.SkillOptionTableDic[skillOptionIndex];
        // GetSkill may grant a free option, which runs this whole method for that option before
        // the unlock itself is recorded below.
        if (row.Type == SkillOptionType.Unlock)
            GetSkill(row.Skillindex);
        else if (row.Type == SkillOptionType.Item)
            GetSkill_Item(row.Skillindex);

        // Looked up only now, so that a skill just unlocked is found. An item is not added to
        // SkillList, hence the null checks.
        var skill = SkillList.GetValueOrDefault(row.Skillindex);
        skill?.GetOption(skillOptionIndex);
        PayElementStreak(Tables.SkillTableDic[row.Skillindex].Element);
        // An unlock does not raise the level, so paying here could reward a skill already held at
        // level 3 a second time.
        if (skill != null && row.Type != SkillOptionType.Unlock)
            PayLevelReached(skill.Level);
        RefreshAfterPick(row.Skillindex);
    }

    public bool CheckSkillOptionCondition(int skillOptionIndex) =>
        !Tables.SkillOptionTableDic[skillOptionIndex].Banskilloptionindex.Any(HasTaken)
        && CheckSkillOptionCondition_Level(skillOptionIndex)
        && CheckSkillOptionCondition_Type(skillOptionIndex);

    public bool CheckSkillOptionCondition_Level(int skillOptionIndex)
    {
        var row = Tables.SkillOptionTableDic[skillOptionIndex];
        // A skill not held counts as level 0, so its unlock card passes only if the row asks for
        // no level.
        return (SkillList.GetValueOrDefault(row.Skillindex)?.Level ?? 0) >= row.Conditionskilllevel;
    }

    public bool CheckSkillOptionCondition_Type(int skillOptionIndex)
    {
        var row = Tables.SkillOptionTableDic[skillOptionIndex];
        // The element counts are those of the last UpdateElementCounts. An unknown condition word
        // keeps the card out.
        return row.Conditiontype switch
        {
            "Null" => true,
            "TargetSkillOption" => HasTaken(row.Conditionvalue),
            "TargetSkillElementCount_1" => _elementCount[1] >= row.Conditionvalue,
            "TargetSkillElementCount_2" => _elementCount[2] >= row.Conditionvalue,
            "TargetSkillElementCount_3" => _elementCount[3] >= row.Conditionvalue,
            "SkillElementCount" => DistinctElementCount >= row.Conditionvalue,
            _ => false,
        };
    }

    /// <summary>
    /// The record lives on the skill, so removing a skill from the build also forgets its options.
    /// </summary>
    public bool HasTaken(int skillOptionIndex) =>
        Tables.SkillOptionTableDic.TryGetValue(skillOptionIndex, out var row)
        && SkillList.TryGetValue(row.Skillindex, out var skill)
        && skill.SkillOption.ContainsKey(skillOptionIndex);

    int WeightOf(SkillOptionTableData option, IReadOnlyList<int> drawn)
    {
        var skillRow = Tables.SkillTableDic[option.Skillindex];
        var weight = (int)(option.Weight * SkillElementAddChanceRate(skillRow.Element));
        var isUnlock = option.Type == SkillOptionType.Unlock;
        // A skill not held can only be unlocked, and only while its type has a free slot.
        if (!SkillList.TryGetValue(option.Skillindex, out var skill))
            return isUnlock && FreeSlotsFor(skillRow.Type) > 0 ? GameRule.SkillWeight_Multiplier[0] * weight : 0;

        // The cards already dealt count as if they had been picked.
        var level = skill.Level + drawn.Count(index => Tables.SkillOptionTableDic[index].Skillindex == skill.Index);
        var taken = skill.SkillOption.GetValueOrDefault(option.Index);
        // The level check also comes before the table lookup below, which uses the level as its
        // index.
        if (isUnlock || level >= GetSkillMaxLevel(skill.Index) || taken >= option.Maxlevel)
            return 0;
        // Each earlier pick halves the weight. At level 2 with one card of this skill drawn and
        // the option taken once, it is multiplier 3 times half the weight.
        return (int)(GameRule.SkillWeight_Multiplier[level] * MathF.Pow(2, -taken) * weight);
    }

    void PayElementStreak(int element)
    {
        // Other elements leave the streak as it was: fire, a skill outside the families, then fire
        // still pays as the same element.
        if (element is < 1 or > LastFamilyElement)
            return;
        if (_lastGetSkillElement >= 1)
        {
            var payer = element == _lastGetSkillElement ? LootSkill.SameElementCoins : LootSkill.OtherElementCoins;
            PayCoins(payer, (int)EffectOf(payer));
        }
        _lastGetSkillElement = element;
    }

    void PayLevelReached(int level)
    {
        // Matches the exact level, so a threshold pays on the pick that reaches it. A payer not
        // held has effect 0, which PayCoins ignores.
        foreach (var (payer, _, _) in LevelCoins.Where(coins => coins.Level == level))
            PayCoins(payer, (int)EffectOf(payer));
    }

    void RefreshAfterPick(int skillIndex)
    {
        // Must precede the element counts, since SetData decides the second element that they
        // read.
        UpdateAllSkillData(isWaveClear: false);
        UpdateElementCounts();
        Buttons.Init();
        Buttons.SetSkillSlot_PlayStatusData(skillIndex, SkillSlot_PlayStatus.Normal);
        BattleQuestManager.Instance.CheckAndUpdateAllBattleQuest();

        var game = GameManager.Instance;
        game.Result_GetSkillCount++;
        if (PopupManager.Instance.FindOpen<LuckyCoinShopPopup>() != null)
            game.Result_GetSkillCount_LuckyCoinShop++;
        game.Character.SetStats(isInit: false);
    }
}
