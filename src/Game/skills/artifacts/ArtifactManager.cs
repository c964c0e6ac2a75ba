namespace Ozmo.Game.Skills;

/// <summary>The artifacts of the run, and the hook through which each moment of the battle lets one of them act.</summary>
public sealed class ArtifactManager : MonoSingleton<ArtifactManager>
{
    readonly Dictionary<int, EquippedArtifact> _artifactList = [];

    public void Init()
    {
        _artifactList.Clear();
        foreach (var data in CommonClass.EquippedArtifacts)
        {
            CommonClass.SetArtifactSpecialEffect_BaseStats(data.Id,
                (_, _, effect0, effect1, effect2) => _artifactList[data.Id] = new(new(data), effect0, effect1, effect2));
        }
    }

    /// <summary>The hook without a callback, for code that runs on every hit.</summary>
    public EquippedArtifact? Equipped(int artifactIndex) => _artifactList.TryGetValue(artifactIndex, out var held) ? held : null;

    /// <summary>Runs the action at once if the artifact is equipped, with its three values at its grade.</summary>
    public void SetArtifactSpecialEffect(int artifactIndex, ArtifactEffect action)
    {
        if (Equipped(artifactIndex) is var (artifact, effect0, effect1, effect2))
            action(artifact.ArtifactData, artifact, effect0, effect1, effect2);
    }

    public void SetArtifactSpecialActionData(
        int artifactIndex, ArtifactSpecialActionType type, float value0 = 0, float value1 = 0, float value2 = 0) =>
        GameScene.Instance._leftSplash.ShowSplash_ArtifactSpecialAction(
            artifactIndex, StringClass.NoticeText(type, value0, value1, value2));
}
