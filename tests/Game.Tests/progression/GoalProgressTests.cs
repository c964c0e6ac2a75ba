using Ozmo.Dev;

namespace Ozmo.Game.Tests;

/// <summary>Missions and quests move when the player does what they ask for.</summary>
public sealed class GoalProgressTests : ItemScreenTest
{
    const int BattleLevelsQuest = 1701029;
    const int SingleDraw = 2;

    static IEnumerable<string> MissionsUnderWay =>
        User.MissionData.DailyMissionProgress.Keys.Select(index => Tables.MissionTableDic[index].Missiontype);

    [Theory]
    [InlineData("Login", null)]
    [InlineData("LevelUp", "CharacterLevel")]
    [InlineData("Merge", "EquipmentMergeCount")]
    [InlineData("EquipmentGacha", "EquipmentGetCount")]
    [InlineData("ArtifactGacha", "ArtifactGetCount")]
    public void ALobbyDeedAdvancesItsOwnMissionAndGuideQuest(string deed, string? guideType)
    {
        Rewards.GetRes(ResType.Gem, 1000);
        Rewards.GetRes(ResType.Gold, 100_000);
        Rewards.GetRandomEquipment(4, isGacha: true);
        var guideQuest = Tables.GuideQuestTable.FirstOrDefault(quest => quest.Questtype == guideType);
        var before = guideQuest?.Progress();

        Do(deed);

        Assert.Equal([deed], MissionsUnderWay);
        Assert.Equal(before + 1, guideQuest?.Progress());
    }

    [Theory]
    [InlineData(GameMode.NormalStage, "NormalStage")]
    [InlineData(GameMode.StarQuest, "StarQuest")]
    [InlineData(GameMode.Dungeon_Equipment)]
    public void ARunAdvancesItsMissionAndTheDrawnQuests_EvenWhenLost(GameMode mode, params string[] missions)
    {
        User.QuestData.QuestList_Active.Add(new(BattleLevelsQuest));
        var battle = new BattleRig(Rig, stage: 20, mode, might: 0.01f);

        battle.RunToResult();

        Assert.Equal(missions, MissionsUnderWay);
        Assert.Equal(battle.Hero.Level, User.QuestData.QuestList_Active.Single().Value);
    }

    void Do(string deed)
    {
        switch (deed)
        {
            case "Login":
                TimeManager.Instance.CheckNewDayAndRefresh();
                break;
            case "LevelUp":
                Tap(Lobby.Open<CharacterView_LevelUp>()._button_Main_LevelUp);
                break;
            case "Merge":
                Tap(Lobby.Open<InventoryView_Equipment>()._button_Menu_View_Sub_EquipmentMerge);
                Tap(Popups._EquipmentMergePopup._button_Popup_Merge);
                break;
            default:
                var shop = Lobby.Open<ShopView_Gacha>();
                Tap((deed == "EquipmentGacha" ? shop._gachaSlot_Equipment : shop._gachaSlot_Artifact)._button_Gacha[SingleDraw]);
                break;
        }
    }
}
