using Ozmo.Dev;

namespace Ozmo.Game.Tests.Battle;

public sealed class WaveTests
{
    // A spawn code of 900 or more is a big wave: its second and third digits name two of the stage's kinds, each
    // bringing its whole group, mixed at their shared gaps. No stage lists a code of exactly 900, so one is put in.
    [Theory]
    [InlineData(5, 10, 9121, 1, 2, " 1-5 (10/15)")]
    [InlineData(3, 2, 900, 0, 0, " 1-3 (2/10)")]
    public void ABigWaveMixesTwoGroupsAtTheirSharedGaps(int stage, int wave, int code, int first, int second, string label)
    {
        using var battle = new BattleRig(stage);
        var (run, tables) = (battle.Run, DataTableManager.Instance.MonsterTableDic);
        run.MonsterSpawnList[wave - 1] = code;

        battle.SkipToWave(wave);

        var rows = run.MonsterList_Active.Select(monster => tables[monster.Index]).ToList();
        var expected = new[] { first, second }.Select(kind => tables[run.MonsterList_Index[kind]])
            .SelectMany(kind => Enumerable.Repeat(kind.Index, kind.Monsterspawngrid.Sum()));
        Assert.Equal(expected.Order(), rows.Select(row => row.Index).Order());
        Assert.Equal(battle.Hero.X + 15, run.MonsterList_Active[0].X, 0.01);
        Assert.Equal(
            (rows[0].Spawnxgap + rows[1].Spawnxgap) * 0.65, run.MonsterList_Active[1].X - run.MonsterList_Active[0].X, 0.01);
        Assert.EndsWith(label, battle.Scene.Hud._label_Stage.Text);
        Assert.Equal(Localize.Get("Talk/talk_bigwave"), battle.Scene._talkBalloon_Character._label_Talk.Text);
    }

    [Fact]
    public void ABossKilledInItsEntranceWinsTheRun()
    {
        using var battle = new BattleRig(stage: 3);
        battle.SkipToWave(11);
        battle.RunFor(1);
        Assert.False(battle.Run.IsBossWave);

        battle.KillAll();
        battle.RunToResult();
        battle.RunFor(3);

        // What was left of the entrance went with the run: the fight never starts after it.
        Assert.Equal((true, 11), (battle.Run.IsWin, battle.Run.Wave));
        Assert.Equal((GameState.Over, false), (battle.Run.GameState, battle.Run.IsBossWave));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheBossClockEndsTheRunExceptForBeginners(int stage, bool isLost)
    {
        using var battle = new BattleRig(stage);
        battle.SkipToWave(11);
        battle.RunUntil(() => battle.Run.IsBossWave);
        Assert.Equal("x1.2", battle.Scene.Hud._label_GameSpeed.Text);
        Assert.False(battle.Run.IsTimer);

        // The clock stands still while the boss is broken.
        var boss = battle.Run.Boss!;
        battle.RunFor(0.5f);
        boss.GetBreakCount(boss.BossBreakCount_Target);
        var clock = battle.Run.PlayTime_BossWave;
        battle.RunFor(1);
        Assert.True(boss.isBreakTime);
        Assert.Equal(clock, battle.Run.PlayTime_BossWave);
        battle.RunUntil(() => !boss.isBreakTime);

        // Otherwise it runs at the battle's speed: a second at x1.2 takes 1.2 s off it.
        clock = battle.Run.PlayTime_BossWave;
        battle.RunFor(1);
        Assert.Equal(clock + 1.2f, battle.Run.PlayTime_BossWave, 0.05f);

        // The final countdown shows once five seconds are left.
        battle.Run.PlayTime_BossWave = 24.9f;
        battle.RunFor(0.3f);
        Assert.True(battle.Run.IsTimer && battle.Scene._splash_Timer.Active);

        battle.Run.PlayTime_BossWave = 29.9f;
        battle.RunFor(0.3f);

        Assert.Equal(isLost ? false : null, battle.Run.IsWin);
        Assert.Equal(isLost, battle.Hero.State == CharacterState.Die);
        Assert.Equal(!isLost, battle.Run._isNewbieProtectionActive);
    }

    [Fact]
    public void AWaveThatSpawnsNothingEndsTheRun()
    {
        using var battle = new BattleRig(stage: 3);
        battle.Host.Expects = error => error.Contains("spawned nothing");
        battle.RunUntil(() => PoolManager_Monster.Instance._isLoadComplete);
        PoolManager_Monster.Instance.MonsterPool[battle.Run.MonsterList_Index[0]].PoolObject = null;

        battle.RunToResult();

        Assert.False(battle.Run.IsWin);
        Assert.Single(battle.Host.ExpectedErrors);
    }

    [Fact]
    public void AKeyInBothTheMonsterAndTheBossListStillLetsTheLoadFinish()
    {
        using var battle = new BattleRig(stage: 3);
        battle.RunUntil(() => PoolManager_Monster.Instance._isLoadComplete);
        var pools = PoolManager_Monster.Instance;
        var boss = battle.Run.BossList_Index[0];
        battle.Host.Expects = error => error.Contains($"No template at \"Monster_{boss}\"");

        pools.LoadAssets([boss], [boss]);
        battle.Host.RunUntil(() => pools._isLoadComplete, limit: 2);

        Assert.NotNull(pools.MonsterPool[boss].PoolObject);
    }

    // Star quests and dungeons run fast from their first wave; a normal stage only speeds up for its boss.
    [Theory]
    [InlineData(GameMode.NormalStage, "x1.0")]
    [InlineData(GameMode.StarQuest, "x1.2")]
    [InlineData(GameMode.Dungeon_Equipment, "x1.2")]
    public void OnlyAChallengeOpensAtTheFastSpeed(GameMode mode, string speed)
    {
        using var battle = new BattleRig(3, mode);
        battle.RunToWave(1);

        Assert.Equal(speed, battle.Scene.Hud._label_GameSpeed.Text);
    }

    // Until its first clear a dungeon entered at level 7 counts level 6 as its best, and it fields the monsters of its element.
    [Theory]
    [InlineData(GameMode.Dungeon_Equipment)]
    [InlineData(GameMode.Dungeon_Artifact)]
    public void ADungeonCountsTheLevelBeforeItAsClearedAndFieldsItsElementsMonsters(GameMode mode)
    {
        using var battle = new BattleRig(7, mode);
        var (run, tables) = (battle.Run, DataTableManager.Instance);
        battle.RunToWave(1);

        Assert.Equal(6, run.DungeonClearLevel);
        int[][] byElement = mode == GameMode.Dungeon_Equipment
            ? tables.DungeonEquipmentTableDic[7] switch
            {
                var row => [row.Monsterindexlist_1, row.Monsterindexlist_2, row.Monsterindexlist_3, row.Monsterindexlist_4],
            }
            : tables.DungeonArtifactTableDic[7] switch
            {
                var row => [[row.Bossindex_1], [row.Bossindex_2], [row.Bossindex_3], [row.Bossindex_4]],
            };
        Assert.Equal(byElement[run.Element - 1], mode == GameMode.Dungeon_Equipment ? run.MonsterList_Index : run.BossList_Index);
    }

    // A boss leaves nothing in a stage; in a dungeon every kill leaves its stones, and a chance of an orb and a coin. Only
    // the artifact dungeon pays experience for its boss.
    [Theory]
    [InlineData(GameMode.NormalStage, false, 1, 1, 0, 0, true)]
    [InlineData(GameMode.NormalStage, true, 0, 0, 0, 0, false)]
    [InlineData(GameMode.Dungeon_Equipment, false, 1, 1, 200, 0, true)]
    [InlineData(GameMode.Dungeon_Equipment, true, 1, 1, 200, 0, false)]
    [InlineData(GameMode.Dungeon_Artifact, true, 1, 1, 0, 200, true)]
    public void WhatAKillLeavesFollowsTheModeAndWhetherItWasABoss(
        GameMode mode, bool isBoss, int orbs, int coins, int equipmentStones, int artifactStones, bool paysExp)
    {
        using var battle = new BattleRig(mode == GameMode.NormalStage ? 3 : 7, mode);
        battle.RunToWave(1);
        var monster = battle.Summon(isBoss ? 2008001 : 2001001, 20);
        var exp = (battle.Hero.Level, battle.Hero.Exp);

        for (var kill = 0; kill < 200; kill++)
            battle.Run.SetMonsterKillReward(monster);

        var lying = DropObjectManager.Instance.FindAll<DropObject>().Where(drop => drop.IsLying).ToList();
        Assert.Equal(
            (orbs, coins, equipmentStones, artifactStones, paysExp),
            (lying.OfType<HpObject>().Count(), lying.OfType<LuckyCoinObject>().Count(),
                lying.OfType<EquipmentUpgradeStoneObject>().Count(), lying.OfType<ArtifactUpgradeStoneObject>().Count(),
                exp != (battle.Hero.Level, battle.Hero.Exp)));
    }

    // A stage names each ordinary wave in its banner and keeps the dungeon panel hidden, its boss included; a dungeon
    // names no wave, and shows its panel at the level just reached, whether that level fields monsters or a boss.
    [Theory]
    [InlineData(GameMode.NormalStage, 2, null, 2)]
    [InlineData(GameMode.NormalStage, 11, null, null)]
    [InlineData(GameMode.Dungeon_Equipment, 2, 8, null)]
    [InlineData(GameMode.Dungeon_Artifact, 2, 8, null)]
    public void AStageBannersItsWavesAndADungeonShowsItsLevelInItsPanel(GameMode mode, int wave, int? level, int? banner)
    {
        using var battle = new BattleRig(mode == GameMode.NormalStage ? 3 : 7, mode);
        var (run, panel, splash) = (battle.Run, battle.Scene._stageInfo_Dungeon, battle.Scene.Hud._splash_Wave);
        if (run.GameMode == GameMode.NormalStage && wave > run.Wave_Max)
        {
            battle.SkipToWave(wave);
            battle.RunUntil(() => run.IsBossWave);
        }
        else
        {
            battle.RunToWave(wave - 1);
            battle.KillAll();
            battle.RunToWave(wave);
        }

        Assert.Equal(
            (level != null, level == null ? null : $"{Localize.Get("word_level")} {level}",
                banner == null ? null : $"{Localize.Get("word_wave")} {banner}"),
            (panel.Active, panel.Active ? panel._label_StageLevel.Text : null, splash.Active ? splash._label_Wave.Text : null));
    }

    // Every fifth level mixes the first two kinds of the element; the others field the first alone.
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(11, 1)]
    public void EveryFifthDungeonLevelIsABigWave(int level, int kinds)
    {
        using var battle = new BattleRig(level, GameMode.Dungeon_Equipment);
        battle.RunToWave(1);

        var run = battle.Run;
        Assert.Equal(run.MonsterList_Index.Take(kinds).Order(), run.MonsterList_Active.Select(monster => monster.Index).Distinct().Order());
    }

    [Theory]
    [InlineData(GameMode.Dungeon_Equipment)]
    [InlineData(GameMode.Dungeon_Artifact)]
    public void TheLastDungeonLevelRepeatsWithoutEventObjects(GameMode mode)
    {
        using var battle = new BattleRig(400, mode);
        var run = battle.Run;

        for (var clear = 0; clear < 3; clear++)
        {
            battle.RunUntil(() => run.GameState == GameState.Battle);
            battle.KillAll();
        }

        Assert.Equal((true, 1, 400, 1), (run.IsDungeonMaxLevel, run.Wave, run.DungeonClearLevel, run.Result_GetSkillCount));
    }

    // The first stages offer their quests where the tutorials expect them, and the shop comes after every fifth wave.
    [Theory]
    [InlineData(1, new[] { "-", "quest", "-", "-", "shop" })]
    [InlineData(2, new[] { "quest", "-", "quest" })]
    [InlineData(4, new[] { "-", "quest" })]
    public void TheFirstStagesOfferTheirQuestsAfterSetWaves(int stage, string[] expected)
    {
        using var battle = new BattleRig(stage);
        Assert.Equal(expected, Offers(battle, expected.Length));
    }

    // With three quests held none is offered, and each wave without one makes the next likelier.
    // A dungeon's first levels keep to their own chance, not to the first stages' set waves.
    [Theory]
    [InlineData(GameMode.NormalStage, 3)]
    [InlineData(GameMode.Dungeon_Equipment, 1)]
    public void NoQuestIsOfferedPastThree_AndEachWaveWithoutOneRaisesTheChance(GameMode mode, int stage)
    {
        using var battle = new BattleRig(stage, mode);
        battle.RunToWave(1);
        Array.ForEach([8001011, 8001002, 8002002], BattleQuestManager.Instance.GetBattleQuest);

        Assert.Equal(["-", "-", "-", "-", "shop"], Offers(battle, 5));
        Assert.Equal(5 * GameRule.BattleQuestSelect_GetChanceRate_Add, battle.Run.BattleQuestChanceRate_Add, 0.001);
    }

    // Past the first stages, with no quest held, the growing chance makes a quest certain by the fourth wave.
    [Fact]
    public void WithFewerThanThreeQuestsHeldTheGrowingChanceOffersOne()
    {
        using var battle = new BattleRig(stage: 3);

        Assert.Contains("quest", Offers(battle, 4));
    }

    // What each wave's clear offered, checked against the choices that opened on the way to the next wave.
    static List<string> Offers(BattleRig battle, int waves)
    {
        var (run, popups) = (battle.Run, PopupManager.Instance);
        List<string> offers = [];
        HashSet<string> visited = [];
        battle.Stepped += () =>
        {
            if (popups.FindOpen<BattleQuestSelectPopup>() != null)
                visited.Add("quest");
            if (popups.FindOpen<LuckyCoinShopPopup>() != null)
                visited.Add("shop");
        };
        for (var wave = 1; wave <= waves; wave++)
        {
            battle.RunToWave(wave);
            visited.Clear();
            battle.KillAll();
            battle.RunUntil(() => run.GameState == GameState.ForceMove);
            var offer = run.IsBattleQuest ? "quest" : run.IsLuckyCoinShop ? "shop" : "-";
            battle.RunUntil(() => run.Wave > wave);
            Assert.Equal(offer == "-" ? [] : [offer], visited);
            offers.Add(offer);
        }
        return offers;
    }

    [Fact]
    public void OnlyTheHeroTakesTheScrollAndOnlyOnce()
    {
        using var battle = new BattleRig(stage: 1);
        var scroll = battle.Run.EventObject_SkillScroll;
        battle.RunToWave(1);
        battle.KillAll();
        battle.RunUntil(() => scroll.Active);

        scroll.Add(new Trigger(Vector2.One));
        battle.Host.Step(5);
        Assert.Equal(1, Time.Scale);

        battle.RunUntil(() => battle.Run.IsEventObjectComplete);
        scroll.Add(new Trigger(Vector2.One, "Character"));
        battle.RunToWave(2);
        Assert.Equal(1, battle.Run.Result_GetSkillCount);
    }

    [Fact]
    public void PopupsStopTheFightAndHoldBackItsResult()
    {
        using var battle = new BattleRig(stage: 3);
        var (popups, skillBus) = (PopupManager.Instance, SoundManager.Instance.Mixer.FindBus(SoundManager.SkillBus)!);
        battle.RunToWave(1);

        battle.Scene.ButtonPause();
        popups.ShowQuitPopup();
        popups._QuitPopup.Close();
        Assert.Equal((0, true), (Time.Scale, skillBus.IsMuted));
        popups._PausePopup.Close();
        Assert.Equal((1, false), (Time.Scale, skillBus.IsMuted));

        battle.Scene.ButtonPause();
        battle.Run.SetOver(isWin: false);
        battle.Run.SetOver(isWin: true);
        battle.Host.RunFor(5);
        Assert.False(battle.IsShowingResult);
        popups._PausePopup.Close();
        Assert.True(skillBus.IsMuted);
        battle.RunToResult();
        Assert.False(battle.Run.IsWin);
    }
}
