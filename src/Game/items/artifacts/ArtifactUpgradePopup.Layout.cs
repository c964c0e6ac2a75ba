/*
 * Builds the upgrade popup's frame around the two inherited icon slots: one stat row, the costs
 * with a guide beside them, and the two upgrade buttons.
 */
namespace Ozmo.Game.Items;

public sealed partial class ArtifactUpgradePopup
{
    /// <summary>
    /// SetData compares the base stat alone, so one row is enough here, where evolution has two.
    /// </summary>
    readonly EffectSlot_Delta _effectSlot_Delta = new();
    /// <summary>
    /// Two pills for the two costs that Ladder.CostsOf returns for a level.
    /// </summary>
    readonly ResourceSlot_Cost[] _resourceSlot_Cost = [ResourceSlot_Cost.OnPill(), ResourceSlot_Cost.OnPill()];
    readonly Frame_Guide _frame_Guide_Popup = new();

    public ArtifactUpgradePopup()
    {
        // The stage passes touches through, but the present icon is a cell that opens the artifact's card.
        _artifactSlot[0].IgnoresParentGroups = true;
        Frame = new PopupFrame(Theme.ContentWidth - 20)
        {
            Children =
            [
                new ItemStage(_artifactSlot[0], _artifactSlot[1]),
                _effectSlot_Delta,
                new Row { Height = 100, Gap = Theme.Gap, Children = [.. _resourceSlot_Cost, _frame_Guide_Popup] },
                new Row { Gap = Theme.Gap, Children = [_button_Popup_Small_Upgrade, _button_Popup_Small_UpgradeAll] },
            ],
        };
    }

    public Button_Popup_Small _button_Popup_Small_Upgrade { get; } = new();
    public Button_Popup_Small _button_Popup_Small_UpgradeAll { get; } = new();
}
