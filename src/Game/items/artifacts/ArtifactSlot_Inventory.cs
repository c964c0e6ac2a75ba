namespace Ozmo.Game.Items;

/// <summary>An owned artifact over a gauge of its spare copies against those that its next evolution takes.</summary>
public sealed class ArtifactSlot_Inventory : Button
{
    readonly Gauge _image_Gauge = new(Theme.Blue, 46) { Skin = Theme.Pill with { Fill = Theme.NightLight } };
    readonly GFont_Count _gFont_Count = new(30);

    public ArtifactSlot_Inventory(float size)
    {
        _image_Gauge.Add(_gFont_Count);
        Add(new Column { Width = size, Gap = 8, Children = [_artifactSlot = new(size), _image_Gauge] });
        OnClick.Add(() => PopupManager.Instance.ShowArtifactPopup(Index, isBook: false));
    }

    public int Index => _artifactSlot.Index;
    public ArtifactSlot _artifactSlot { get; }

    public void Init(int artifactIndex)
    {
        Active = true;
        _artifactSlot.Init(artifactIndex);
        var owned = _artifactSlot._artifactData!;
        _gFont_Count.Init(owned.Cnt, owned.CopiesToEvolve);
        _image_Gauge.FillAmount = (float)owned.Cnt / owned.CopiesToEvolve;
        _image_Gauge.Color = (owned.Cnt >= owned.CopiesToEvolve ? Theme.Green : Theme.Blue).Main;
    }
}
