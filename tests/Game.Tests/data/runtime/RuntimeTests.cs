/*
 * Checks the parts that run under the game's scenes: cached waits, roots that outlive a scene,
 * object pools, scene changes and tweens. The tests work on shared singletons and drive time by
 * hand, since routines and tweens move on only when Rig.Host steps or runs.
 */
namespace Ozmo.Game.Tests;

public sealed class RuntimeTests : PlayerStateTest
{
    static SceneLoadingManager Scenes => SceneLoadingManager.Instance;

    [Fact]
    public void BattleWaitsShortenWithTheGameSpeedAndAreShared()
    {
        (Scenes.CurrentSceneType, GameManager.PlayTimeScale) = (SceneType.GameScene, 1.2f);
        // At speed 1.2 a second lasts 1 / 1.2 = 0.833, which is shared with a wait of 0.83.
        // Outside the battle the speed is ignored.
        var fast = YieldInstructionCache.WaitForSeconds(1);
        Scenes.CurrentSceneType = SceneType.MainScene;
        Assert.Same(fast, YieldInstructionCache.WaitForSeconds(0.83f));
        var plain = YieldInstructionCache.WaitForSeconds(1);
        (Scenes.CurrentSceneType, GameManager.PlayTimeScale) = (SceneType.GameScene, 1);
        Assert.Same(plain, YieldInstructionCache.WaitForSeconds(1));
        Assert.NotSame(plain, fast);
    }

    [Fact]
    public void ASecondKeepAliveRootRemovesItselfWithItsManagers()
    {
        var (first, copy) = (Scenes, new SceneLoadingManager());
        Director.Show(new Scene { Children = [new DontDestroy { Children = [copy] }] });
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, Scenes);
    }

    [Fact]
    public void APoolHandsOutItsOldestCopyAndGrowsWhenEmpty()
    {
        var pool = CommonClass.SetNewPool("Pool", () => new Node(), 1, Director.Scene);
        // The pool starts with one copy, so the second call has to make another.
        var (first, second) = (pool.GetObject()!, pool.GetObject()!);
        // Returned in reverse, so the second copy has now waited longest and comes out first.
        // Returning null adds nothing.
        pool.ReturnObject(second);
        pool.ReturnObject(first);
        pool.ReturnObject(null);
        Assert.False(first.Active);
        Assert.Equal([second, first], [pool.GetObject(), pool.GetObject()]);
        Assert.Null(new Pool().GetObject());
    }

    [Fact]
    public void ChangingSceneKeepsOnlyTheLastingTweensAndFreesTheBattleBuses()
    {
        Templates.Register(nameof(SceneType.MainScene), () => new Scene());
        var old = Director.Scene;
        // One tween belongs to the scene manager, which outlives the scene; the sequence has no
        // owner and must stop with the change.
        var (lasting, passing) = (Scenes.TweenValue(0, 1, 9, _ => { }), new Sequence(null).AppendInterval(9));
        SoundManager.Instance.MuteBus(SoundManager.LoopBus);
        Scenes.LoadScene(SceneType.MainScene);
        Rig.Host.RunUntil(() => Scenes._isLoadSceneCompleted);
        // Loading only prepares the new scene. The old one lives on until ActivateScene runs.
        Assert.True(old.IsLive && Scenes.IsChangingScene);

        old.StartRoutine(Scenes.ActivateScene());
        Rig.Host.Step(2);
        Assert.Equal((true, false), (old.IsDestroyed, Scenes.IsChangingScene));
        Assert.Equal((true, false), (lasting.IsPlaying, passing.IsPlaying));
        Assert.False(SoundManager.Instance.Mixer.FindBus(SoundManager.LoopBus)!.IsMuted);
    }

    [Fact]
    public void AFailedLoadEndsTheWaitForIt()
    {
        Templates.Register(nameof(SceneType.MainScene), () => throw new InvalidDataException());
        // Lets the host accept the logged error, which is checked at the end.
        Rig.Host.Expects = _ => true;
        Scenes.LoadScene(SceneType.MainScene);
        var waiter = Director.Scene.StartRoutine(new[] { Scenes.WaitForLoad }.GetEnumerator());
        Rig.Host.Step(3);
        // The flags are cleared as well as the wait, so the failed load doesn't leave a change
        // pending.
        Assert.False(waiter.IsRunning || Scenes._isLoadSceneCompleted || Scenes.IsChangingScene);
        Assert.Contains("Failed to load scene MainScene", Rig.Host.ExpectedErrors);
    }

    [Fact]
    public void InterruptedPresetsNeverLeaveAnObjectOffItsScale()
    {
        var monster = Director.Scene.Add(new WorldNode { Scale = new(-2, 2) });
        TweenManager.SetTween_MonsterHit(monster, 1.1f);
        Rig.Host.Step(3);
        // The negative X is a mirrored monster, and the squash must keep its sign.
        Assert.True(Vector2.Distance(new(-2.3f, 1.75f), monster.Scale) < 0.01f);
        TweenManager.SetTween_SimpleShake(monster, isIgnoreTimeScale: false);
        Rig.Host.Step(3);
        TweenManager.SetTween_SimpleScale(monster, 1.2f, isIgnoreTimeScale: false);
        Rig.Host.RunFor(0.25f);
        // Each preset cut off the one before at a distorted scale. Taking that as the resting
        // scale would leave the monster off for good.
        Assert.Equal(new(-2, 2), monster.Scale);
    }
}
