/*
 * Compares a figure node, an unscaled one and a captured pose across a pause, reading the turn of
 * the piece "spin" as a plain number.
 */
namespace Ozmo.Engine.Tests;

public class FigureNodeTests
{
    [Fact]
    public void APauseStopsAFigureUnlessItIsUnscaledAndAnAfterimageNeverMoves()
    {
        using var host = new HeadlessHost();
        var hero = Director.Scene.Add(new FigureNode("hero") { FlipX = true });
        var unscaled = Director.Scene.Add(new FigureNode("hero") { IsUnscaled = true });
        var afterimage = Director.Scene.Add(new PoseNode("hero"));
        hero.Animator.SetTrigger("roll_run");
        host.RunFor(0.2f);
        afterimage.Capture(hero);
        var captured = Turn(hero);

        Time.Scale = 0;
        host.RunFor(0.1f);
        Assert.Equal(captured, Turn(hero));
        // The unscaled clip gains 0.2 seconds before the pause and 0.1 during it, while the hero's
        // turn stays as captured.
        Assert.Equal(0.3f, unscaled.Animator.ClipTime, 0.001f);

        Time.Scale = 1;
        host.RunFor(0.1f);
        Assert.NotEqual(captured, Turn(hero));
        Assert.Equal((captured, true), (Turn(afterimage), afterimage.FlipX));

        static float Turn(PosedNode node) => node.Pose[node.Figure.Rig.IndexOf("spin"), PoseChannel.Rotate];
    }
}
