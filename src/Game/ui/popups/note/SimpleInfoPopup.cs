namespace Ozmo.Game.UI;

/// <summary>A note on one thing: its name and what it is. It grows with its text.</summary>
public sealed partial class SimpleInfoPopup : CommonPopup
{
    public void Init(string name, string description)
    {
        Open();
        _label_Name.Text = name;
        _label_Description.Text = description;
    }
}
