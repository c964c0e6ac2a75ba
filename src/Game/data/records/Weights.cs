/*
 * Gives weighted draws one shape, while separate struct types keep one table's candidates from
 * being passed as another's. A list of these structs does not convert to a list of IWeighted, so
 * shared code needs a generic parameter constrained to it.
 */
namespace Ozmo.Game.Data;

/// <summary>A candidate of a weighted draw.</summary>
public interface IWeighted
{
    int Index { get; }

    /// <summary>
    /// Counts relative to the sum of the candidates: 30 beside 70 is drawn 30 times in 100.
    /// </summary>
    int Weight { get; }
}

public readonly record struct AbilityRandomWeight(int Index, int Weight) : IWeighted;

public readonly record struct BattleQuestWeight(int Index, int Weight) : IWeighted;

public readonly record struct EquipmentOptionWeight(int Index, int Weight) : IWeighted;

public readonly record struct EquipmentWeight(int Index, int Weight) : IWeighted;

public readonly record struct EventObjectWeight(int Index, int Weight) : IWeighted;

public readonly record struct LuckyCoinShopProductWeight(int Index, int Weight) : IWeighted;

public readonly record struct SkillOptionWeight(int Index, int Weight) : IWeighted;

/// <summary>A table row under its own weight.</summary>
public readonly record struct RowWeight(int Index, int Weight) : IWeighted;
