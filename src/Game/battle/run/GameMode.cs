namespace Ozmo.Game.Battle;

public enum GameMode { NormalStage, StarQuest, HuntingZone, Dungeon_Equipment, Dungeon_Artifact }

public enum GameState
{
    /// <summary>Before the first wave, and for a moment after each clear.</summary>
    Wait,

    /// <summary>The hero runs on to the event objects and the next wave.</summary>
    ForceMove,

    Battle,
    Over,
}
