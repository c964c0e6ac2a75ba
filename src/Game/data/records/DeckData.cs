namespace Ozmo.Game.Data;

/// <summary>What the hero wears, and the four artifact presets.</summary>
public sealed class DeckData
{
    public const int PartCount = 6;
    public const string EmptySlot = "0";

    /// <summary>The uid of the item worn in each part.</summary>
    public string[] EquipmentDeck = [.. Enumerable.Repeat(EmptySlot, PartCount)];

    public int ArtifactPresetIndex = 1;
    public List<int> ArtifactDeck = [];
    public List<int> ArtifactDeck_2 = [];
    public List<int> ArtifactDeck_3 = [];
    public List<int> ArtifactDeck_4 = [];
    public string[] ArtifactPresetName = ["", "", "", ""];
}
