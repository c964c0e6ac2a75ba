/*
 * Times a scroll through a full inventory grid, with one reading a frame that covers the logic
 * step and the drawing but not the setting of the offset.
 */
using Ozmo.Desktop;

namespace Ozmo.Dev.Bench;

/// <summary>A full equipment inventory, flung from its top to its end and back.</summary>
public static class InventoryScene
{
    const int AllOpen = 60;
    const int FramesEachWay = 150;

    public static Timings Measure(Window window)
    {
        using var lobby = new LobbyRig(
            AllOpen, () => RewardManager.Instance.GetRandomEquipment(GameRule.InventoryMaxCount_Equipment, isGacha: true));
        var grid = lobby.Open<InventoryView_Equipment>()._grid;
        window.Present(Director.Draw);
        var frame = new Timings();
        for (var step = -FramesEachWay; step <= FramesEachWay; step++)
        {
            // Rises from 0 at step -150 to MaxOffset at step 0, then falls back to 0 at 150; step
            // -75 gives half.
            grid.Offset = grid.MaxOffset * (FramesEachWay - Math.Abs(step)) / FramesEachWay;
            frame.Measure(() =>
            {
                lobby.Host.Step();
                window.Present(Director.Draw);
            });
        }
        return frame;
    }
}
