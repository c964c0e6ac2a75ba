using Ozmo.Dev;

namespace Ozmo.Game.Tests.Battle;

public sealed class WaveTests
{
    const int QuestChanceAbility = 1102004;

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
        Assert.DoesNotContain(run.MonsterList_Active, monster => monster.IsBoss);
        var changes = rows.Zip(rows.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.Equal(first != second, changes > 1);
        Assert.Equal(battle.Hero.X + 15, run.MonsterList_Active[0].X, 0.01);
        Assert.Equal(
            (rows[0].Spawnxgap + rows[1].Spawnxgap) * 0.65, run.MonsterList_Active[1].X - run.MonsterList_Active[0].X, 0.01);
        Assert.EndsWith(label, battle.Scene.Hud._label_Stage.Text);
        Assert.Equal(Localize.Get("Talk/talk_bigwave"), battle.Scene._talkBalloon_Character._label_Talk.Text);
    }

    // The opening announces the battle, and grants the coins that the starting-coin ability gives.
    [Fact]
    public void TheOpeningAnnouncesTheBattleAndGrantsTheCoinsOfTheStartingCoinAbility()
    {
        const int StartingCoins = 1102002;
        using var battle = new BattleRig(stage: 3, prepare: () => UserDataManager.Instance.AbilityData.Ability_Normal[StartingCoins] = 3);
        var (banner, isBannered) = (battle.Scene.Hud._splash_BattleStart, false);
        battle.Stepped += () => isBannered |= banner.Active;

        battle.RunToWave(1);

        Assert.Equal((true, 3, "3"), (isBannered, battle.Run.LuckyCoin, battle.Scene.Hud._resourceSlot_Info_LuckyCoin._label_Value.Text));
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
        var played = battle.Run.PlayTime_Total;
        battle.RunFor(3);

        // What was left of the entrance went with the run: the fight never starts after it, and its clock stands.
        Assert.Equal((true, 11), (battle.Run.IsWin, battle.Run.Wave));
        Assert.Equal(played, battle.Run.PlayTime_Total);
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
        Assert.False(battle.Run.IsTimer || battle.Scene._splash_Timer.Active);

        // The final countdown shows once five seconds are left.
        battle.Run.PlayTime_BossWave = 24.9f;
        battle.RunFor(0.3f);
        Assert.True(battle.Run.IsTimer && battle.Scene._splash_Timer.Active);

        battle.Run.PlayTime_BossWave = 29.9f;
        battle.RunFor(0.3f);

        Assert.Equal(isLost ? false : null, battle.Run.IsWin);
        Assert.Equal(isLost, battle.Hero.State == CharacterState.Die);
        Assert.Equal(!isLost, battle.Run._isNewbieProtectionActive);
        // A loss stops the countdown; a beginner is told that he is spared.
        Assert.Equal(!isLost, battle.Run.IsTimer && battle.Scene._splash_Timer.Active);
        var banner = battle.Scene.Hud._splash_Top;
        Assert.Equal(!isLost, banner.Active && banner._label_Name.Text == Localize.Get("splash_top_name_newbieprotection"));
    }

    [Theory]
    [InlineData(GameMode.NormalStage)]
    [InlineData(GameMode.Dungeon_Artifact)]
    public void AWaveThatSpawnsNothingEndsTheRun(GameMode mode)
    {
        using var battle = new BattleRig(3, mode);
        battle.Host.Expects = error => error.Contains("spawned nothing");
        battle.RunUntil(() => PoolManager_Monster.Instance._isLoadComplete);
        var pools = PoolManager_Monster.Instance.MonsterPool;
        if (mode == GameMode.NormalStage)
        {
            // The second wave's kind, met after the hero has run on from the first, has lost its template.
            pools[battle.Run.MonsterList_Index[1]].PoolObject = null;
            battle.RunToWave(1);
            battle.KillAll();
        }
        else
        {
            // The first level's boss has lost its template, and with it the copy made in advance.
            pools[battle.Run.BossList_Index[0]] = new Pool();
        }

        battle.RunToResult();

        Assert.Equal((false, GameState.Over, CharacterState.Idle), (battle.Run.IsWin, battle.Run.GameState, battle.Hero.State));
        Assert.Equal(Localize.Get("gamescene_spawnfailed"), SceneRoot.Current._simpleMessage.Find<Label>()!.Text);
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

    // The counter counts what is left of the wave on the field, out of that wave alone. At the boss it gives way to the
    // boss's banner, the hero calls the boss out, and he strikes from the boss's reach.
    [Fact]
    public void TheCounterCountsEachWaveAloneAndGivesWayToTheBoss()
    {
        using var battle = new BattleRig(stage: 3);
        var (run, counter, bossBanner) = (battle.Run, battle.Scene._waveInfo, battle.Scene.Hud._splash_Boss);
        battle.RunToWave(1);
        battle.KillAll();
        battle.RunToWave(2);
        var count = run.MonsterList_Active.Count;
        Assert.Equal($"{count}/{count}", counter._label_MonsterCount.Text);
        run.MonsterList_Active[0].SetMonsterState(MonsterState.Die);
        battle.RunUntil(() => run.MonsterList_Active.Count < count);
        Assert.Equal($"{count - 1}/{count}", counter._label_MonsterCount.Text);

        var isBannered = false;
        battle.Stepped += () => isBannered |= bossBanner.Active;
        battle.SkipToWave(11);
        battle.RunUntil(() => run.IsBossWave);

        Assert.True(isBannered);
        Assert.False(counter._frame_MonsterCount.Active);
        Assert.Equal(Localize.Get("Talk/talk_bosswave"), battle.Scene._talkBalloon_Character._label_Talk.Text);
        Assert.Equal(GameRule.CharacterAttackRange_Boss, battle.Hero.AttackRange);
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

    // Until its first clear a dungeon entered at level 7 counts level 6 as its best, and it fields the monsters of its
    // element; the next level fields those of its own row.
    [Theory]
    [InlineData(GameMode.Dungeon_Equipment)]
    [InlineData(GameMode.Dungeon_Artifact)]
    public void ADungeonCountsTheLevelBeforeItAsClearedAndFieldsItsElementsMonsters(GameMode mode)
    {
        using var battle = new BattleRig(7, mode);
        var (run, tables) = (battle.Run, DataTableManager.Instance);
        battle.RunToWave(1);

        Assert.Equal(6, run.DungeonClearLevel);
        Assert.Equal(OfLevel(7), Fielded());

        battle.KillAll();
        battle.RunToWave(2);
        Assert.Equal(7, run.DungeonClearLevel);
        Assert.Equal(OfLevel(8), Fielded());

        List<int> Fielded() => mode == GameMode.Dungeon_Equipment ? run.MonsterList_Index : run.BossList_Index;

        int[] OfLevel(int level)
        {
            int[][] byElement = mode == GameMode.Dungeon_Equipment
                ? tables.DungeonEquipmentTableDic[level] switch
                {
                    var row => [row.Monsterindexlist_1, row.Monsterindexlist_2, row.Monsterindexlist_3, row.Monsterindexlist_4],
                }
                : tables.DungeonArtifactTableDic[level] switch
                {
                    var row => [[row.Bossindex_1], [row.Bossindex_2], [row.Bossindex_3], [row.Bossindex_4]],
                };
            return byElement[run.Element - 1];
        }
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
    // names no wave, and shows its panel at the level just reached, whether that level fields monsters or a boss. The
    // hero cheers every cleared wave but an artifact dungeon's boss level.
    [Theory]
    [InlineData(GameMode.NormalStage, 2, null, 2, true)]
    [InlineData(GameMode.NormalStage, 11, null, null, true)]
    [InlineData(GameMode.Dungeon_Equipment, 2, 8, null, true)]
    [InlineData(GameMode.Dungeon_Artifact, 2, 8, null, false)]
    public void AStageBannersItsWavesAndADungeonShowsItsLevelInItsPanel(
        GameMode mode, int wave, int? level, int? banner, bool cheers)
    {
        using var battle = new BattleRig(mode == GameMode.NormalStage ? 3 : 7, mode);
        var (run, panel, splash) = (battle.Run, battle.Scene._stageInfo_Dungeon, battle.Scene.Hud._splash_Wave);
        battle.RunToWave(1);
        battle.KillAll();
        battle.RunUntil(() => run.GameState != GameState.Battle);
        Assert.Equal(cheers, battle.Scene._talkBalloon_Character._label_Talk.Text == Localize.Get("Talk/talk_waveclear"));
        Assert.Equal(mode == GameMode.NormalStage, battle.Scene._waveInfo._splash_WaveClear.Active);
        battle.RunUntil(() => run.GameState == GameState.ForceMove);
        run.Wave = wave - 1;
        battle.RunUntil(() => run.Wave == wave && (run.IsBossWave || run.GameState == GameState.Battle));

        Assert.Equal(
            (level != null, level == null ? null : $"{Localize.Get("word_level")} {level}",
                banner == null ? null : $"{Localize.Get("word_wave")} {banner}"),
            (panel.Active, panel.Active ? panel._label_StageLevel.Text : null, splash.Active ? splash._label_Wave.Text : null));
        // None of these is a big wave, and the hero does not call one out.
        Assert.NotEqual(Localize.Get("Talk/talk_bigwave"), battle.Scene._talkBalloon_Character._label_Talk.Text);
    }

    // A dungeon's clock runs down on its panel and counts down its last five seconds; its end wins the run.
    [Fact]
    public void ADungeonsClockRunsDownOnItsPanelAndItsEndWinsTheRun()
    {
        using var battle = new BattleRig(7, GameMode.Dungeon_Equipment);
        var (run, clock) = (battle.Run, battle.Scene._stageInfo_Dungeon.Clock);
        battle.RunToWave(1);
        var full = clock.FillAmount;
        battle.RunFor(1);
        Assert.InRange(clock.FillAmount, 0.01f, full - 0.01f);

        run.PlayTime_Total = run.DungeonStageClearTime - 5.5f;
        battle.RunFor(0.3f);
        Assert.False(run.IsTimer || battle.Scene._splash_Timer.Active);
        battle.RunFor(0.4f);
        Assert.True(run.IsTimer && battle.Scene._splash_Timer.Active);

        battle.RunToResult();
        Assert.True(run.IsWin);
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
        // The first comes 9 ahead of the hero, and a lone group stands in its grid.
        var ahead = run.MonsterList_Active.Select(monster => monster.X - battle.Hero.X).ToList();
        Assert.Equal(9, ahead[0], 0.2);
        var kind = DataTableManager.Instance.MonsterTableDic[run.MonsterList_Index[0]];
        var cells = kind.Monsterspawngrid.Index().Where(cell => cell.Item == 1).Select(cell => cell.Index * kind.Spawnxgap);
        if (kinds == 1)
            Assert.Equal(cells, ahead.Select(x => x - ahead[0]), (a, b) => Math.Abs(a - b) < 0.01);
    }

    // The sky shows the stage's weather from its first wave, and a dungeon's changes with it at the next level: levels
    // 21-30 of the equipment dungeon rain, and 31 snows.
    [Fact]
    public void TheSkyShowsTheWeatherOfTheStageAndOfEachDungeonLevel()
    {
        var tables = DataTableManager.Instance;
        using (var stage = new BattleRig(41))
        {
            stage.RunToWave(1);
            Assert.Equal((2, (false, true, false)), (tables.StageTableDic[41].Weather, Sky(stage)));
        }

        using var battle = new BattleRig(30, GameMode.Dungeon_Equipment);
        battle.RunToWave(1);
        Assert.Equal((2, (false, true, false)), (tables.DungeonEquipmentTableDic[30].Weather, Sky(battle)));

        battle.KillAll();
        battle.RunToWave(2);
        Assert.Equal((3, (false, false, true)), (tables.DungeonEquipmentTableDic[31].Weather, Sky(battle)));
    }

    static (bool Sunny, bool Rain, bool Snow) Sky(BattleRig battle)
    {
        var sky = battle.Scene._environmentEffect;
        return (sky._environment_0_Sunny.Active, sky._environment_1_Rain.Active, sky._environment_2_Snow.Active);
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

    // The first stages offer their quests where the tutorials expect them, and the shop comes after every fifth wave,
    // even for a hero whose quest ability makes every draw certain.
    [Theory]
    [InlineData(1, new[] { "-", "quest", "-", "-", "shop" })]
    [InlineData(2, new[] { "quest", "-", "quest" })]
    [InlineData(4, new[] { "-", "quest" })]
    public void TheFirstStagesOfferTheirQuestsAfterSetWaves(int stage, string[] expected)
    {
        using var battle = new BattleRig(stage, prepare: MakeEveryQuestDrawCertain);
        Assert.Equal(expected, Offers(battle, expected.Length));
    }

    static void MakeEveryQuestDrawCertain() => UserDataManager.Instance.AbilityData.Ability_Normal[QuestChanceAbility] = 10;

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

    // Past the first stages, with no quest held, the growing chance makes a quest certain by the fourth wave. An offer
    // starts the chance over, and each wave after it without one raises it again.
    [Fact]
    public void WithFewerThanThreeQuestsHeldTheGrowingChanceOffersOne()
    {
        using var battle = new BattleRig(stage: 3);

        var offers = Offers(battle, 4);

        Assert.Contains("quest", offers);
        var wavesSince = offers.Count - 1 - offers.LastIndexOf("quest");
        Assert.Equal(wavesSince * GameRule.BattleQuestSelect_GetChanceRate_Add, battle.Run.BattleQuestChanceRate_Add, 0.001);
    }

    // After each object the hero says what came of it: the skill he took, the quest taken or let go, the shop left.
    [Theory]
    [InlineData(true, "talk_battlequest_get")]
    [InlineData(false, "talk_battlequest_deny")]
    public void AfterEachObjectTheHeroSaysWhatCameOfIt(bool takesQuest, string quest)
    {
        using var battle = new BattleRig(stage: 2);
        var balloon = battle.Scene._talkBalloon_Character._label_Talk;
        battle.Answer = (rig, popup) =>
        {
            if (!takesQuest && popup is BattleQuestSelectPopup choice && HeadlessHost.CanTap(choice._button_Cancel))
                rig.Host.Tap(choice._button_Cancel);
            else
                BattleRig.AnswerAsAPlayer(rig, popup);
        };
        List<string> said = [];
        battle.Stepped += () =>
        {
            if (said.Count == 0 || said[^1] != balloon.Text)
                said.Add(balloon.Text);
        };

        List<string[]> lines = [];
        foreach (var wave in (int[])[1, 5])
        {
            battle.RunToWave(wave);
            said.Clear();
            battle.KillAll();
            battle.RunToWave(wave + 1);
            lines.Add([.. said]);
        }

        string[][] expected =
        [
            ["talk_waveclear", "talk_skillselect", quest],
            ["talk_waveclear", "talk_skillselect", "talk_luckycoinshop"],
        ];
        Assert.Equal(expected.Select(keys => keys.Select(key => Localize.Get($"Talk/{key}"))), lines);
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
    public void AClearSendsTheHeroRunningMidSwing_AndTheFieldTakesNoTapWhileTheChoiceSlowsIn()
    {
        using var battle = new BattleRig(stage: 3);
        var hero = battle.Hero;
        battle.RunToWave(1);
        battle.RunUntil(() => hero.State == CharacterState.Attack);
        battle.KillAll();
        battle.RunUntil(() => battle.Run.GameState == GameState.ForceMove);
        Assert.Equal((CharacterState.Run, "run"), (hero.State, hero.Figure.Animator.Clip.Name));

        var (slowFrames, tappable) = (0, 0);
        battle.Stepped += () =>
        {
            if (Time.Scale is > 0 and < 1 && PopupManager.Instance.FindOpen<SkillSelectPopup>() == null)
                (slowFrames, tappable) = (slowFrames + 1, tappable + (battle.Scene.InputEnabled ? 1 : 0));
        };
        battle.RunUntil(() => PopupManager.Instance.FindOpen<SkillSelectPopup>() != null);
        Assert.True(slowFrames > 3, $"{slowFrames} frames of slow motion");
        Assert.Equal(0, tappable);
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
        // No tap reaches the field while the ending plays.
        battle.Host.RunFor(0.5f);
        Assert.False(battle.Scene.InputEnabled);
        battle.RunToResult();
        Assert.False(battle.Run.IsWin);
    }
}
