/*
 * Pins the exact JSON of the player's records, both as a new player's store holds it and as
 * RecordJson writes and reads it. The expected texts sit in two tables, one by store key and one
 * by a sample object, and are wrapped for reading; OneLine joins them again before the comparison.
 * Because whole texts are compared, a renamed, added or reordered member fails here. The last test
 * covers the other direction, where a stored text lacks members or has unknown ones.
 */
using System.Text.Json;

namespace Ozmo.Game.Tests.Data;

public class RecordJsonTests : PlayerStateTest
{
    /// <summary>
    /// The key is the one in the store and the value its full text. Some records don't start at
    /// zero: the vault has tier 1, the last entered dungeon levels are 1 except at index 0, ability
    /// 1101000 is known at level 1, and the worn slots hold the text "0". Breaks inside a text are
    /// removed later but spaces are not, so a wrapped line must not end in a space.
    /// </summary>
    static readonly Dictionary<string, string> NewRecords = new()
    {
        ["AccountData"] = """
            {"Nickname":"Guest","Id_Backend":"","Id_Guest":"","AccountType":-1,"ServerType":"","SignInDate":"","LastDeviceId":"",
            "ClientVersion":"","DataSaveCount":0,"isFirstStartTap":false,"PushToken":""}
            """,
        ["UserData"] = """
            {"Lv":1,"Exp":0,"LoginLastDate":"","LoginDates":[],"LoginDatesUpTo":"","LoginDatesDropped":[],"PatrolLastDate":"",
            "MembershipExpiredDate":"","MembershipRewardClaim":0,"VaultTier":1,"VaultGem_Remain":0,"VaultGem_Available":0,"RankingLastUpdateDate":"","RankingScore":0,"RankingTier":0}
            """,
        ["CharData"] = """{"Lv":1,"EvLv":0,"PartLv":[0,0,0,0,0,0]}""",
        ["StageData"] = """{"NormalStage_Clear":0,"NormalStage_DefeatCount":0,"NormalStage_FirstDefeat":0}""",
        ["ChallengeData"] = """
            {"StarQuestExp":0,"StarQuestProgress":{},"StarQuestRewardClaim":0,"StarQuestEnterCount":0,
            "DungeonEquipment_BestLevel":[0,0,0,0,0],"DungeonEquipment_BestReward":[0,0,0,0,0],
            "DungeonEquipment_LastEnterLevel":[0,1,1,1,1],"DungeonEquipment_EnterCount":0,
            "DungeonArtifact_BestLevel":[0,0,0,0,0],"DungeonArtifact_BestReward":[0,0,0,0,0],
            "DungeonArtifact_LastEnterLevel":[0,1,1,1,1],"DungeonArtifact_EnterCount":0}
            """,
        ["AchievementData"] = """
            {"LoginCount":0,"TotalPatrolTime":0,"NormalStagePlayCount":0,"BestPower":0,"TotalGemUse":0,"NormalQuestGetCount":0,
            "EquipmentGetCount":0,"EquipmentDeckCount":0,"EquipmentMergeCount":0,"EquipmentSumOfGrade":0,"ArtifactGetCount":0,
            "ArtifactDeckCount":0,"ArtifactSumOfGrade":0,"EquipmentRefinementCount":0,"EquipmentGachaCount":0,
            "ArtifactGachaCount":0,"DailyShopPurchaseCount":0,"StageNormalRewardProgress":0,"StagePassRewardProgress":0,
            "ConsecutiveClearCount":0,"ConsecutiveLoginDayCount":0}
            """,
        ["MissionData"] = """{"DailyExp":0,"DailyRewardClaim":0,"DailyMissionProgress":{},"WeeklyExp":0,"WeeklyRewardClaim":0}""",
        ["QuestData"] = """
            {"Guide_IsAllClear":0,"Guide_Clear":[],"QuestList_Active":[],
            "QuestList_Clear":{},"QuestTargetRewardTypeIndex":0}
            """,
        ["DeckData"] = """
            {"EquipmentDeck":["0","0","0","0","0","0"],"ArtifactPresetIndex":1,"ArtifactDeck":[],"ArtifactDeck_2":[],
            "ArtifactDeck_3":[],"ArtifactDeck_4":[],"ArtifactPresetName":["","","",""]}
            """,
        ["LockData"] = """{"EquipmentLock":[],"RuneLock":[]}""",
        ["AbilityData"] = """{"Ability_Normal":{"1101000":1},"Ability_Random":{},"AbilityRandomAwakeningCount":0}""",
        ["ArtifactCollectionData"] = """{"Collection":{},"Effect":{}}""",
        ["OperationData"] = """
            {"IsForceOverride":false,"MailList_Private":[],"MailList_ServerClaimed":[],
            "MailHistoryList":[],"GiftcodeList":[]}
            """,
        ["ResBase"] = "{}",
        ["EquipmentInventory"] = "[]",
        ["DataSaveList"] = "[]",
        ["Local_EnterStage_Normal"] = "1",
    };

    /// <summary>
    /// Each sample shows a rule of the format. Resource types are written by name, and amounts may
    /// pass the range of an int. An item leaves out Drb, RfCnt, TrLv and Opt while they are unset,
    /// but an artifact writes its zeros, and a null Body is written as null. The Korean subject and
    /// the plus sign stay readable, whereas the default encoder of System.Text.Json would escape
    /// both. A new active quest has a RewardTypeValue of 1 and a new diary entry a Value of -1.
    /// </summary>
    static readonly Dictionary<object, string> FilledRecords = new()
    {
        {
            new Dictionary<ResType, long> { [ResType.Gem] = 120, [ResType.Gold] = 5_000_000_000 },
            """{"Gem":120,"Gold":5000000000}"""
        },
        { new EquipmentData("e1", 7), """{"Uid":"e1","Id":7}""" },
        { new EquipmentData("e1", 7) { Drb = 5 }, """{"Uid":"e1","Id":7,"Drb":5}""" },
        {
            new EquipmentData("e1", 7) { RfCnt = 2, TrLv = 3, Opt = [9, 8] },
            """{"Uid":"e1","Id":7,"RfCnt":2,"TrLv":3,"Opt":[9,8]}"""
        },
        { new ArtifactData(6) { Cnt = 2 }, """{"Id":6,"Lv":0,"EvLv":0,"Cnt":2}""" },
        { new QuestData_Active(4), """{"Index":4,"Value":0,"RewardTypeIndex":0,"RewardTypeValue":1}""" },
        { new DiaryData(), """{"Id":0,"Date":"","Value":-1,"Status":0}""" },
        { new GiftcodeData { Uid = "a+b" }, """{"Uid":"a+b","ExpiredDate":"","UseDate":""}""" },
        { new MailHistoryData(), """{"Uid":"","Subject":"","ClaimDate":"","ResType":"","ResValue":0}""" },
        {
            new MailData { Subject = "선물", Body = null! },
            """{"Uid":"","Subject":"선물","Body":null,"ExpiredDate":"","ResType":"","ResValue":0}"""
        },
        {
            new EventContentsData("DailyReward"),
            """{"EventContentsType":"DailyReward","StartDate":"","EndDate":"","Value0":0,"Value1":0,"Value2":0}"""
        },
        {
            new DailyShopData { ProductList_Ad = [new(3)] },
            """
            {"TargetNormalStage":0,"TargetEquipmentUpgradeStoneValue":0,"TargetArtifactUpgradeStoneValue":0,
            "ProductList_Ad":[{"Id":3,"Cnt":0}],"ProductList_Normal":[]}
            """
        },
    };

    [Fact]
    public void ANewPlayersStoreHoldsExactlyTheseTexts()
    {
        Assert.All(NewRecords, record => Assert.Equal(OneLine(record.Value), Platform.Store.GetString(record.Key)));
        // The number also covers uploaded keys that have no text above, so a record that starts or
        // stops being stored for new players changes it.
        Assert.Equal(30, UserDataManager.UploadedKeys.Count(Platform.Store.HasKey));
    }

    [Fact]
    public void RecordsKeepTheirFormThroughWritingAndReading()
    {
        // The samples are typed as object, so Read has to be told the runtime type. Writing a
        // second time after reading catches a member that is written but lost on the way back.
        foreach (var (record, text) in FilledRecords)
        {
            var json = OneLine(text);
            Assert.Equal(json, RecordJson.Write(record));
            Assert.Equal(json, RecordJson.Write(RecordJson.Read(json, record.GetType())));
        }
    }

    [Fact]
    public void MissingMembersKeepTheirDefaults_AndArraysAreReplaced()
    {
        // The text has one unknown member, which is ignored, and one array.
        // DungeonEquipment_LastEnterLevel is missing and keeps its starting value.
        var challenges = RecordJson.Read<ChallengeData>("""{"Unknown":1,"DungeonArtifact_LastEnterLevel":[0,2,3,4,5]}""");

        Assert.Equal([0, 1, 1, 1, 1], challenges.DungeonEquipment_LastEnterLevel);
        // The array read takes the place of the default; if it were appended, there would be ten
        // numbers.
        Assert.Equal([0, 2, 3, 4, 5], challenges.DungeonArtifact_LastEnterLevel);
        // A dictionary behaves differently from an array: its entries join the defaults, so the
        // starting ability 1101000 stays next to 5.
        Assert.Equal([1101000, 5], RecordJson.Read<AbilityData>("""{"Ability_Normal":{"5":2}}""").Ability_Normal.Keys);
        // Opt is left out when an item has no options, so it must come back as an empty list and
        // not as null.
        Assert.Empty(RecordJson.Read<EquipmentData>("""{"Uid":"e1","Id":7}""").Opt);
        // Id has no default to fall back on, and a text without it is refused.
        Assert.Throws<JsonException>(() => RecordJson.Read<EquipmentData>("""{"Uid":"e1"}"""));
    }

    /// <summary>
    /// Handles every kind of line ending, so the texts compare equal however the source was checked
    /// out.
    /// </summary>
    static string OneLine(string json) => json.ReplaceLineEndings("");
}
