/*
 * Builds the popup's frame in the constructor and keeps the icon frame and the effect column,
 * which Init fills anew at each opening.
 */
namespace Ozmo.Game.UI;

public sealed partial class InfoPopup_LevelUpEffect
{
    readonly PopupIconFrame _popupIconFrame;
    readonly SlotColumn<EffectSlot> _effectSlot;

    public InfoPopup_LevelUpEffect() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            _popupIconFrame = new("icon_levelup"),
            new SectionHeader("levelupeffect_header_sub"),
            _effectSlot = new(() => new()),
        ],
    };
}
