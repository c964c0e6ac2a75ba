/*
 * Lays out a clipped stage for the item above a description and a confirm button. The equipment
 * and artifact slots share the same size and offset, so they would overlap if both were active;
 * Init turns both off before SetData fills the one that fits.
 */
namespace Ozmo.Game.UI;

public sealed partial class NewItemGetPopup
{
    readonly EquipmentSlot _equipmentSlot;
    readonly ArtifactSlot _artifactSlot;
    readonly UIEffect_Burst _uIEffect_Burst;
    readonly Tag_Rarity _tag_Rarity;

    public NewItemGetPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new Widget
            {
                // The rays are made at 900 for a stage 460 high, so clipping keeps them inside the
                // rounded card.
                Width =
                    Length.Fill, Height = 460, Skin = Theme.Card, Clips = true, ClipRadius = Theme.Radius, PassesTouches = true,
                Children =
                [
                    new Rays(900),
                    _equipmentSlot = new EquipmentSlot(280) { Y = 26 },
                    // An owned artifact's cell, which opens its card.
                    _artifactSlot = new ArtifactSlot(280) { Y = 26, IgnoresParentGroups = true },
                    _tag_Rarity = new Tag_Rarity(40) { Anchor = Anchors.Bottom, Y = 30 },
                    _uIEffect_Burst = new UIEffect_Burst { UnitSize = 260 },
                ],
            },
            _label_Description = new Label(Theme.OnPaper) { MinSize = new(0, 110) },
            _button_Popup_Confirm = new Button_Popup(),
        ],
    };

    public Label _label_Description { get; }
    public Button_Popup _button_Popup_Confirm { get; }
}
