/*
 * Checks which stage row and wave row scale a monster in each game mode. Each case fields a real
 * monster, moves the run to another wave and compares the recalculated stats with the table
 * values.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class MonsterScalingTests
{
    const int Snow = 3;

    static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>
    /// The row is not always the level itself: star quest 7 reads stage row 35, and a normal
    /// stage's wave 12 reads wave row 10.
    /// </summary>
    [Theory]
    [InlineData(GameMode.NormalStage, 61, 12, 61, 10)]
    [InlineData(GameMode.StarQuest, 7, 3, 35, 3)]
    [InlineData(GameMode.Dungeon_Equipment, 118, 3, 120, 3)]
    [InlineData(GameMode.Dungeon_Artifact, 399, 12, 400, 12)]
    public void TheModePicksTheRowsThatScaleIt(GameMode mode, int level, int wave, int stageRow, int waveRow)
    {
        using var battle = new BattleRig(level, mode);
        battle.RunToWave(1);
        var monster = battle.Run.MonsterList_Active[0];
        // Only the number changes here, so SetStats must run again to pick up the new wave's row.
        battle.Run.Wave = wave;
        monster.SetStats();
        var (row, stage, rates) = (monster.Row, Tables.StageTableDic[stageRow], Tables.WaveTableDic[waveRow]);
        var (damage, hp) = mode == GameMode.Dungeon_Equipment
            ? (rates.Damagerate_Multiply_Dungeon, rates.Hpmaxrate_Multiply_Dungeon)
            : (rates.Damagerate_Multiply, rates.Hpmaxrate_Multiply);
        AssertClose(row.Damage * stage.Damagemultiplier * damage, monster.Damage);
        AssertClose(row.Hpmax * stage.Hpmaxmultiplier * hp, monster.HpMax);
        // Defense is a sum, not a product, and snow adds a flat 5.
        AssertClose(row.Defense + (battle.Run.Weather == Snow ? 5 : 0) + stage.Monsterstats_Defense, monster.Defense);
    }

    /// <summary>
    /// The tolerance is 0.01 % of the expected value, which therefore must not be negative.
    /// </summary>
    static void AssertClose(float expected, float actual) => Assert.Equal(expected, actual, expected * 0.0001f);
}
