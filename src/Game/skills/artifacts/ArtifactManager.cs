namespace Ozmo.Game.Skills;

// TODO(#7): the run's artifacts.
public sealed class ArtifactManager : MonoSingleton<ArtifactManager>
{
    public void SetArtifactSpecialEffect(int artifactIndex, ArtifactEffect action) { }
}
