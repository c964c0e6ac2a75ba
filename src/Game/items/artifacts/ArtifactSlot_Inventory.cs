namespace Ozmo.Game.Items;

/// <summary>An owned artifact over a gauge of its spare copies against those that its next evolution takes.</summary>
public sealed class ArtifactSlot_Inventory : Button
{
    const float GaugeHeight = 46;
    const float GaugeGap = 8;

    readonly GFont_Count _gFont_Count = new(30);

    public ArtifactSlot_Inventory(float size)
    {
        _image_Gauge.Add(_gFont_Count);
        // A blank keeps the height of a cell with its gauge, so that rows of blanks keep the grid's pitch.
        Add(new Column
        {
            Width = size,
            Height = size + GaugeGap + GaugeHeight,
            Gap = GaugeGap,
            Children = [_artifactSlot = new(size), _image_Gauge],
        });
    }

    public int Index => _artifactSlot.Index;
    public ArtifactSlot _artifactSlot { get; }
    public Gauge _image_Gauge { get; } = new(Theme.Blue, GaugeHeight) { Skin = Theme.Pill with { Fill = Theme.NightLight } };

    public void Init(int artifactIndex)
    {
        (Active, _image_Gauge.Active) = (true, true);
        _artifactSlot.Init(artifactIndex);
        var owned = _artifactSlot._artifactData!;
        _gFont_Count.Init(owned.Cnt, owned.CopiesToEvolve);
        _image_Gauge.FillAmount = (float)owned.Cnt / owned.CopiesToEvolve;
        _image_Gauge.Color = (owned.Cnt >= owned.CopiesToEvolve ? Theme.Green : Theme.Blue).Main;
        OnClick.Set(() => PopupManager.Instance.ShowArtifactPopup(artifactIndex, isBook: false));
    }

    /// <summary>An empty place of the grid: a socket with no gauge, which answers no tap.</summary>
    public void Init_Blank()
    {
        (Active, _image_Gauge.Active) = (true, false);
        _artifactSlot.Init_Blank();
        OnClick.RemoveAll();
    }
}
