namespace Ozmo.Game.BattleUI;

/// <summary>The artifacts of the current preset.</summary>
public sealed class BattleFrame_Artifact : Grid
{
    const int Places = 6;

    readonly ArtifactSlot_Empty[] _artifactSlot_Empty = new ArtifactSlot_Empty[Places];
    readonly ArtifactSlot[] _artifactSlot = new ArtifactSlot[Places];

    public BattleFrame_Artifact()
    {
        (Width, Columns, Skin, Padding) = (Length.Fill, Places, Theme.Well, Insets.Symmetric(Theme.GapSmall, Theme.Gap));
        for (var i = 0; i < Places; i++)
            Add(new Widget { Children = [_artifactSlot_Empty[i] = new(), _artifactSlot[i] = new()] });
    }

    public void Init()
    {
        var deck = CommonClass.GetArtifactDeckFromPresetIndex();
        for (var i = 0; i < Places; i++)
        {
            _artifactSlot_Empty[i].Init(i);
            _artifactSlot[i].Active = i < deck.Count;
            if (i < deck.Count)
                _artifactSlot[i].Init(deck[i], false);
        }
    }
}
