/*
 * Decides when the hero's diary gains an entry and which value it carries. GetDiary looks up the
 * row, asks DiaryValueFor for the value and stores it with the date. The rule depends on the
 * entry: some keep the value handed in, while others get a variant chosen by
 * GetLeastObtainedRandomDiaryValue. Null from DiaryValueFor means not due, and GetDiary then
 * stores nothing.
 */
namespace Ozmo.Game.Data;

// The hero's diary.
public static partial class CommonClass
{
    /// <summary>Writes a diary entry if its rule holds for the value.</summary>
    public static bool GetDiary(int diaryIndex, int targetValue = 0)
    {
        if (!Tables.DiaryTableDic.TryGetValue(diaryIndex, out var row) || DiaryValueFor(row, targetValue) is not { } value)
            return false;

        User.DiaryData.Add(new DiaryData { Id = diaryIndex, Date = RecordDate.Format(Now), Value = value });
        User.DiaryData = User.DiaryData;
        if (IsInLobby)
            NotiManager.Instance.CheckNoti_MainScene_All();
        AnalyticsManager.Instance.ReportDiary_Get(diaryIndex, value);
        return true;
    }

    /// <summary>One of the values from 1 to the maximum that the entry has had least often, so that none repeats early.</summary>
    public static int GetLeastObtainedRandomDiaryValue(int diaryIndex, int maxValue)
    {
        // Groups the values by how often they occur and keeps the smallest group. With a maximum
        // of 3 and the values 1, 1 and 2 stored, the counts are 2, 1 and 0, so 3 is drawn; a tie
        // is settled at random. maxValue must be at least 1, or there is no group to take and this
        // throws.
        var rarest = Enumerable.Range(1, maxValue)
            .GroupBy(value => User.DiaryData.Count(entry => entry.Id == diaryIndex && entry.Value == value))
            .MinBy(values => values.Key)!
            .ToList();
        return rarest[Rng.Range(0, rarest.Count)];
    }

    /// <returns>The row of the entry's picture, or 0 when it has none.</returns>
    public static int GetIllustDiaryContentsIndex(int diaryIndex, int diaryValue) => Tables.DiaryContentsTable.dataArray
        .LastOrDefault(row => row.Diaryindex == diaryIndex && row.Diaryvalue == diaryValue && row.Isillust)?.Index ?? 0;

    /// <returns>The value to store, or null when the entry is not due.</returns>
    static int? DiaryValueFor(DiaryTableData row, int value)
    {
        var threshold = (int)row.Conditionvalue_0;
        // LoginDays is due at multiples, so a threshold of 100 is met at 100 and 200 but not at
        // 150, and must not be 0. The other thresholds are met by any value from there up.
        return row.Index switch
        {
            DiaryIndex.FirstLogin or DiaryIndex.FirstDefeat => DiaryData.NoValue,
            DiaryIndex.ChapterClear or DiaryIndex.Promotion or DiaryIndex.RankingTier => value,
            DiaryIndex.EquipmentBook => ValueIf(
                IsBookComplete(User.Book_Equipment, Tables.EquipmentTable.dataArray.Where(item => item.Rarity == value))),
            DiaryIndex.ArtifactBook => ValueIf(
                IsBookComplete(User.Book_Artifact, Tables.ArtifactTable.dataArray.Where(item => item.Rarity == value))),
            DiaryIndex.SkillBook => ValueIf(
                IsBookComplete(User.Book_Skill, Tables.SkillTable.dataArray.Where(skill => skill.Element == value))),
            DiaryIndex.LoginDays => ValueIf(value % threshold == 0),
            DiaryIndex.StreakBroken or DiaryIndex.ClearAfterDefeats => ValueIf(value >= threshold),
            >= DiaryIndex.Sunny and <= DiaryIndex.Snow =>
                VariantIf(() => Rng.Chance(row.Conditionvalue_1) && !HasWeatherDiaryToday()),
            DiaryIndex.LoginStreak => VariantIf(() => value >= threshold && Rng.Chance(row.Conditionvalue_1)),
            DiaryIndex.Comeback => VariantIf(() => value >= threshold),
            _ => null,
        };

        int? ValueIf(bool isDue) => isDue ? value : null;

        int? VariantIf(Func<bool> isDue)
        {
            // Drawn before the rule is asked, so a roll is used even when no entry comes of it.
            var variant = GetLeastObtainedRandomDiaryValue(row.Index, (int)row.Conditionvalue_2);
            return isDue() ? variant : null;
        }
    }

    /// <summary>
    /// Pending entries do not count. A set without rows is complete, as All is true for an empty
    /// sequence.
    /// </summary>
    static bool IsBookComplete(Dictionary<int, int> book, IEnumerable<TableRow> rows) =>
        rows.All(row => book.TryGetValue(row.Index, out var entry) && !BookValue.IsPending(entry));

    /// <summary>
    /// The day is the UTC date, and one weather entry of any kind blocks the others until it
    /// changes.
    /// </summary>
    static bool HasWeatherDiaryToday() => User.DiaryDataDic.TryGetValue(Now.Date, out var today)
        && today.Exists(entry => entry.Id is >= DiaryIndex.Sunny and <= DiaryIndex.Snow);
}
