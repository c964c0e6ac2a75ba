/*
 * Pins down when nodes, routines, tweens and scene loads act within a frame. Probe nodes and the
 * Note routine write into the shared Diary, the test moves time on with Host.Step or RunFor, and
 * AssertDiary compares the entries in order and empties the diary for the next stretch.
 */
using System.Collections;

namespace Ozmo.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void AFrameRunsInOneOrder()
    {
        var parent = Director.Scene.Add(new Probe("a", Diary) { Children = [new Probe("b", Diary)] });
        parent.StartRoutine(Note(null, Wait.EndOfFrame));
        // A tween of no length still reports during the step, after the updates and the first
        // resumed routine but before the late updates. The wait for the end of the frame comes
        // after those.
        parent.TweenValue(0, 1, 0, _ => Diary.Add("tween"));
        AssertDiary("a.create a.enable b.create b.enable");
        Host.Step();
        AssertDiary("a.start b.start a.update b.update resumed tween a.late b.late resumed");
    }

    [Fact]
    public void ADisabledNodeIsCreatedButHearsNothingElse()
    {
        var node = Director.Scene.Add(new Probe("a", Diary) { Active = false, Enabled = false });
        node.Active = true;
        Host.Step();
        node.Active = false;
        AssertDiary("a.create");
        (node.Enabled, node.Active) = (true, true);
        // Nothing was stepped since the node was enabled, so it never hears start. Destroying it
        // disables it first.
        node.Destroy();
        AssertDiary("a.enable a.disable a.destroy");
    }

    [Fact]
    public void RoutinesSurviveAMoveAndStopWithTheirOwner()
    {
        var holder = Director.KeepAlive.Add(new Node());
        var owner = Director.Scene.Add(new Node());
        owner.StartRoutine(Note(null, null));
        owner.SetParent(holder);
        // The owner was moved under KeepAlive, so showing another scene does not end its routine,
        // and the first wait resumes. Hiding the holder stops the routine for good: showing it
        // again before the next step does not bring the second entry.
        Director.Show(new Scene());
        Host.Step();
        holder.Active = false;
        holder.Active = true;
        Host.Step();
        AssertDiary("resumed");
    }

    [Fact]
    public void AWaiterResumesWhenItsRoutineEndsButNotWhenThatIsStopped()
    {
        var scene = Director.Scene;
        var stopped = scene.StartRoutine(Note(Wait.Seconds(1)));
        scene.StartRoutine(Note(stopped));
        scene.StartRoutine(Note(scene.StartRoutine(Note(Wait.Seconds(0.5f)))));
        stopped.Stop();
        // A step is a sixtieth of a second, so half a second ends on the 30th. The inner routine
        // and the one waiting for it both resume in that step. The last two seconds run past the
        // stopped routine's wait of one second, and its waiter stays silent.
        Host.Step(29);
        AssertDiary("");
        Host.Step();
        AssertDiary("resumed resumed");
        Host.RunFor(2);
        AssertDiary("");
    }

    [Fact]
    public void ARoutineThatHidesItsOwnerRunsToItsNextWaitAndThenItsFinally()
    {
        var owner = Director.Scene.Add(new Node());
        owner.StartRoutine(Steps());
        Host.Step(2);
        AssertDiary("after finally");

        IEnumerator Steps()
        {
            try
            {
                // Hiding the owner does not cut the routine off in the middle: it goes on to the
                // yield, and its finally block runs there instead of the code after it.
                owner.Active = false;
                Diary.Add("after");
                yield return null;
                Diary.Add("too far");
            }
            finally
            {
                Diary.Add("finally");
            }
        }
    }

    [Fact]
    public void OnlyRealWaitsAndUnscaledTweensRunWhileTimeStands()
    {
        var (scaled, unscaled) = (Director.Scene.Add(new WorldNode()), Director.Scene.Add(new WorldNode()));
        scaled.StartRoutine(Note(Wait.Seconds(0.1f)));
        scaled.StartRoutine(Note(Wait.FixedUpdate));
        unscaled.StartRoutine(Note(Wait.RealSeconds(0.1f)));
        scaled.TweenX(1, 0.1f);
        unscaled.TweenX(1, 0.1f).Unscaled();
        // Set after the waits and tweens have begun, so they stand still or run on from where they
        // are. The one entry is from the wait in real seconds.
        Time.Scale = 0;
        Host.RunFor(1);
        AssertDiary("resumed");
        Assert.Equal((0, 1), (scaled.X, unscaled.X));
    }

    [Fact]
    public void AnExceptionEndsOneCallAndFailsTheHeadlessRun()
    {
        Director.Scene.StartRoutine(Note(Wait.Until(() => Time.Frame > 0 ? throw new InvalidDataException("broken") : false)));
        // The cast passes an array holding one null. A bare null would be taken as the array
        // itself, and the loop in Note would fail on it. This routine must still resume in the
        // step in which the other one throws.
        Director.Scene.StartRoutine(Note((object?)null));
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        AssertDiary("resumed");
        // The failing routine has ended, so a second step passes without an error.
        Host.Step();
    }

    [Fact]
    public void ASceneLoadsWithoutShowingAndAnUnknownOneFails()
    {
        Templates.Register("Next", () => new Scene { Children = [new Probe("next", Diary) { Enabled = false }] });
        // Lets the host accept the error about the missing scene, which would otherwise fail the
        // run.
        Host.Expects = error => error.Contains("Nowhere");
        var (next, missing) = (new SceneLoad("Next"), new SceneLoad("Nowhere"));
        Host.Step(2);
        Assert.Equal((true, true, false), (next.Succeeded, missing.IsDone, missing.Succeeded));
        AssertDiary("");
        next.Activate();
        Host.Step();
        AssertDiary("next.create");
    }

    /// <summary>
    /// Writes an entry after each wait, so the number of entries tells how many waits have ended.
    /// The kind of wait is whatever the caller hands in, null or another routine included.
    /// </summary>
    IEnumerator Note(params object?[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            Diary.Add("resumed");
        }
    }

    sealed class Probe(string name, List<string> diary) : Node
    {
        protected override void OnCreate() => diary.Add($"{name}.create");
        protected override void OnEnable() => diary.Add($"{name}.enable");
        protected override void OnStart() => diary.Add($"{name}.start");
        protected override void OnUpdate() => diary.Add($"{name}.update");
        protected override void OnLateUpdate() => diary.Add($"{name}.late");
        protected override void OnDisable() => diary.Add($"{name}.disable");
        protected override void OnDestroy() => diary.Add($"{name}.destroy");
    }
}
