/*
 * Holds the outcome of a roll as plain numbers, with level and grade starting at 1.
 */
namespace Ozmo.Game.Data;

/// <summary>A rolled hunting zone.</summary>
public sealed class HuntingZoneData
{
    public int ZoneLv = 1;
    public int Grade = 1;
    public List<int> MonsterId = [];
    public int BossId;
    public List<int> Effect = [];
    public int Weather;
}
