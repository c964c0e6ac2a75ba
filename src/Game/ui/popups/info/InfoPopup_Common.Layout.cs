/*
 * Creates the help popup's five panels and puts them all in one frame, where Init later leaves a
 * single one active.
 */
namespace Ozmo.Game.UI;

public sealed partial class InfoPopup_Common
{
    readonly Info_Simple _info_Simple = new();
    readonly Info_Element _info_Element = new();
    readonly Info_Weather _info_Weather = new();
    readonly Info_ElementStack _info_ElementStack = new();

    public InfoPopup_Common() =>
        Frame = new PopupFrame(Theme.ContentWidth - 20)
        {
            Children = [_info_Simple, _info_Element, _info_Weather, _info_ElementStack, _info_Quest],
        };

    /// <summary>
    /// Initializers run before the constructor's body, so this panel exists by the time the frame
    /// takes it in, though it is declared further down.
    /// </summary>
    public Info_Quest _info_Quest { get; } = new();
}
