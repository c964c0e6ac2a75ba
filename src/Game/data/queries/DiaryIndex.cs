/*
 * Gives names to fixed row indices of the diary table, so that code can refer to an entry without
 * its number. Each value must match its row; related entries sit side by side, such as the weather
 * rows 1310001 to 1310003.
 */
namespace Ozmo.Game.Data;

/// <summary>The kinds of diary entry, as rows of the diary table.</summary>
public static class DiaryIndex
{
    public const int FirstLogin = 1301001;
    public const int FirstDefeat = 1301002;
    public const int ChapterClear = 1302001;
    public const int EquipmentBook = 1303001;
    public const int ArtifactBook = 1304001;
    public const int SkillBook = 1305001;
    public const int Promotion = 1306001;
    public const int RankingTier = 1307001;
    public const int LoginDays = 1308001;
    public const int StreakBroken = 1309001;
    public const int ClearAfterDefeats = 1309002;
    public const int Sunny = 1310001;
    public const int Rain = 1310002;
    public const int Snow = 1310003;
    public const int LoginStreak = 1311001;
    public const int Comeback = 1312001;
}
