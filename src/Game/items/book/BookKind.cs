namespace Ozmo.Game.Items;

/// <summary>One of the three books: its record, and what an entry pays and writes in the diary.</summary>
public sealed class BookKind(
    BookType type, int diaryIndex, Action<Dictionary<int, int>> store, Func<int, int> gemsOf, Func<int, int> groupOf)
{
    public static readonly BookKind Skill = new(
        BookType.Skill, DiaryIndex.SkillBook, book => User.Book_Skill = book,
        index => Tables.SkillTableDic[index].Type == "Special"
            ? GameRule.BookRewardGem_Skill_Special
            : GameRule.BookRewardGem_Skill_Normal,
        index => Tables.SkillTableDic[index].Element);

    public static readonly BookKind Equipment = new(
        BookType.Equipment, DiaryIndex.EquipmentBook, book => User.Book_Equipment = book,
        index => GameRule.BookRewardGem_Equipment[Tables.EquipmentTableDic[index].Rarity],
        index => Tables.EquipmentTableDic[index].Rarity);

    public static readonly BookKind Artifact = new(
        BookType.Artifact, DiaryIndex.ArtifactBook, book => User.Book_Artifact = book,
        index => GameRule.BookRewardGem_Artifact[Tables.ArtifactTableDic[index].Rarity],
        index => Tables.ArtifactTableDic[index].Rarity);

    public Dictionary<int, int> Record => CommonClass.GetBook(type);
    public bool IsRewardPending => CommonClass.CalculateBookScore(type).IsRewardPending;

    static UserDataManager User => UserDataManager.Instance;
    static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>Grants and shows the gems of one claim or of many.</summary>
    public static void Pay(int gems)
    {
        RewardManager.Instance.GetRes(ResType.Gem, gems);
        PopupManager.Instance.ShowRewardGetPopup([new(ResType.Gem, gems)], Localize.Get("phrase_bookcomplete"));
        NotiManager.Instance.CheckNoti_MainScene_All();
        PopupManager.Instance.FindOpen<BookPopup>()?.SetNoti();
        User.RequestSave();
    }

    /// <summary>Marks one tier of an entry as claimed.</summary>
    /// <returns>The gems to pay for it.</returns>
    public int Claim(int index)
    {
        store(Record.Raise(index, 1));
        CommonClass.GetDiary(diaryIndex, groupOf(index));
        return gemsOf(index);
    }

    /// <summary>Claims one tier of every entry that has one waiting.</summary>
    public int ClaimAll() => Record.Where(entry => BookValue.IsPending(entry.Value)).ToList().Sum(entry => Claim(entry.Key));
}
