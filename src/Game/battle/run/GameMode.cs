namespace Ozmo.Game.Battle;

public enum GameMode { NormalStage, StarQuest, HuntingZone, Dungeon_Equipment, Dungeon_Artifact }
