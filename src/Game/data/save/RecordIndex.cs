namespace Ozmo.Game.Data;

/// <summary>The look-ups that are derived from list records.</summary>
static class RecordIndex
{
    /// <summary>The record's index, if it has one. Throws for an empty element, a repeated uid or id, or a bad date.</summary>
    public static object? Of(object record) => record switch
    {
        IList list when list.Contains(null) => throw new ArgumentException("A saved list has an empty element."),
        List<EquipmentData> items => items.ToDictionary(item => item.Uid),
        List<ArtifactData> artifacts => artifacts.ToDictionary(artifact => artifact.Id),
        List<DiaryData> diary =>
            diary.GroupBy(entry => RecordDate.Parse(entry.Date).Date).ToDictionary(day => day.Key, day => day.ToList()),
        _ => null,
    };
}
