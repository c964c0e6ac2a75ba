/*
 * Opens the popup and fills its rows, numbering the presets from 1, not 0.
 */
namespace Ozmo.Game.Items;

/// <summary>Lists the four artifact decks.</summary>
public sealed partial class ArtifactPresetPopup : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("contents_artifactpreset"));
        foreach (var (order, row) in _artifactPresetSlot.Index())
            row.Init(order + 1);
    }
}
