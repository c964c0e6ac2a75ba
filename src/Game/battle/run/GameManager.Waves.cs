/*
 * Starts each wave and keeps the lists of its monsters. SetNextWave chooses an ordinary wave, the
 * dungeon boss or the stage boss; each spawns first, gives up through EndIfNothingSpawned if the
 * field stays empty, and otherwise reaches BeginBattle. Spawn draws a monster from its pool,
 * initialises it and enters it in a set and two lists. RemoveFromMonsterList takes it out of the
 * active ones, and CheckWaveClear reads their emptiness as the end of the wave.
 */
namespace Ozmo.Game.Battle;

// Starting a wave, and filling the field.
public sealed partial class GameManager
{
    /// <summary>
    /// From here up, a code means a big wave and its digits name two kinds; below, the whole code
    /// is one position in MonsterList_Index.
    /// </summary>
    const int FirstBigWaveCode = 900;
    const int DungeonBigWaveCode = 9010;
    const int BigWaveInterval = 5;
    const float BigWaveGapRate = 0.65f;

    /// <summary>
    /// Mirrors MonsterList_Active for a quick membership test; the two must change together.
    /// </summary>
    readonly HashSet<Monster> _monsterHashList_Active = [];

    /// <summary>Every monster of the current wave, dead or alive.</summary>
    public List<Monster> MonsterList_WaveTotal { get; } = [];

    /// <summary>The living monsters, in the order they came.</summary>
    public List<Monster> MonsterList_Active { get; } = [];

    public bool IsBossWave { get; private set; }

    /// <summary>True from the start of the boss's entrance, which <see cref="IsBossWave"/> is not.</summary>
    public bool IsPastLastWave => !IsDungeon && Wave > Wave_Max;

    public void AddToMonsterList(Monster monster)
    {
        if (!_monsterHashList_Active.Add(monster))
            return;
        MonsterList_Active.Add(monster);
        MonsterList_WaveTotal.Add(monster);
    }

    public void RemoveFromMonsterList(Monster monster)
    {
        // A second call for the same monster finds nothing in the set and changes nothing.
        if (_monsterHashList_Active.Remove(monster))
            MonsterList_Active.Remove(monster);
    }

    IEnumerator SetNextWave()
    {
        PlayTime_BossWave = 0;
        if (GameMode == GameMode.Dungeon_Artifact)
            StartDungeonBossWave();
        else if (IsPastLastWave)
            yield return BossEntrance();
        else
            StartMonsterWave();
    }

    void StartMonsterWave()
    {
        SpawnMonsterWave(
            Character.X + (IsDungeon ? GameRule.SpawnOffsetX_Monster_DungeonEquipment : GameRule.SpawnOffsetX_Monster));
        if (EndIfNothingSpawned())
            return;
        BeginBattle();
        Cameras.SetCamera(BattleShot.Normal);
    }

    void StartDungeonBossWave()
    {
        IsBossWave = true;
        SpawnBossWave(Character.X + GameRule.SpawnOffsetX_DungeonArtifact);
        if (EndIfNothingSpawned())
            return;
        Cameras.SetCamera(BattleShot.Boss);
        BeginBattle();
    }

    IEnumerator BossEntrance()
    {
        BossWaveClearTime = GameRule.WaveClearTime_Boss;
        SpawnBossWave(Character.X + GameRule.SpawnOffsetX_Boss);
        if (EndIfNothingSpawned())
            yield break;
        Scene._waveInfo.SetWaveData_Boss();
        yield return Seconds(0.5f);
        Scene.ShowSplash_Boss();
        yield return Seconds(0.5f);
        Cameras.SetCamera(BattleShot.BossAppear);
        yield return Seconds(0.5f);
        EffectManager.Instance.ShowBossAppearanceEffect(Boss!);
        Boss!.SetMonsterAnimation("pattern1");
        yield return Seconds(0.4f);
        Cameras.SetCamera_Shake_Skill(isBig: true);
        Sound.PlayBGM("BGM_Boss", isFade: true);
        yield return Seconds(0.45f);
        Scene.ShowTalkBalloon_Character("BossWave");
        Cameras.SetCamera(BattleShot.Boss);
        Scene.SetBossHpBar();
        Scene.SetBossBreakUI();
        yield return Seconds(0.5f);
        Teach((GameMode, Stage) switch
        {
            (GameMode.NormalStage, 1) => TutorialType_GameScene.G_StageBoss,
            (GameMode.NormalStage, 5) => TutorialType_GameScene.G_RegionBoss,
            _ => null,
        });
        SetGameSpeed(FastSpeed);
        // RunBossClock runs only with this flag set, so the 2.85 seconds of waits above cost the
        // player no boss time.
        IsBossWave = true;
        BeginBattle();
    }

    void BeginBattle()
    {
        GameState = GameState.Battle;
        Character.SetCharacterState(CharacterState.Run);
        Character.SetWaveStartEffect();
        Character.SetStats(isInit: false);
        CharacterSkillManager.Instance.UpdateAllCharacterSkillData();
        SkillManager.Instance.UpdateAllSkillData(true);
    }

    // Only a monster's death clears a wave, so an empty one would never end.
    bool EndIfNothingSpawned()
    {
        if (MonsterList_Active.Count > 0)
            return false;
        Log.Error($"Wave {Wave} of {GameMode} {Stage} spawned nothing.");
        Scene.ShowSimpleMessage(Localize.Get("gamescene_spawnfailed"), Theme.Coral);
        Character.SetCharacterState(CharacterState.Idle);
        SetOver(isWin: false);
        // Callers must stop on true, since BeginBattle would set the state back from Over to
        // Battle.
        return true;
    }

    void SpawnMonsterWave(float x)
    {
        MonsterList_WaveTotal.Clear();
        // Wave 1 reads entry 0 of the spawn list. In a dungeon, levels 5, 10, 15 and so on are big
        // waves, and the others use the kind at position 0.
        var code = !IsDungeon ? MonsterSpawnList[Wave - 1] : DungeonLevel % BigWaveInterval == 0 ? DungeonBigWaveCode : 0;
        var isBigWave = code >= FirstBigWaveCode;
        if (isBigWave)
            SpawnMixedGroups(code, x);
        else
            SpawnGroup(KindAt(code), x);

        if (IsDungeon)
        {
            Scene._stageInfo_Dungeon.Init();
            return;
        }
        Scene._waveInfo.UpdateMonsterCountData();
        Scene.ShowSplash_Wave();
        if (isBigWave)
            Scene.ShowTalkBalloon_Character("BigWave");
    }

    void SpawnGroup(MonsterTableData kind, float x)
    {
        foreach (var (cell, content) in kind.Monsterspawngrid.Index())
        {
            // Empty cells keep their room: a grid of 1, 0, 1 with a gap of 2 places monsters at x
            // and x + 4.
            if (content == 1)
                Spawn(kind.Index, x + cell * kind.Spawnxgap, isBoss: false);
        }
    }

    /// <summary>The second and third digits of the code pick the two kinds.</summary>
    void SpawnMixedGroups(int code, float x)
    {
        // Code 923 picks positions 2 and 3, and 9010 picks 0 and 1. Each kind is repeated once per
        // filled cell, so grids with 3 and 2 filled cells make a line of 5.
        var kinds = $"{code}"[1..3]
            .Select(digit => KindAt(digit - '0'))
            .SelectMany(kind => Enumerable.Repeat(kind, kind.Monsterspawngrid.Count(content => content == 1)))
            .ToList();
        kinds.ShuffleList();
        for (var i = 0; i < kinds.Count; i++)
        {
            // Neighbours stand apart by a share of their joint gaps: 2 and 4 give 6 * 0.65 = 3.9.
            if (i > 0)
                x += (kinds[i - 1].Spawnxgap + kinds[i].Spawnxgap) * BigWaveGapRate;
            Spawn(kinds[i].Index, x, isBoss: false);
        }
    }

    void SpawnBossWave(float x)
    {
        Spawn(BossList_Index[0], x, isBoss: true);
        if (IsDungeon)
            Scene._stageInfo_Dungeon.Init();
    }

    MonsterTableData KindAt(int position) => Tables.MonsterTableDic[MonsterList_Index[position]];

    void Spawn(int index, float x, bool isBoss)
    {
        // A pool that yields no monster only makes the wave smaller; if none comes at all,
        // EndIfNothingSpawned ends the run.
        if (PoolManager_Monster.Instance.MonsterPool[index].GetObject() is not Monster monster)
            return;
        monster.Position = new(x, 0);
        monster.Init(isBoss);
        AddToMonsterList(monster);
    }
}
