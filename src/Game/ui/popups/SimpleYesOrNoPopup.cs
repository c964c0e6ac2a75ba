namespace Ozmo.Game.UI;

// TODO(#5): the shared yes/no popup.
public sealed class SimpleYesOrNoPopup : Node
{
    public SimpleYesOrNoPopupData? Data { get; set; }
}
