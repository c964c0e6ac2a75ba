using System.Globalization;

namespace Ozmo.Game.Data;

// Making and spending equipment and artifacts.
public sealed partial class RewardManager
{
    const int UidsPerSecond = 100;

    /// <summary>The first copy of an item of this rarity shows off its part's special option.</summary>
    const int ShowcaseRarity = 3;

    static readonly int[] ShowcaseOptionByPart = [3158001, 3162001, 3164001, 3170001, 3171001, 3174001];
    static readonly int[] FirstEquipmentDraws = [3000001, 3003001, 3001001, 3004001, 3002001, 3005001];
    static readonly int[] FirstArtifactDraws = [6001001, 6001002, 6001003, 6001004];

    long _lastUidSecond;
    int _uidDuplicateCount_Equipment;

    /// <summary>The uids of the equipment made since the last clear.</summary>
    public List<string> GetEquipmentList { get; } = [];

    /// <summary>The artifacts added since the last clear, one entry per copy.</summary>
    public List<int> GetArtifactList { get; } = [];

    /// <summary>What was obtained for the first time since the last clear.</summary>
    public List<int> NewItemIndexList { get; } = [];

    /// <summary>What still wears its "new" tag. The item views remove an index once they have shown it.</summary>
    public List<int> NewItemIndexList_Tag { get; } = [];

    /// <summary>The merge screen's scratch list.</summary>
    public List<int> NewItemIndexList_Tag_MergeTemp { get; } = [];

    /// <summary>Makes one item, with its options and durability rolled.</summary>
    /// <returns>Its uid, or null when the index names no equipment.</returns>
    public string? GetTargetIndexEquipment(int equipmentIndex)
    {
        if (!IsKnown(Tables.EquipmentTableDic, equipmentIndex))
            return null;

        var row = Tables.EquipmentTableDic[equipmentIndex];
        var item = new EquipmentData(NextEquipmentUid(), equipmentIndex);
        RollOptions(item, row);
        if (row.Rarity == ShowcaseRarity && !User.Book_Equipment.ContainsKey(equipmentIndex))
            item.Opt = [ShowcaseOptionByPart[row.Part]];
        item.Drb = CountSuccesses(row.Durability, GameRule.EquipmentDurability_ChanceRate);

        User.EquipmentInventory.Add(item);
        User.EquipmentInventory = User.EquipmentInventory;
        if (EnterInBook(User.Book_Equipment, equipmentIndex))
            User.Book_Equipment = User.Book_Equipment;
        CommonClass.GetAchievementProgress(nameof(AchievementData.EquipmentGetCount), 1);
        GetEquipmentList.Add(item.Uid);
        return item.Uid;
    }

    /// <summary>Adds one copy of an artifact.</summary>
    /// <returns>False when the index names no artifact.</returns>
    public bool GetTargetIndexArtifact(int artifactIndex)
    {
        if (!IsKnown(Tables.ArtifactTableDic, artifactIndex))
            return false;

        if (CommonClass.GetArtifactDataFromArtifactIndex(artifactIndex) is { } owned)
            owned.Cnt++;
        else
            User.ArtifactInventory.Add(new ArtifactData(artifactIndex));
        User.ArtifactInventory = User.ArtifactInventory;
        if (EnterInBook(User.Book_Artifact, artifactIndex))
            User.Book_Artifact = User.Book_Artifact;
        CommonClass.GetAchievementProgress(nameof(AchievementData.ArtifactGetCount), 1);
        GetArtifactList.Add(artifactIndex);
        return true;
    }

    public void GetRandomEquipment(int count, bool isGacha)
    {
        ClearTempRewardData();
        for (var i = 0; i < count; i++)
        {
            var drawsMade = User.AchievementData.EquipmentGachaCount;
            var drawn = GachaManager.Instance.GachaEquipment(
                RarityOfDraw(drawsMade, GameRule.EquipmentGachaRewardCount, GameRule.EquipmentGachaRewardTargetRarity));
            if (GetTargetIndexEquipment(FixedOrDrawn(FirstEquipmentDraws, drawsMade, drawn)) != null && isGacha)
                CommonClass.GetAchievementProgress(nameof(AchievementData.EquipmentGachaCount), 1);
        }
    }

    public void GetRandomArtifact(int count, bool isGacha)
    {
        ClearTempRewardData();
        for (var i = 0; i < count; i++)
        {
            var drawsMade = User.AchievementData.ArtifactGachaCount;
            var drawn = GachaManager.Instance.GachaArtifact(
                RarityOfDraw(drawsMade, GameRule.ArtifactGachaRewardCount, GameRule.ArtifactGachaRewardTargetRarity));
            if (GetTargetIndexArtifact(FixedOrDrawn(FirstArtifactDraws, drawsMade, drawn)) && isGacha)
                CommonClass.GetAchievementProgress(nameof(AchievementData.ArtifactGachaCount), 1);
        }
    }

    public void GetEquipmentDurability(string equipmentUid, int durability)
    {
        CommonClass.GetEquipmentDataFromEquipmentUid(equipmentUid)?.Drb += durability;
        User.EquipmentInventory = User.EquipmentInventory;
    }

    public void ConsumeEquipmentDurability(string equipmentUid, int durability) =>
        GetEquipmentDurability(equipmentUid, -durability);

    public void ConsumeTargetEquipment(string equipmentUid)
    {
        User.EquipmentInventory.RemoveAll(item => item.Uid == equipmentUid);
        User.EquipmentInventory = User.EquipmentInventory;
    }

    /// <summary>Spends spare copies. The artifact itself stays owned.</summary>
    public void ConsumeTargetArtifact(int artifactIndex, int count)
    {
        CommonClass.GetArtifactDataFromArtifactIndex(artifactIndex)?.Cnt -= count;
        User.ArtifactInventory = User.ArtifactInventory;
    }

    public void ClearTempRewardData()
    {
        GetEquipmentList.Clear();
        GetArtifactList.Clear();
        NewItemIndexList.Clear();
    }

    /// <summary>What was made since the last clear, as reward rows.</summary>
    public List<RewardData> SetTempRewardDataToRewardData() =>
    [
        .. GetEquipmentList.Select(uid => new RewardData(ResType.TargetEquipmentUid, 0, uid)),
        .. GetArtifactList.Select(index => new RewardData(ResType.TargetArtifactIndex, index)),
    ];

    static int RarityOfDraw(int drawsMade, int guaranteeEvery, int guaranteedRarity) =>
        drawsMade % guaranteeEvery == 0 ? guaranteedRarity : GachaManager.AnyRarity;

    static int FixedOrDrawn(int[] firstDraws, int drawsMade, int drawn) =>
        drawsMade < firstDraws.Length ? firstDraws[drawsMade] : drawn;

    public static int CountSuccesses(int trials, float chance) =>
        Enumerable.Range(0, Math.Max(0, trials)).Count(_ => Rng.Chance(chance));

    static void RollOptions(EquipmentData item, EquipmentTableData row)
    {
        var extraSlots = row.Equipmentoptioncount_Max - row.Equipmentoptioncount_Min;
        var count = row.Equipmentoptioncount_Min + CountSuccesses(extraSlots, GameRule.EquipmentOption_GetChanceRate);
        for (var i = 0; i < count; i++)
        {
            var option = GachaManager.Instance.GachaEquipmentOption(item);
            if (option != WeightedDraw.Nothing)
                item.Opt.Add(option);
        }
    }

    /// <summary>"e", the time to the second, and a running number that is raised past any uid in use.</summary>
    string NextEquipmentUid()
    {
        var time = TimeManager.Instance.UtcTime.ToString("yyMMddHHmmss", CultureInfo.InvariantCulture);
        var second = long.Parse(time, CultureInfo.InvariantCulture);
        _uidDuplicateCount_Equipment = second == _lastUidSecond ? _uidDuplicateCount_Equipment + 1 : 0;
        _lastUidSecond = second;
        while (User.EquipmentInventoryDic.ContainsKey(Uid()))
            _uidDuplicateCount_Equipment++;
        return Uid();

        string Uid() => $"e{second * UidsPerSecond + _uidDuplicateCount_Equipment}";
    }

    /// <returns>True when it is the player's first.</returns>
    bool EnterInBook(Dictionary<int, int> book, int index)
    {
        if (!book.TryAdd(index, BookValue.Obtained))
            return false;
        if (!NewItemIndexList.Contains(index))
            NewItemIndexList.Add(index);
        if (!NewItemIndexList_Tag.Contains(index))
            NewItemIndexList_Tag.Add(index);
        return true;
    }
}
