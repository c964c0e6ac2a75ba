using System.Reflection;

namespace Ozmo.Dev;

/// <summary>What no play, however long or odd, may leave in the player's records: a number that went below zero or wrapped.</summary>
public static class SoundRecords
{
    /// <summary>Each thing wrong with the records of the game that is running; none when they are sound.</summary>
    public static IEnumerable<string> Faults()
    {
        var user = UserDataManager.Instance;
        IEnumerable<(string Name, long Value)> counts =
        [
            .. user.ResBase.Select(held => ($"the balance of {held.Key}", held.Value)),
            .. user.ResItem.Select(held => ($"the balance of {held.Key}", (long)held.Value)),
            ("the hero's level", user.CharData.Lv),
            ("the hero's promotion", user.CharData.EvLv),
            .. user.CharData.PartLv.Select((level, part) => ($"the upgrade of equipment part {part}", (long)level)),
            ("the account's level", user.UserData.Lv),
            ("the account's experience", user.UserData.Exp),
            .. user.ArtifactInventory.Select(artifact => ($"the level of artifact {artifact.Id}", (long)artifact.Lv)),
            .. user.ArtifactInventory.Select(artifact => ($"the copies of artifact {artifact.Id}", (long)artifact.Cnt)),
            .. Counters(user.AchievementData),
        ];
        foreach (var (name, value) in counts.Where(count => count.Value < 0))
            yield return $"{char.ToUpperInvariant(name[0])}{name[1..]} is {value}.";
        if (user.EquipmentInventory.DistinctBy(item => item.Uid).Count() != user.EquipmentInventory.Count)
            yield return "Two items share a uid.";
    }

    /// <summary>The lifetime counters, which only ever grow from zero.</summary>
    static IEnumerable<(string, long)> Counters(AchievementData counters) =>
        from field in typeof(AchievementData).GetFields(BindingFlags.Public | BindingFlags.Instance)
        select ($"the count {field.Name}", Convert.ToInt64(field.GetValue(counters)));
}
