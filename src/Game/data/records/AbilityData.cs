using System.Text.Json.Serialization;

namespace Ozmo.Game.Data;

/// <summary>Levels by ability index.</summary>
public sealed class AbilityData
{
    public const int StartingAbility = 1101000;

    /// <summary>Filled, not replaced, on reading: the starting ability is always owned.</summary>
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public Dictionary<int, int> Ability_Normal = new() { [StartingAbility] = 1 };

    public Dictionary<int, int> Ability_Random = [];
    public int AbilityRandomAwakeningCount;
}
