/*
 * Puts a spinner and a text on a dim without a button; Init picks the text by type.
 */
namespace Ozmo.Game.UI;

public sealed partial class ServerLoadingPopup
{
    readonly Label _label_Loading;

    public ServerLoadingPopup() : base(DimType.Black_NoButton) => Frame = new Column
    {
        Gap = Theme.GapLarge,
        Children = [new Spinner(150), _label_Loading = new Label(Theme.Heading) { Width = Theme.DialogWidth }],
    };
}
