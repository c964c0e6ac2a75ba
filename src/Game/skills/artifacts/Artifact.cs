namespace Ozmo.Game.Skills;

/// <summary>An equipped artifact during a run.</summary>
public sealed class Artifact(ArtifactData artifactData)
{
    public int Index => ArtifactData.Id;

    public ArtifactData ArtifactData { get; } = artifactData;

    /// <summary>The effect's memory for the run: a count of uses, or the last value that it reported.</summary>
    public float Value_0 { get; set; }
}
