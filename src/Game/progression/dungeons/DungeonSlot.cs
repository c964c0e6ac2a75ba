namespace Ozmo.Game.Progression;

// TODO(#12): a dungeon's card.
public sealed class DungeonSlot : Widget
{
    public void Init(ChallengeType challengeType) { }
}
