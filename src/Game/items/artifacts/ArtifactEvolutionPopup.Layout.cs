/*
 * Builds the evolution popup's frame once, from top to bottom: the two icon slots inherited from
 * ArtifactToolPopup, the effect rows, the two costs and the evolve button, all left for SetData to
 * fill.
 */
namespace Ozmo.Game.Items;

public sealed partial class ArtifactEvolutionPopup
{
    /// <summary>
    /// The second row gives way to _label_CoreEffect from rarity 5 up.
    /// </summary>
    readonly EffectSlot_Delta[] _effectSlot_Delta = [new(), new()];
    readonly CardText _label_CoreEffect = new();
    readonly ResourceSlot_Cost _resourceSlot_Cost_String = ResourceSlot_Cost.OnPill();
    readonly ResourceSlot_Cost _resourceSlot_Cost = ResourceSlot_Cost.OnPill();

    public ArtifactEvolutionPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new ItemStage(_artifactSlot[0], _artifactSlot[1]),
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = [.. _effectSlot_Delta, _label_CoreEffect] },
            new Row { Height = 100, Gap = Theme.Gap, Children = [_resourceSlot_Cost_String, _resourceSlot_Cost] },
            _button_Popup_Evolve,
        ],
    };

    public Button_Popup _button_Popup_Evolve { get; } = new();
}
