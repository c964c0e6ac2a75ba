namespace Ozmo.Game.UI;

/// <summary>A popup's one main action.</summary>
public sealed class Button_Popup : RaisedButton
{
    public Button_Popup() : base(Theme.Gold) => Width = 460;
}
