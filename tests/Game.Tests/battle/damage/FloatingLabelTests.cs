using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class FloatingLabelTests
{
    // Three frames: the time it takes to nudge a label off another that has just popped up beside it.
    const float Glance = 0.05f;

    // Monsters walk into the hero and are knocked back, the hero runs on between waves, levels up and heals, and every
    // number and word follows its actor: none may lie on another, nor on the hero's LEVEL UP!, for longer than a glance.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(7, 3)]
    public void NoLabelLiesOnAnotherWhileActorsMeet(int stage, int seed)
    {
        using var battle = new BattleRig(stage, seed: seed);
        var together = new Dictionary<(WorldLabel, WorldLabel), float>();
        var (longest, worst, start) = (0f, "", Time.Now);
        while (Time.Now - start < 60 && !battle.IsShowingResult)
        {
            var before = Time.Now;
            battle.Step();
            var step = (float)(Time.Now - before);
            List<WorldLabel> shown = [.. DamageLabelManager.Instance.Shown];
            if (battle.Hero._effect_LevelUp._label_Value is { IsLive: true } word)
                shown.Add(word);
            foreach (var (a, b) in from a in shown from b in shown where a.GetHashCode() < b.GetHashCode() select (a, b))
            {
                if (!Ink(a).Overlaps(Ink(b)))
                {
                    together.Remove((a, b));
                    continue;
                }
                var time = together[(a, b)] = together.GetValueOrDefault((a, b)) + step;
                if (time > longest)
                    (longest, worst) = (time, $"{a.Text} at {Ink(a)} and {b.Text} at {Ink(b)}, {Time.Now - start:0.0} s in");
            }
        }
        Assert.True(longest <= Glance, $"{worst} lay together for {longest:0.00} s");

        static Rect Ink(WorldLabel label) => Rect.Around(label.WorldPosition, label.Size * label.Scale * new Vector2(0.9f, 0.7f));
    }
}
