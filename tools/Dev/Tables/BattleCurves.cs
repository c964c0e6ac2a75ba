/*
 * Computes table rows from nothing but their row number. Tables hands each row method to
 * CurveTable.Of, which calls it for every row in a range and joins the results into the table's
 * text. The row methods take their amounts and strengths from Formulas and RewardCurves, while the
 * order of elements, bosses, monsters and weathers is worked out here by division and remainder.
 * No state is kept between rows, so the same numbers give the same text.
 */
using static Ozmo.Dev.Tables.CurveTable;
using static Ozmo.Dev.Tables.Formulas;

namespace Ozmo.Dev.Tables;

/// <summary>Lays out the stages, waves, dungeon levels and star quests.</summary>
public static class BattleCurves
{
    /// <summary>
    /// MonsterStrength has its last point at 400 too and stays level beyond it, so more rows need
    /// more points there.
    /// </summary>
    public const int LastRow = 400;
    /// <summary>
    /// Equals StagesPerLand times Elements, so that a chapter passes through each element once. The
    /// visit count in Stage relies on this.
    /// </summary>
    public const int StagesPerChapter = 20;
    const int StagesPerLand = 5;
    const int Elements = 4;
    /// <summary>
    /// Elements 1 to 4 are added to these bases, and the sums are the keys that BossEase switches
    /// on.
    /// </summary>
    const int StageBosses = 2008000;
    const int RegionBosses = 2009000;

    /// <summary>Each element's monsters in the order a player meets them, the plain ones first.</summary>
    static readonly int[][] Rosters =
    [
        [2001001, 2001006, 2001002, 2001007, 2001004, 2001003, 2001005],
        [2002002, 2002003, 2002001, 2002006, 2002004, 2002007, 2002005],
        [2003002, 2003006, 2003003, 2003007, 2003004, 2003001, 2003005],
        [2004004, 2004001, 2004006, 2004003, 2004002, 2004007, 2004005],
    ];

    /// <summary>
    /// The lists of three goals, five bans and four limits share no factor, so a combination comes
    /// back only after 60 levels.
    /// </summary>
    static readonly (string Type, int Value)[] StarGoals =
    [
        ("SkillLevel_Max", 4), ("BattleQuestClearCount", 1), ("LuckyCoinShopSkillGetCount", 1),
    ];

    static readonly string[] StarBans =
    [
        "NoSkillElement_Neutral", "NoSkillElement_Fire", "Limit_NoSpecialSkill", "NoSkillElement_Water", "NoSkillElement_Wind",
    ];

    static readonly string[] StarLimits =
    [
        "Limit_NoBattleQuestSelectDeny", "Limit_NoLuckyCoinShopRefresh", "Limit_NoBattleQuestSelectReroll",
        "Limit_NoSkillSelectShuffle",
    ];

    /// <summary>
    /// Only the stage table has a row 0. InTurn would reach index -1 at row 0, so the star quests
    /// and artifact dungeons must start at 1.
    /// </summary>
    public static IEnumerable<CurveTable> Tables() =>
    [
        Of(0, LastRow, Stage),
        Of(1, LastRow, Wave),
        Of(1, GameRule.DungeonEquipment_MaxStage, EquipmentDungeon),
        Of(1, GameRule.DungeonArtifact_MaxStage, ArtifactDungeon),
        Of(1, GameRule.StarQuest_MaxStage, StarQuest),
    ];

    static StageTableData Stage(int index)
    {
        // Row 0 is read before the first clear and stands in for stage 1.
        var stage = Math.Max(index, 1);
        // Stages 1 to 5 are element 1, 6 to 10 element 2, and stage 21 is back at element 1.
        var element = (stage - 1) / StagesPerLand % Elements + 1;
        var chapter = (stage - 1) / StagesPerChapter;
        var isLong = stage % StagesPerLand == 0;
        // Counts the earlier stages of the same element: stage 23 is in the second chapter and
        // third in its land, so 1 * 5 + 2 = 7.
        var visit = chapter * StagesPerLand + (stage - 1) % StagesPerLand;
        var (extra, extraAmount) = RewardCurves.StageExtra(stage);
        // Region bosses alternate by chapter: stage 5 has 2009001, stage 25 has 2009005, and stage
        // 45 has 2009001 again.
        var boss = isLong ? RegionBosses + element + chapter % 2 * Elements : StageBosses + element;
        var monsters = Monsters(element, visit, isLong ? 3 : 2);
        var weather = WeatherOf(stage);
        // The monster table already carries MonsterTableStrength in its HP and damage, so it is
        // divided out here. Each kind of monster brings its own ease, and they multiply.
        var strength = MonsterStrength(stage) * (isLong ? LongStageEase(stage) : 1) * BossEase(boss, stage)
            * monsters.Aggregate(1.0, (ease, monster) => ease * MonsterEase(monster, stage))
            * WeatherEase(element, weather, stage)
            / MonsterTableStrength;
        // Gentleness multiplies HP and divides damage, so it shifts weight between them without
        // changing their product. Stage 1 has a strength of 0.85 / 1.73 = 0.49, which 1.8 turns
        // into 0.88 HP and 0.27 damage. Index and Numstage use the raw row, so row 0 gets stage
        // number 0. The int casts cut off fractions: a penetration of 0.75 at stage 3 becomes 0.
        return new()
        {
            Index = index,
            Type = isLong ? "Long" : "Short",
            Numchapter = chapter + 1,
            Numstage = (index - 1) % StagesPerChapter + 1,
            Element = element,
            Weather = weather,
            Hpmaxmultiplier = Factor(strength * Gentleness(stage)),
            Damagemultiplier = Factor(strength / Gentleness(stage) * MonsterDamageEase(stage)),
            Monsterindexlist = monsters,
            Bossindex = boss,
            Rewardtype_0 = nameof(ResType.Gold),
            Rewardvalue_0 = Amount(StageGold(stage)),
            Rewardtype_1 = nameof(ResType.Gem),
            Rewardvalue_1 = StageGems(stage),
            Rewardtype_2 = $"{extra}",
            Rewardvalue_2 = extraAmount,
            Rewardtype_3 = StageAbilityStones(stage) > 0 ? nameof(ResType.AbilityStone) : nameof(ResType.Null),
            Rewardvalue_3 = StageAbilityStones(stage),
            Patrolrewardvalue_Gold = Amount(PatrolGold(stage)),
            Patrolrewardvalue_Userexp = Amount(PatrolUserExp(stage)),
            Patrolrewardvalue_Gem = PatrolGems(stage),
            Monsterstats_Penetration = (int)MonsterPenetration(stage),
            Monsterstats_Accuracy = (int)MonsterAccuracy(stage),
            Monsterstats_Defense = (int)MonsterDefense(stage),
            Monsterstats_Dodge = (int)MonsterDodge(stage),
            Monsterstats_Defense_Skill = (int)MonsterSkillDefense(stage),
            Monsterstats_Dodge_Skill = (int)MonsterSkillDodge(stage),
            Charactermaxlevel = LevelCap(stage),
        };
    }

    /// <summary>Chapters 2 to 4 each open with a new weather; from then on every third stage has one that is known.</summary>
    static int WeatherOf(int stage)
    {
        // Grows from 0 in the first chapter to 3 at stage 61, and stays there.
        var known = Math.Min((stage - 1) / StagesPerChapter, 3);
        if (known > 0 && stage == known * StagesPerChapter + 1)
            return known;
        // Stages 42 and 45 get weathers 1 and 2. Stages 41 and 61 are no multiples of three, so
        // they depend on the check above.
        return known > 0 && stage % 3 == 0 ? stage / 3 % known + 1 : 0;
    }

    /// <summary>Walks the roster one monster a visit, with a longer stride each time round so that the pairings change.</summary>
    static int[] Monsters(int element, int visit, int count)
    {
        var roster = Rosters[element - 1];
        // The stride runs from 1 to 6 for a roster of seven. As seven is prime, the picks of one
        // stage never repeat; eight monsters with a stride of 4 would give the first one again in
        // third place. Visit 7 has stride 2 and takes places 0 and 2.
        var stride = visit / roster.Length % (roster.Length - 1) + 1;
        return [.. Enumerable.Range(0, count).Select(place => roster[(visit + place * stride) % roster.Length])];
    }

    /// <summary>
    /// Wave 1 is 1 in all four columns. Wave 2 has 1.2 * 1.02 = 1.22 damage and 1.2 * 1.42 = 1.7
    /// HP.
    /// </summary>
    static WaveTableData Wave(int wave) => new()
    {
        Index = wave,
        Damagerate_Multiply = Factor(WaveDamage(wave)),
        Hpmaxrate_Multiply = Factor(WaveHp(wave)),
        Damagerate_Multiply_Dungeon = Factor(DungeonWaveDamage(wave)),
        Hpmaxrate_Multiply_Dungeon = Factor(DungeonWaveHp(wave)),
    };

    /// <summary>
    /// Changes every ten levels: 1 to 10 have weather 0, 31 to 40 have 3, and 41 starts over.
    /// </summary>
    static int DungeonWeather(int level) => (level - 1) / 10 % 4;

    /// <summary>
    /// Every level fills a list for each of the four elements. Monsters counts visits from 0, hence
    /// level - 1.
    /// </summary>
    static DungeonEquipmentTableData EquipmentDungeon(int level) => new()
    {
        Index = level,
        Weather = DungeonWeather(level),
        Monsterindexlist_1 = Monsters(1, level - 1, 2),
        Monsterindexlist_2 = Monsters(2, level - 1, 2),
        Monsterindexlist_3 = Monsters(3, level - 1, 2),
        Monsterindexlist_4 = Monsters(4, level - 1, 2),
        Rewardvalue = DungeonEquipmentStones(level),
        Rewardgem = DungeonGems(level),
    };

    /// <summary>
    /// Each boss list wraps at its own length, and level 1 takes the first entry of each.
    /// </summary>
    static DungeonArtifactTableData ArtifactDungeon(int level) => new()
    {
        Index = level,
        Weather = DungeonWeather(level),
        Bossindex_1 = InTurn(GameRule.MonsterIndexList_Dungeon_Artifact_1, level),
        Bossindex_2 = InTurn(GameRule.MonsterIndexList_Dungeon_Artifact_2, level),
        Bossindex_3 = InTurn(GameRule.MonsterIndexList_Dungeon_Artifact_3, level),
        Bossindex_4 = InTurn(GameRule.MonsterIndexList_Dungeon_Artifact_4, level),
        Rewardvalue = DungeonArtifactStones(level),
        Rewardgem = DungeonGems(level),
    };

    /// <summary>
    /// Level 7 asks for SkillLevel_Max at 4 + 1 = 5, bans fire skills and allows 235 seconds.
    /// </summary>
    static StarQuestTableData StarQuest(int level) => new()
    {
        Index = level,
        Questtype_0 = "ClearTime",
        Questvalue_0 = StarQuestSeconds(level),
        Questtype_1 = "RemainHpRate",
        Questvalue_1 = Factor(StarQuestHpRate(level)),
        Questtype_2 = InTurn(StarGoals, level).Type,
        Questvalue_2 = InTurn(StarGoals, level).Value + (level > 6 ? 1 : 0),
        Questtype_3 = InTurn(StarBans, level),
        Questtype_4 = InTurn(StarLimits, level),
    };
}
