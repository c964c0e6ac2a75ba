namespace Ozmo.Game.Battle;

/// <summary>Which stat total is wanted: the lasting sources alone, or with those of the run.</summary>
public enum CalculateType { Normal, Battle }
