/*
 * Tests figures made from a small SVG and a text of clips, from reading the text to the pixels
 * drawn. Make builds the figure, an Animator picks clips by trigger or by name and moves on with
 * Advance, and its Pose is either read directly or handed to Art.Draw through the Draw helper. No
 * host is needed, since time passes only through Advance. At reads a pixel in the SVG's own
 * coordinates.
 */
using SkiaSharp;

namespace Ozmo.Engine.Tests;

public class FigureTests
{
    const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <g id="body" data-pivot="0 0" fill="#F00">
            <rect x="-20" y="-20" width="40" height="20"/>
            <g id="arm" data-pivot="10 -10"><rect x="10" y="-14" width="30" height="8" fill="#00F"/></g>
          </g>
          <g id="smear" data-pivot="0 0" opacity="0"><rect x="-45" y="20" width="20" height="20"/></g>
        </svg>
        """;

    const string Clips = """
        use shared
        clip swing 0.5 next=idle rate=haste
          body x 100:10:linear
        clip roll 1 next=idle
          body rotate 100:360
        clip die 1
          body x -20
          arm rotate 50:90
          smear alpha 50:1:step
        clip fall 1
          body x -20
          arm rotate 90
          arm alpha 0.5
        """;

    /// <summary>
    /// The last argument supplies the text behind "use shared". It names a piece "wing" that this
    /// figure lacks, which is allowed in shared clips, while the same name in the figure's own
    /// clips is an error.
    /// </summary>
    static Figure Make(string clips = Clips) => new("test", Svg, clips, _ => "clip idle 1 loop\n wing,body y wave 4");

    [Fact]
    public void AClipRunsAtSpeedTimesRateAndThenReturns()
    {
        var animator = new Animator(Make()) { Speed = 2 };
        animator.SetFloat("haste", 1.25f);
        animator.SetTrigger("swing");
        // Speed 2 times rate 1.25 turns 0.1 seconds into 0.25 of the clip's 0.5, so x is half of
        // 10. Another 0.11 brings it to 0.525, past the end, and the clip gives way to idle.
        animator.Advance(0.1f);
        Assert.Equal(5, animator.Pose[1, PoseChannel.X], 0.001f);
        animator.Advance(0.11f);
        Assert.Equal("idle", animator.Clip.Name);
    }

    [Fact]
    public void TriggersRestartAOneShotButNotALoopAndCanBeWithdrawn()
    {
        var animator = new Animator(Make());
        // The loop runs on through its second trigger and reaches 0.2, while the one-shot starts
        // over and is at 0.1.
        Assert.Equal(0.2f, Fire("idle", "idle"), 0.001f);
        Assert.Equal(0.1f, Fire("swing", "swing"), 0.001f);

        animator.SetTrigger("die");
        animator.ResetTrigger("die");
        animator.Advance(0.1f);
        Assert.Equal("swing", animator.Clip.Name);

        float Fire(params string[] triggers)
        {
            foreach (var trigger in triggers)
            {
                animator.SetTrigger(trigger);
                animator.Advance(0.1f);
            }
            return animator.ClipTime;
        }
    }

    [Fact]
    public void TheFadeAfterAFullTurnDoesNotUnwindIt()
    {
        var animator = new Animator(Make());
        animator.Play("roll");
        animator.Advance(1);
        animator.Advance(0.03f);
        // Idle does not turn the body, so a fade from 360 down to 0 would show as a spin
        // backwards. A full turn has to count as none.
        Assert.Equal(0, animator.Pose[1, PoseChannel.Rotate], 0.001f);
    }

    [Fact]
    public void PiecesTurnAboutTheirPivotsInsideTheirParentsAndTheLastFrameHolds()
    {
        var animator = new Animator(Make());
        using var rest = Draw(animator, new());
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Empty], [At(rest, 0, -10), At(rest, 30, -10), At(rest, -35, 30)]);

        animator.SetTrigger("die");
        animator.Advance(5.1f);
        using var dead = Draw(animator, new());
        // The arm's pivot is (10, -10). Turned by 90 degrees the arm hangs from y -10 to 20 around
        // x 10, and the body's shift of -20 moves it to x -10, where (-10, 12) hits it. The smear
        // has no fill of its own and so is black, as SVG has it.
        Assert.Equal([SKColors.Empty, SKColors.Blue, SKColors.Black], [At(dead, 30, -10), At(dead, -10, 12), At(dead, -35, 30)]);
    }

    [Fact]
    public void FlashWhitensOnlyTheFigureAndDissolveEatsItAway()
    {
        var animator = new Animator(Make());
        using var flashed = Draw(animator, new() { Flash = 1 });
        // The second point lies below the body, where nothing is drawn, so the flash must leave it
        // empty.
        Assert.Equal([SKColors.White, SKColors.Empty], [At(flashed, 0, -10), At(flashed, 0, 10)]);

        using var half = Draw(animator, new() { Dissolve = 0.5f });
        Assert.InRange(Inked(half) / Inked(flashed), 0.2f, 0.8f);

        // Eroded piece by piece, as a dissolve alone is drawn, the fallen pose crumbles where the whole does in a layer,
        // whitened through the look's colour filter and with its half-faded arm as faint.
        animator.Play("fall");
        animator.Advance(1);
        var whitened = new FigureLook { Dissolve = 0.5f, Flash = 0.5f };
        using var pieces = Draw(animator, whitened);
        // An alpha of 0.99 is close enough to leave the colours alike, but makes the figure be
        // drawn as a whole in a layer.
        using var whole = Draw(animator, whitened, Color.White.WithAlpha(0.99f));
        var differing = pieces.Pixels.Zip(whole.Pixels).Count(pair => !IsNear(pair.First, pair.Second));
        // Only edges and the noise's seams differ, where it is near the amount; a noise that moved with each piece would
        // differ over most of the figure, and a lost filter or alpha over a whole piece.
        Assert.InRange(differing, 0, Inked(whole) / 4);

        // Both pixels must fall on the same side of half opaque. Where either is nearly clear, its
        // colour means little and is not compared; otherwise each channel may differ by 32.
        static bool IsNear(SKColor one, SKColor other) =>
            one.Alpha > 127 == other.Alpha > 127
            && (one.Alpha <= 16 || other.Alpha <= 16 || (Math.Abs(one.Alpha - other.Alpha) <= 32
                && Math.Abs(one.Red - other.Red) <= 32 && Math.Abs(one.Green - other.Green) <= 32
                && Math.Abs(one.Blue - other.Blue) <= 32));

        // Returned as a float so that the ratio of two counts is not cut down to a whole number.
        static float Inked(SKBitmap bitmap) => bitmap.Pixels.Count(pixel => pixel.Alpha > 127);
    }

    [Fact]
    public void AFigureThatMayNotWaitDrawsWhatIsMadeSoFarAndThenItsImages()
    {
        // Their first images are still being made in the background: whatever shows, the frame goes on.
        var firsts = Enumerable.Range(0, 20).Select(_ => Draw(new Animator(Make()), new(), waits: false)).ToList();
        var animator = new Animator(Make());
        // The images of density 1 are made beforehand, so a draw that may not wait has no excuse
        // to leave the body out.
        animator.Figure.Art.Prepare(1);
        using var later = Draw(animator, new(), waits: false);

        Assert.All(firsts, first => Assert.Contains(At(first, 0, -10), new[] { SKColors.Empty, SKColors.Red }));
        Assert.Equal(SKColors.Red, At(later, 0, -10));
        firsts.ForEach(first => first.Dispose());
    }

    /// <summary>
    /// The clips are read while the figure is being made, so the constructor itself throws. The
    /// second case goes back from 50 to 20, and the third leads to a clip that does not exist.
    /// </summary>
    [Theory]
    [InlineData("clip idle 1\n wing x 1", "No piece wing")]
    [InlineData("clip idle 1\n body x 50:1 20:0", "order of time")]
    [InlineData("clip idle 1 next=nap", "nap")]
    [InlineData("clip idle loop", "no length")]
    public void AFaultyClipSaysWhatIsWrong(string clips, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<InvalidDataException>(() => Make(clips)).Message);

    /// <summary>
    /// The shift puts the origin of the SVG at pixel (50, 50), which At adds back. The caller
    /// disposes of the bitmap.
    /// </summary>
    static SKBitmap Draw(Animator animator, FigureLook look, Color? tint = null, bool waits = true)
    {
        var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(50, 50);
        animator.Figure.Art.Draw(canvas, animator.Pose, 1, tint ?? Color.White, look, waits);
        return bitmap;
    }

    static SKColor At(SKBitmap bitmap, int x, int y) => bitmap.GetPixel(x + 50, y + 50);
}
