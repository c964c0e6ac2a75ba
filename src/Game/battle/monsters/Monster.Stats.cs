/*
 * Works out the numbers a monster fights with at the start of each life. Init settles Element and
 * then calls SetStats, which copies the table row into the settable properties, adds the weather's
 * bonus, and last applies the multipliers and bonuses of the stage and wave. The copy must come
 * first: it assigns, so a reused monster drops its former values, while the later steps add to or
 * multiply what they find. Movement and attacks read these properties as they go, so a later
 * change counts from the next read.
 */
namespace Ozmo.Game.Battle;

// Its table row, under the run's weather, stage and wave.
public partial class Monster
{
    /// <summary>
    /// A row with this element takes on the run's element instead; Init makes the swap before it
    /// calls SetStats.
    /// </summary>
    const int RunElement = -1;
    /// <summary>
    /// Outside normal stages and the two dungeons, the run's stage is multiplied by this to find
    /// its stage row: stage 3 reads row 15.
    /// </summary>
    const int StagesPerStarQuest = 5;
    const int Sunny = 1;
    const int Rain = 2;
    const int Snow = 3;

    public int Element { get; set; }
    public float Exp => Row.Exp;
    public float MonsterValue => Row.Monstervalue;
    public int FarmCount_Max => Row.Farmcount;

    /// <summary>How many of its kind make up a group.</summary>
    public int MonsterCount => Row.Monsterspawngrid.Sum();

    /// <summary>
    /// Once SetStats is done, Damage and HpMax already contain the rate declared beside each, so
    /// multiplying by it again would count stage and wave twice.
    /// </summary>
    public float Damage { get; set; }
    public float DamageRate_Multiply { get; set; }
    public float HpMax { get; set; }
    public float HpMaxRate_Multiply { get; set; }
    public float AttackRange { get; set; }
    public float MoveSpeed { get; set; }
    /// <summary>
    /// Divides the waits within an attack, so it must stay above zero: a share of 0.4 at speed 2
    /// waits 0.2 seconds.
    /// </summary>
    public float AttackSpeed { get; set; }
    public float Penetration { get; set; }
    public float Accuracy { get; set; }
    public float HpRecoveryRate { get; set; }
    public float Defense { get; set; }
    public float Dodge { get; set; }
    public float Defense_Skill { get; set; }
    public float Dodge_Skill { get; set; }
    public float CriticalChanceRate { get; set; }
    public float CriticalDamageRate { get; set; }
    public float HpDrainRate { get; set; }
    public float KnockBackChanceRate { get; set; }
    public float KnockBackStrength { get; set; }
    public float DebuffChanceRate_Wound { get; set; }
    public float DebuffChanceRate_Decay { get; set; }
    public float DebuffChanceRate_Blind { get; set; }
    public float SkillElementResistanceRate_1 { get; set; }
    public float SkillElementResistanceRate_2 { get; set; }
    public float SkillElementResistanceRate_3 { get; set; }
    public float SkillElementResistanceRate_4 { get; set; }
    public float InstantDeathResistanceRate { get; set; }
    public float ExecutionResistanceRate { get; set; }
    public float KnockBackChanceResistanceRate { get; set; }
    public float HealRate { get; set; }
    public bool ImmuneExecution { get; set; }
    public bool ImmuneInstantDeathRate { get; set; }
    public bool ImmuneKnockBack { get; set; }

    public float ResistanceTo(int element) => HitRules.OfElement(
        element,
        SkillElementResistanceRate_1,
        SkillElementResistanceRate_2,
        SkillElementResistanceRate_3,
        SkillElementResistanceRate_4);

    /// <summary>Leaves <see cref="Hp"/> alone.</summary>
    public virtual void SetStats()
    {
        ReadRow();
        ApplyWeather();
        ApplyStageAndWave();
    }

    void ReadRow()
    {
        Damage = Row.Damage;
        HpMax = Row.Hpmax;
        AttackRange = Row.Attackrange;
        MoveSpeed = Row.Movespeed;
        AttackSpeed = Row.Attackspeed;
        Penetration = Row.Penetration;
        Accuracy = Row.Accuracy;
        HpRecoveryRate = Row.Hprecoveryrate;
        Defense = Row.Defense;
        Dodge = Row.Dodge;
        Defense_Skill = Row.Defense_Skill;
        Dodge_Skill = Row.Dodge_Skill;
        CriticalChanceRate = Row.Criticalchancerate;
        CriticalDamageRate = Row.Criticaldamagerate;
        HpDrainRate = Row.Hpdrainrate;
        KnockBackChanceRate = Row.Knockbackchancerate;
        KnockBackStrength = Row.Knockbackstrength;
        DebuffChanceRate_Wound = Row.Debuffchancerate_Wound;
        DebuffChanceRate_Decay = Row.Debuffchancerate_Decay;
        DebuffChanceRate_Blind = Row.Debuffchancerate_Blind;
        SkillElementResistanceRate_1 = Row.Skillelementresistancerate_1;
        SkillElementResistanceRate_2 = Row.Skillelementresistancerate_2;
        SkillElementResistanceRate_3 = Row.Skillelementresistancerate_3;
        SkillElementResistanceRate_4 = Row.Skillelementresistancerate_4;
        InstantDeathResistanceRate = Row.Instantdeathresistancerate;
        ExecutionResistanceRate = Row.Executionresistancerate;
        KnockBackChanceResistanceRate = Row.Knockbackchanceresistancerate;
        ImmuneExecution = Row.Immuneexecution;
        ImmuneInstantDeathRate = Row.Immuneinstantdeath;
        ImmuneKnockBack = Row.Immuneknockback;
        // Not taken from the row, so it is set back here; otherwise a rate changed in one life
        // would carry over into the next.
        HealRate = 1;
    }

    void ApplyWeather()
    {
        // At most one bonus applies, and any other weather value changes nothing. The bonuses are
        // flat additions, so they are not scaled by the stage and wave multipliers.
        switch (Run.Weather)
        {
            case Sunny:
                HpRecoveryRate += GameRule.WeatherEffect_Sunny_HpRecoveryRate;
                break;
            case Rain:
                Accuracy += GameRule.WeatherEffect_Rain_Accuracy;
                break;
            case Snow:
                Defense += GameRule.WeatherEffect_Snow_Defense;
                break;
        }
    }

    void ApplyStageAndWave()
    {
        var (stageIndex, waveIndex) = Run.GameMode switch
        {
            GameMode.NormalStage => (Run.Stage, Math.Min(Run.Wave, Run.Wave_Max)),
            GameMode.Dungeon_Equipment => (DungeonLevel(GameRule.DungeonEquipment_MaxStage), Run.Wave),
            GameMode.Dungeon_Artifact => (DungeonLevel(GameRule.DungeonArtifact_MaxStage), Run.Wave),
            _ => (Run.Stage * StagesPerStarQuest, Math.Min(Run.Wave, Run.Wave_Max)),
        };
        // Unlike the wave lookup below, this one has no fallback row, so every index the switch
        // can give needs a row in the stage table.
        var stage = Tables.StageTableDic[stageIndex];
        // A dungeon has no last wave, but the table has a last row.
        var wave = Tables.WaveTableDic.GetValueOrDefault(waveIndex) ?? Tables.WaveTable.dataArray[^1];
        // Only the equipment dungeon reads the wave table's dungeon columns; the artifact dungeon
        // shares the ordinary ones.
        var isCrowd = Run.GameMode == GameMode.Dungeon_Equipment;

        DamageRate_Multiply = stage.Damagemultiplier * (isCrowd ? wave.Damagerate_Multiply_Dungeon : wave.Damagerate_Multiply);
        HpMaxRate_Multiply = stage.Hpmaxmultiplier * (isCrowd ? wave.Hpmaxrate_Multiply_Dungeon : wave.Hpmaxrate_Multiply);
        // With 10 damage in the row, a stage multiplier of 2 and a wave rate of 1.5, the combined
        // rate is 3 and the damage 30.
        Damage *= DamageRate_Multiply;
        HpMax *= HpMaxRate_Multiply;
        Penetration += stage.Monsterstats_Penetration;
        Accuracy += stage.Monsterstats_Accuracy;
        Defense += stage.Monsterstats_Defense;
        Dodge += stage.Monsterstats_Dodge;
        Defense_Skill += stage.Monsterstats_Defense_Skill;
        Dodge_Skill += stage.Monsterstats_Dodge_Skill;

        // Each wave after the first counts as one stage further, up to the last: stage 3 at wave 4
        // reads row 6, or row 5 if that is the last.
        static int DungeonLevel(int last) => Math.Min(Run.Stage + Run.Wave - 1, last);
    }
}
