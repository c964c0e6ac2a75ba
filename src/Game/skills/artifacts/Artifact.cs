namespace Ozmo.Game.Skills;

// TODO(#7): an equipped artifact's state during a run.
public sealed class Artifact;
