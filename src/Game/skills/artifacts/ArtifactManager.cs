namespace Ozmo.Game.Skills;

/// <summary>The artifacts of the run, and the hook through which each moment of the battle lets one of them act.</summary>
public sealed class ArtifactManager : MonoSingleton<ArtifactManager>
{
    readonly Dictionary<int, Artifact> _artifactList = [];

    public void Init()
    {
        _artifactList.Clear();
        foreach (var data in CommonClass.EquippedArtifacts)
            _artifactList[data.Id] = new Artifact(data);
    }

    /// <summary>Runs the action at once if the artifact is equipped, with its three values at its grade.</summary>
    public void SetArtifactSpecialEffect(int artifactIndex, ArtifactEffect action)
    {
        if (_artifactList.TryGetValue(artifactIndex, out var artifact))
            CommonClass.RunArtifactEffect(artifact.ArtifactData, artifact, action);
    }

    public void SetArtifactSpecialActionData(
        int artifactIndex, ArtifactSpecialActionType type, float value0 = 0, float value1 = 0, float value2 = 0) =>
        GameScene.Instance._leftSplash.ShowSplash_ArtifactSpecialAction(
            artifactIndex, StringClass.NoticeText(type, value0, value1, value2));
}
