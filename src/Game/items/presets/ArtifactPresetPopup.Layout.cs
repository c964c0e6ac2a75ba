/*
 * Stacks four preset rows in the frame, their order giving the preset numbers.
 */
namespace Ozmo.Game.Items;

public sealed partial class ArtifactPresetPopup
{
    public ArtifactPresetPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20) { Children = _artifactPresetSlot };

    public ArtifactPresetSlot[] _artifactPresetSlot { get; } = [new(), new(), new(), new()];
}
