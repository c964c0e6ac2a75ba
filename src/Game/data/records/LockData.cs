namespace Ozmo.Game.Data;

/// <summary>The uids of the items that the player has locked.</summary>
public sealed class LockData
{
    public List<string> EquipmentLock = [];
    public List<string> RuneLock = [];
}
