namespace Ozmo.Engine.Tests;

public sealed class WorldTests : EngineTest
{
    [Fact]
    public void ATriggerReportsAContactOnceUntilItEndsOrEitherIsSwitchedOff()
    {
        var sword = Director.Scene.Add(new Trigger(new(1, 1)));
        var monster = Director.Scene.Add(new Trigger(new(1, 1), "Monster") { X = 2 });
        sword.Entered += other => Diary.Add(other.Tag);
        Host.Step();
        AssertDiary("");
        Action[] newContacts =
        [
            () => sword.Scale = new(3.2f, 1),
            () => (sword.Enabled, sword.Enabled) = (false, true),
            () => (monster.Active, monster.Active) = (false, true),
            () =>
            {
                monster.X = 9;
                Host.Step();
                monster.X = 0;
            },
        ];
        foreach (var touchAnew in newContacts)
        {
            touchAnew();
            Host.Step(3);
            AssertDiary("Monster");
        }
        Assert.Single(Triggers.OverlapCircle(new(0.8f, 0), 0.4f, "Monster"));
        Assert.Empty(Triggers.OverlapCircle(new(0.8f, 0.8f), 0.4f, "Monster"));
    }

    [Fact]
    public void TheCameraBlendsToTheShotOfHighestPriority()
    {
        var (camera, boss) = (Director.Camera, Director.Scene.Add(new WorldNode { X = 8 }));
        var onBoss = new CameraShot { Follow = boss, Zoom = 2, BlendTime = 1 };
        camera.Shots.AddRange([new CameraShot { Priority = 1 }, onBoss]);
        Host.Step();
        onBoss.Priority = 2;
        Host.RunFor(0.5f);
        Assert.Equal(4, camera.Position.X, 0.01f);
        Host.RunFor(0.6f);
        Assert.Equal(2 * Camera.DefaultUnitSize, camera.ToCanvas(new(9, 0)).X, 0.1f);
    }

    [Fact]
    public void ParticlesLiveAsLongAsTheirSlowestPartAtTheirPace()
    {
        var burst = Director.Scene.Add(new Particles("fx_glow")
        {
            Burst = 1,
            Lifetime = 0.2f,
            SimulationSpeed = 2,
            Children = [new Particles("fx_glow") { Burst = 3, Delay = 0.5f, Lifetime = 0.5f }],
        });
        Host.RunFor(0.45f);
        Assert.True(burst.IsAlive);
        Host.RunFor(0.1f);
        Assert.False(burst.IsAlive);
    }
}
