/*
 * Plays whole battles through a BattleRig and checks how they end: the popup shown, the state of
 * the run, what the seed decides and how the hunting zone differs. A test builds a rig, drives it
 * by time, by wave or to the result, then reads the run, the scene and the static manager
 * instances. The rig is disposed when the test that made it ends.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Battle;

public sealed class WholeRunTests
{
    [Theory]
    [InlineData(GameMode.NormalStage, 3, 11, typeof(ResultPopup_Normal))]
    [InlineData(GameMode.NormalStage, 10, 16, typeof(ResultPopup_Normal))]
    [InlineData(GameMode.StarQuest, 1, 16, typeof(ResultPopup_StarQuest))]
    [InlineData(GameMode.Dungeon_Equipment, 3, null, typeof(ResultPopup_Dungeon))]
    [InlineData(GameMode.Dungeon_Artifact, 3, null, typeof(ResultPopup_Dungeon))]
    public void EachModeRunsToItsResultAndGivesEverythingBack(GameMode mode, int stage, int? bossWave, Type result)
    {
        using var battle = new BattleRig(stage, mode, might: 60);
        var run = battle.Run;

        battle.RunToResult();

        Assert.IsType(result, PopupManager.Instance.OpenPopupStack.Single());
        Assert.True(run.IsWin);
        Assert.True(battle.Scene.InputEnabled);
        Assert.Equal(1, GameManager.PlayTimeScale);
        // A dungeon ends on its clock, which fells the hero though the run counts as won.
        Assert.Equal(bossWave == null ? CharacterState.Die : CharacterState.Win, battle.Hero.State);
        Assert.Empty(battle.Host.Warnings);
        // A null bossWave marks a dungeon, which is judged by level instead of wave. From stage 3
        // the cleared level must be at least 6, or one below DungeonLevel if that is higher, and
        // not above DungeonLevel.
        if (bossWave != null)
            Assert.Equal(bossWave, run.Wave);
        else
            Assert.InRange(run.DungeonClearLevel, Math.Max(stage + 3, run.DungeonLevel - 1), run.DungeonLevel);

        PopupManager.Instance.OpenPopupStack[0].Close();
        battle.KillAll();
        // With the popup closed and the monsters killed, this time lets copies go back to their
        // pools before they are counted.
        battle.RunFor(6);
        // Active bosses and drops may still be out, so they are allowed for; a pool whose count
        // differs from theirs is reported by name.
        var leaking = battle.Scene.FindAll<Pool>()
            .Where(pool => pool.InUse != pool.Children.Count(copy => copy is Boss or DropObject && copy.Active));
        Assert.Empty(leaking.Select(pool => $"{pool.Name}: {pool.InUse}"));
    }

    [Fact]
    public void TheSeedDecidesTheRun()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        Assert.NotEqual(Play(seed: 5), Play(seed: 6));

        static string Play(int seed)
        {
            using var battle = new BattleRig(stage: 3, seed: seed, might: 3);
            battle.RunToWave(6);
            return BattleCommand.Describe(battle.Run);
        }
    }

    [Fact]
    public void ADevelopersWinEndsAHuntWithItsFixedReward()
    {
        using var battle = new BattleRig(mode: GameMode.HuntingZone);
        battle.RunFor(1);
        var before = Held();
        // Without the developer flag this tap changes nothing, so the run is still waiting a
        // second later.
        battle.Host.Tap(battle.Scene.Hud._button_Dev);
        battle.RunFor(1);
        Assert.Equal(GameState.Wait, battle.Run.GameState);

        ServerManager.Instance._isDevModeActivated = true;
        battle.Host.Tap(battle.Scene.Hud._button_Dev);
        battle.RunToResult();

        var result = Assert.IsType<ResultPopup_HuntingZone>(PopupManager.Instance.OpenPopupStack.Single());
        Assert.Equal("사냥 성공!", result._label_Header.Text);
        Assert.Equal((before.Bright + 10, before.Dark + 5), Held());
        Assert.True(battle.Run.IsWin);

        static (float Bright, float Dark) Held() => (
            CommonClass.SetResTypeToUserResData(ResType.AltarUpgradeStone_0),
            CommonClass.SetResTypeToUserResData(ResType.AltarUpgradeStone_1));
    }

    [Fact]
    public void TheHuntingZoneHasNoRunAndTwoTabs()
    {
        using var battle = new BattleRig(mode: GameMode.HuntingZone);

        battle.RunFor(5);

        Assert.Equal(GameState.Wait, battle.Run.GameState);
        Assert.Empty(PoolManager_Monster.Instance.MonsterPool);
        Assert.Equal(2, battle.Scene.Hud.Tabs.FindAll<Button_Menu_Tab>().Count(button => button.Active));
    }
}
