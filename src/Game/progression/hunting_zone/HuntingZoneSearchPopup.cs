namespace Ozmo.Game.Progression;

/// <summary>Picks the level of a zone to look for. The mode is unfinished: the search finds nothing yet.</summary>
public sealed partial class HuntingZoneSearchPopup : CommonPopup
{
    const int MaxZoneLevel = 80;

    public int _targetZoneLevel { get; private set; }

    public void Init()
    {
        var title = Localize.Get("huntingzone_search");
        Open(title);
        _button_Popup_Search.Init(title, action: null);
        SetData(1);
    }

    void SetData(int level)
    {
        _targetZoneLevel = Math.Clamp(level, 1, MaxZoneLevel);
        _label_TargetZoneLevel.Text = $"{_targetZoneLevel}";
    }

    void ButtonNext() => SetData(_targetZoneLevel + 1);

    void ButtonBefore() => SetData(_targetZoneLevel - 1);
}
