namespace Ozmo.Game.UI;

/// <summary>The help behind the small "i" buttons. A key picks which of its panels shows.</summary>
public sealed partial class InfoPopup_Common : CommonPopup
{
    /// <param name="subType">For "WeatherInfo", the weather to mark.</param>
    public void Init(string type, int subType)
    {
        Open();
        foreach (var panel in (Widget[])[_info_Simple, _info_Element, _info_Weather, _info_ElementStack, _info_Quest])
            panel.Active = false;
        var header = CommonFrame._label_Header;
        switch (type)
        {
            case "ElementInfo":
                _info_Element.Init(header);
                break;
            case "WeatherInfo":
                _info_Weather.Init(header, subType);
                break;
            case "ElementStackInfo":
                _info_ElementStack.Init(header);
                break;
            case "QuestInfo":
                _info_Quest.Init(header);
                break;
            default:
                _info_Simple.Init(header, type);
                break;
        }
    }
}
