/*
 * Exercises triggers, the camera, particles, captured poses and the warming of art by placing
 * nodes in Director.Scene, advancing Host and reading the result. Pictures are taken in two ways:
 * Pixels captures through Host, while Record draws Director into a picture that Rasterise turns
 * into a bitmap. Tally counters are compared with an earlier reading, not with a fixed number.
 * What these helpers return belongs to the caller, who has to dispose of it.
 */
using SkiaSharp;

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
        // Every action must cause one new report, though three frames follow it. At first the
        // boxes end at 0.5 and begin at 1.5; scaled by 3.2 the sword reaches 1.6. A tuple assigns
        // from left to right, so the switches go off and on again within one frame.
        Action[] newContacts =
        [
            () => sword.Scale = new(3.2f, 1),
            () => (sword.Enabled, sword.Enabled) = (false, true),
            () => (monster.Active, monster.Active) = (false, true),
            () =>
            {
                monster.X = 9;
                // The contact has to be seen to end: without this step the monster would be back
                // at 0 before any frame noticed it gone.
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
        // The monster's box now ends at 0.5 and the circle reaches back to 0.4. In the second
        // query the nearest corner (0.5, 0.5) is 0.42 away, beyond the radius, although the
        // circle's bounding square would overlap the box.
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
        // Half of the one-second blend takes the camera half of the way from 0 to the boss at 8.
        Host.RunFor(0.5f);
        Assert.Equal(4, camera.Position.X, 0.01f);
        Host.RunFor(0.6f);
        // With the blend over the camera sits at 8, so the point at 9 is one unit to its right,
        // drawn at zoom 2.
        Assert.Equal(2 * Camera.DefaultUnitSize, camera.ToCanvas(new(9, 0)).X, 0.1f);
    }

    [Fact]
    public void ParticlesReportEachEntryIntoTheirCollidersOnceWithoutMakingGarbage()
    {
        // Three drops fall together through two listed colliders and one that is not listed.
        var first = Director.Scene.Add(new Trigger(new(1, 1)) { Y = -2 });
        var second = Director.Scene.Add(new Trigger(new(1, 1)) { Y = -4 });
        Director.Scene.Add(new Trigger(new(1, 1)) { Y = -6 });
        var rain = Director.Scene.Add(new Particles("fx_glow") { Burst = 3, Direction = -90, Speed = 2, Lifetime = 4 });
        rain.TriggerColliders.AddRange([first, second]);
        List<int> reports = [];
        rain.ParticlesEntered += entered => reports.Add(entered.Count);
        // The burst starts before the count of bytes does, so what the first frame allocates is
        // left out.
        Host.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // At speed 2 the drops fall about 7.8 units, past all three colliders, and stop just short
        // of their lifetime of 4 s.
        Host.RunFor(3.9f);
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal([3, 3], reports);
        Assert.True(garbage < 64 * 1024, $"{garbage} bytes made while the drops fell.");
    }

    /// <summary>
    /// The child needs 0.5 + 0.5 = 1 s, which at double speed is 0.5 s, so the burst lives at 0.45
    /// s and is gone at 0.55 s. The parent's own particle would last only 0.1 s.
    /// </summary>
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

    [Fact]
    public void AFadedAfterimageLooksLikeTheFadedFigureItCopiesWithoutALayerAndFollowsEachCapture()
    {
        var hero = Director.Scene.Add(new FigureNode("hero") { Color = Color.Rgb(0x3FA9FF, 0.5f) });
        hero.Look.AddColorFade = 0.6f;
        hero.Animator.Play("run", 0.1f);
        Host.Step();
        var layers = Tally.Layers;
        using var figure = Pixels();
        Assert.Equal(layers + 1, Tally.Layers);

        var copy = Director.Scene.Add(new PoseNode("hero") { Color = hero.Color });
        copy.Look.AddColorFade = 0.6f;
        copy.Capture(hero);
        hero.Active = false;
        using var afterimage = Pixels();
        // The total is unchanged since the figure was drawn, so the afterimage took no layer of
        // its own.
        Assert.Equal(layers + 1, Tally.Layers);
        var inked = figure.Pixels.Count(pixel => pixel != SKColors.Black);
        // Guards the comparisons below: an empty picture, or one not mostly black, would make a
        // small difference meaningless.
        Assert.InRange(inked, 500, figure.Pixels.Length / 2);
        Assert.InRange(Unlike(figure, afterimage), 0, inked / 20);

        hero.Active = true;
        hero.Animator.Play("roll_run", 0.25f);
        Host.Step();
        copy.Capture(hero);
        copy.Active = false;
        using var turned = Pixels();
        (hero.Active, copy.Active) = (false, true);
        using var copied = Pixels();
        Assert.InRange(Unlike(turned, copied), 0, inked / 20);
        // The two captures must differ clearly, or a copy that kept its first pose could pass
        // unnoticed.
        Assert.InRange(Unlike(afterimage, copied), inked / 5, int.MaxValue);
    }

    [Fact]
    public void TheArtThatALoadHoldsIsDrawnOnceUnseenBeforeItIsShown()
    {
        Templates.Register("Warmed", () => new WorldNode
        {
            Children = [new SpriteNode("fx_glow"), new Particles("fx_star"), new FigureNode("fox")],
        });
        // This setting is static and outlives the test, so the finally block has to put it back.
        HeadlessHost.ShowsFrames = FrameShowing.Unpaced;
        var load = Templates.Load("Warmed");
        try
        {
            Host.RunUntil(() => load.IsDone);
            var warmed = Tally.Warmed;
            using var warming = Record();
            // The first drawing after the load warms the three pieces of art, and the second must
            // add nothing.
            Assert.Equal(warmed + 3, Tally.Warmed);
            using var plain = Record();
            Assert.Equal(warmed + 3, Tally.Warmed);

            // Each sprite as an image and as particles, and at least one piece of the fox, in both blends.
            Assert.InRange(warming.ApproximateOperationCount, plain.ApproximateOperationCount + 2 * (2 + 2 + 1), int.MaxValue);
            using var seen = Rasterise(warming);
            using var unseen = Rasterise(plain);
            // Warming costs drawing operations but may not change a single byte of the finished
            // picture.
            Assert.Equal(unseen.Bytes, seen.Bytes);
        }
        finally
        {
            HeadlessHost.ShowsFrames = FrameShowing.Never;
            load.Release();
        }
    }

    static SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        Director.Draw(recorder.BeginRecording(SKRect.Create(Screen.Pixels.X, Screen.Pixels.Y)));
        return recorder.EndRecording();
    }

    static SKBitmap Rasterise(SKPicture picture)
    {
        var bitmap = new SKBitmap((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    SKBitmap Pixels()
    {
        // The bitmap holds its own pixels, so the image can be disposed of here.
        using var image = Host.Capture();
        return SKBitmap.FromImage(image);
    }

    /// <summary>Pixels whose colours, as blended, differ by more than a twentieth.</summary>
    static int Unlike(SKBitmap a, SKBitmap b) => a.Pixels.Zip(b.Pixels).Count(pair =>
    {
        var (x, y) = pair;
        // Pixels gives colours not yet multiplied by alpha, so each channel is weighted by it and
        // a transparent pixel's colour counts for nothing. The alpha gap is scaled by 255 to
        // match. Between opaque pixels a gap of 12 passes (12 x 255 = 3060) and 13 counts as
        // unlike.
        int[] gaps = [x.Red * x.Alpha - y.Red * y.Alpha, x.Green * x.Alpha - y.Green * y.Alpha, x.Blue * x.Alpha - y.Blue * y.Alpha,
            (x.Alpha - y.Alpha) * 255];
        return gaps.Max(Math.Abs) > 255 * 12;
    });
}
