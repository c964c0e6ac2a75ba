/*
 * Runs a real battle to its first wave and checks how the companion's element stacks reach the
 * screen. The counter test changes stacks on the Fox and then steps the battle, because the slots
 * in the hero frame redraw with the frame and not inside the call. The help test builds a row by
 * itself and reads its label right after Init. Both compare against the Fox's own maximum for the
 * element.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.BattleUI;

/// <summary>The companion's stack counters in the hero frame, and the rows of the stack help.</summary>
public sealed class StackCounterTests : IDisposable
{
    const ElementStackType Fire = ElementStackType.Fire, Water = ElementStackType.Water;

    readonly BattleRig _battle = new(stage: 3);

    public StackCounterTests() => _battle.RunToWave(1);

    Fox Fox => _battle.Run.Fox;

    ElementStackSlot_Play[] Counters => GameScene.Instance._battleFrame_Character._elementStackBar.Slots;

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void ACounterPopsWhenItsCountChangesShowsNoZeroAndLightsUpWhenFull()
    {
        _battle.Step();
        Fox.GetElementStack(Fire, 1);
        Assert.Equal("", Shown(Fire)); // Redrawn after the frame, not at once.
        _battle.Step();
        Assert.Equal(("1", false), (Shown(Fire), IsLit(Fire)));
        Assert.Equal([true, false, false], Counters.Select(counter => counter.Scale.X > 1.01f));

        // Half a second lets the first pop shrink back under the 1.01 threshold, so the next check
        // sees new pops alone.
        _battle.RunFor(0.5f);
        // One stack is already held, so this asks for one above the maximum; the counter must stop
        // at the maximum.
        Fox.GetElementStack(Fire, Fox.MaxCountOf(Fire));
        // Gained and lost before the next redraw, Water ends where it began, so its counter must
        // not pop.
        Fox.GetElementStack(Water, 1);
        Fox.RemoveElementStack(Water, 1);
        _battle.Step();
        Assert.Equal(($"{Fox.MaxCountOf(Fire)}", true, ""), (Shown(Fire), IsLit(Fire), Shown(Water)));
        Assert.Equal([true, false, false], Counters.Select(counter => counter.Scale.X > 1.01f));

        // Losing the last stack pops the counter too, as it hides the number.
        _battle.RunFor(0.5f);
        Fox.RemoveElementStack(Fire, Fox.MaxCountOf(Fire));
        _battle.Step();
        Assert.Equal("", Shown(Fire));
        Assert.Equal([true, false, false], Counters.Select(counter => counter.Scale.X > 1.01f));
    }

    [Fact]
    public void TheHelpCountsEachKindOutOfItsMost()
    {
        Fox.GetElementStack(Fire, 1);
        Fox.GetElementStack(Water, Fox.MaxCountOf(Water));
        var row = new ElementStackSlot_Long();
        row.Init(Fire);
        Assert.Equal(($"1/{Fox.MaxCountOf(Fire)}", ColorManager.Color_UI_Normal), (row._label_Count.Text, row._label_Count.Color));
        row.Init(Water);
        Assert.Equal(
            ($"{Fox.MaxCountOf(Water)}/{Fox.MaxCountOf(Water)}", ColorManager.Color_Description_Point_1),
            (row._label_Count.Text, row._label_Count.Color));
        row.Init(ElementStackType.Wind);
        Assert.Equal($"0/{Fox.MaxCountOf(ElementStackType.Wind)}", row._label_Count.Text);
    }

    /// <summary>
    /// A hidden label reads as empty here, whatever text it still holds.
    /// </summary>
    string Shown(ElementStackType type) =>
        Counters[(int)type]._label_Count is { Active: true } label ? label.Text : "";

    bool IsLit(ElementStackType type) => Counters[(int)type]._label_Count.Color == ColorManager.Color_Description_Point_1;
}
