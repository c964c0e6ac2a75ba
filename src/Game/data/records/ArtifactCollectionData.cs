namespace Ozmo.Game.Data;

/// <summary>Registered artifact sets and the bonuses chosen for them.</summary>
public sealed class ArtifactCollectionData
{
    /// <summary>The registered level, by collection.</summary>
    public Dictionary<int, int> Collection = [];

    /// <summary>The effect chosen, by collection level.</summary>
    public Dictionary<int, int> Effect = [];
}
