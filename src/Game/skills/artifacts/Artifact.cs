namespace Ozmo.Game.Skills;

/// <summary>An artifact of the run with its three values at its grade.</summary>
public readonly record struct EquippedArtifact(Artifact Artifact, float Effect0, float Effect1, float Effect2);

/// <summary>An equipped artifact during a run.</summary>
public sealed class Artifact(ArtifactData artifactData)
{
    public int Index => ArtifactData.Id;

    public ArtifactData ArtifactData { get; } = artifactData;

    /// <summary>The effect's memory for the run: a count of uses, or the last value that it reported.</summary>
    public float Value_0 { get; set; }
}
