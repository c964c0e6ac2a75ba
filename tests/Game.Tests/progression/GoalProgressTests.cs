using Ozmo.Dev;

namespace Ozmo.Game.Tests;

/// <summary>Missions and quests move when the player does what they ask for.</summary>
public sealed class GoalProgressTests : ItemScreenTest
{
    const int BattleLevelsQuest = 1701029;
    const int MembershipBonus = 1406001;
    const int AdDraw = 0;
    const int BoxDraw = 1;
    const int SingleDraw = 2;
    const int PatrolSeconds = 600;
    const int EvolutionOpens = 60;
    const int FreeGems = 1602001;
    const int FirstAbility = 1101001;
    const int LegendArtifact = 6005003;
    const int WoodenSword = 3000001;
    const int FirstSkill = 5101;
    const int FirstNormalQuest = 1701001;
    const float Might = 2;

    static IEnumerable<string> MissionsUnderWay =>
        User.MissionData.DailyMissionProgress.Keys.Select(index => Tables.MissionTableDic[index].Missiontype);

    /// <param name="gain">Null for an ad, which draws all the free pulls of the day at once.</param>
    [Theory]
    [InlineData("Login", "Login", null, 0)]
    [InlineData("LevelUp", "LevelUp", "CharacterLevel", 1)]
    [InlineData("Merge", "Merge", "EquipmentMergeCount", 1)]
    [InlineData("EquipmentGacha", "EquipmentGacha", "EquipmentGetCount", 1)]
    [InlineData("ArtifactGacha", "ArtifactGacha", "ArtifactGetCount", 1)]
    [InlineData("EquipmentAdDraw", null, "EquipmentGetCount", null)]
    [InlineData("EquipmentBoxDraw", null, "EquipmentGetCount", 1)]
    [InlineData("ArtifactAdDraw", null, "ArtifactGetCount", null)]
    [InlineData("ArtifactBoxDraw", null, "ArtifactGetCount", 1)]
    [InlineData("Patrol", "Patrol", "TotalPatrolTime", PatrolSeconds)]
    [InlineData("DailyShop", "DailyShop", "DailyShopPurchaseCount", 1)]
    [InlineData("Promote", null, "CharacterPromotionLevel", 1)]
    [InlineData("Ability", null, "CharacterAbilityTotalLevel", 1)]
    [InlineData("Evolve", null, "ArtifactEvolutionCount", 1)]
    [InlineData("Equip", null, "EquipmentDeckCount", 1)]
    [InlineData("PlaceArtifact", null, "ArtifactDeckCount", 1)]
    [InlineData("BookEntry", null, "BookCount_Total", 1)]
    [InlineData("DrawQuest", null, "NormalQuestGetCount", 1)]
    [InlineData("ClaimQuest", null, "NormalQuestClearCount", 1)]
    [InlineData("StarTier", null, "StarQuestRewardClaim", 1)]
    public void ALobbyDeedAdvancesItsOwnMissionAndGuideQuest(string deed, string? mission, string? guideType, int? gain)
    {
        gain ??= FreePulls(deed.StartsWith("Equipment") ? 1401004 : 1402004);
        Rewards.GetRes(ResType.Gem, 10_000);
        Rewards.GetRes(ResType.Gold, 1_000_000);
        Rewards.GetRandomEquipment(4, isGacha: true);
        var guideQuest = Tables.GuideQuestTable.FirstOrDefault(quest => quest.Questtype == guideType);
        var before = guideQuest?.Progress();

        Do(deed);

        Assert.Equal(mission == null ? [] : [mission], MissionsUnderWay);
        Assert.Equal(before + gain, guideQuest?.Progress());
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

    /// <param name="element">The element whose skills the player takes whenever offered.</param>
    /// <param name="alsoSeen">The quests, counted from 1, that this seeded run of that build moves besides.</param>
    [Theory]
    [InlineData(1, 2, 4, 18, 23, 27)]
    [InlineData(2, 1, 6, 18, 23, 27)]
    [InlineData(3, 1, 2, 6, 18, 23, 27, 28)]
    [InlineData(4, 1, 2, 3, 6, 8, 18, 23)]
    [InlineData(5, 1, 3, 4, 6, 18, 23, 27, 28)]
    public void EveryNormalQuestIsAdvancedByAWonRunThatDoesWhatItNames(int element, params int[] alsoSeen)
    {
        User.QuestData.QuestList_Active = [.. Tables.QuestTableDic.Keys.Select(index => new QuestData_Active(index))];
        var stageQuest = Tables.GuideQuestTable.First(quest => quest.Questtype == "NormalStageClear");
        var (cleared, taps) = (stageQuest.Progress(), new Dictionary<string, int>());
        var battle = new BattleRig(Rig, stage: cleared + 1, GameMode.NormalStage, might: Might)
        {
            Answer = (rig, popup) =>
            {
                var choice = popup switch
                {
                    SkillSelectPopup skills when Taps("Shuffle") < 2 => ("Shuffle", skills._button_Shuffle),
                    SkillSelectPopup skills when Favourite(skills, element) is { } card => ("", card._button_Slot),
                    BattleQuestSelectPopup quests when Taps("Deny") == 0 => ("Deny", quests._button_Cancel),
                    BattleQuestSelectPopup quests when Taps("Reroll") == 0 =>
                        ("Reroll", quests._battleQuestSlot_Select[0]._button_Reroll),
                    LuckyCoinShopPopup shop when OrdinaryPlayer.NextTap(shop) is { } next =>
                        (next == shop._button_Refresh ? "Refresh" : next == shop._button_Complete ? "Leave" : "Flip", next),
                    _ => ("", OrdinaryPlayer.NextTap(popup)),
                };
                if (choice.Item2 is not { } button || !HeadlessHost.CanTap(button))
                    return;
                taps[choice.Item1] = Taps(choice.Item1) + 1;
                rig.Host.Tap(button);
            },
        };

        battle.RunToResult();

        Assert.Equal(cleared + 1, stageQuest.Progress());
        Assert.Equal(["NormalStage"], MissionsUnderWay);
        var (run, skills) = (battle.Run, SkillManager.Instance.SkillList.Values.ToList());
        int Element(int element) =>
            skills.Sum(skill => (skill.Element == element ? skill.Level : 0) + (skill.Element_Sub == element ? 1 : 0));
        int[] done =
        [
            .. Enumerable.Range(1, 5).Select(Element), skills.Count(skill => skill.Type == SkillType.Special),
            run.Result_ElementStackConsumeCount_Fire, run.Result_ElementStackConsumeCount_Water,
            run.Result_ElementStackConsumeCount_Wind,
            run.Result_InstantDeathCount, run.Result_ExecutionCount, run.Result_KnockBackCount,
            run.Result_DebuffCount_Wound, run.Result_DebuffCount_Decay, run.Result_DebuffCount_Blind, run.Result_DebuffCount_Stun,
            Taps("Shuffle"), run.Result_BattleQuest_ClearCount, Taps("Deny"), run.Result_BattleQuest_ClearCount >= 3 ? 1 : 0,
            Taps("Refresh"), Taps("Flip"), run.Result_LuckyCoinShop_WinCount_Skill, run.Result_LuckyCoinShop_CardCount_Scatter,
            run.Result_LuckyCoinShop_WinCount_Scatter, run.Result_CriticalDamageCount, run.Result_CriticalDamageCount_Skill,
            run.Result_DodgeCount, battle.Hero.Level, run.Result_GetLuckyCoinCount, Taps("Reroll"),
        ];
        Assert.Equal(
            done.Index().Select(quest => Math.Min(quest.Item, Tables.QuestTableDic[FirstNormalQuest + quest.Index].Questvalue)),
            User.QuestData.QuestList_Active.Select(quest => quest.Value));
        // What this player does in every run, and what every run of this stage brings about.
        int[] seen = [element, 17, 19, 21, 22, 24, 26, 29, 30, 31];
        Assert.All(seen.Concat(alsoSeen), quest => Assert.NotEqual(0, User.QuestData.QuestList_Active[quest - 1].Value));

        int Taps(string what) => taps.GetValueOrDefault(what);
    }

    static int FreePulls(int product) =>
        Tables.ShopProductTableDic[product].Maxcount + (int)Tables.ShopProductTableDic[MembershipBonus].Subvalue_1;

    /// <summary>The card of a skill of that element that a player loyal to it takes, a special skill first.</summary>
    static SkillOptionSlot_Select? Favourite(SkillSelectPopup popup, int element) =>
        popup._skillOptionSlot_Select
            .Where(card => card is { Index: not 0, IsSelected: false } && SkillOf(card).Element == element)
            .OrderByDescending(card => SkillOf(card).Type == SkillType.Special)
            .FirstOrDefault();

    static SkillTableData SkillOf(SkillOptionSlot_Select card) => Tables.SkillTableDic[card.Index_Skill];

    void Do(string deed)
    {
        var home = Lobby.Scene.View_Lobby;
        switch (deed)
        {
            case "Login":
                PassMidnight();
                break;
            case "LevelUp":
                Tap(Lobby.Open<CharacterView_LevelUp>()._button_Main_LevelUp);
                break;
            case "Merge":
                Tap(Lobby.Open<InventoryView_Equipment>()._button_Menu_View_Sub_EquipmentMerge);
                Tap(Popups._EquipmentMergePopup._button_Popup_Merge);
                break;
            case "EquipmentGacha" or "ArtifactGacha" or "EquipmentAdDraw" or "ArtifactAdDraw":
            case "EquipmentBoxDraw" or "ArtifactBoxDraw":
                var isEquipment = deed.StartsWith("Equipment");
                Rewards.GetRes(isEquipment ? ResType.EquipmentBox : ResType.ArtifactBox, 1);
                var shop = Lobby.Open<ShopView_Gacha>();
                var draw = deed.EndsWith("AdDraw") ? AdDraw : deed.EndsWith("BoxDraw") ? BoxDraw : SingleDraw;
                Tap((isEquipment ? shop._gachaSlot_Equipment : shop._gachaSlot_Artifact)._button_Gacha[draw]);
                Rig.Host.RunFor(1);
                break;
            case "Patrol":
                var start = RecordDate.TryParse(User.UserData.PatrolLastDate = TimeManager.Instance.GetUtcTimeString())!.Value;
                Rig.Clock.UtcNow = start.AddSeconds(PatrolSeconds);
                Tap(home._button_Menu_Core_Patrol);
                Tap(Shown<PatrolPopup>()._button_Popup_Claim);
                break;
            case "DailyShop":
                var shelf = User.DailyShopData;
                (shelf.ProductList_Ad, shelf.ProductList_Normal) = ([], [new(FreeGems)]);
                Tap(home._button_Menu_Core_DailyShop);
                Tap(Popups._DailyShopPopup._dailyShopProductSlot_Normal.Shown.Single());
                break;
            case "Promote":
                Tap(Lobby.Open<CharacterView_Promotion>()._button_Main_Promote);
                Tap(Shown<CharacterPromotionPopup>()._button_Popup_Promote);
                break;
            case "Ability":
                Rewards.GetRes(ResType.AbilityStone, 1);
                Tap(Lobby.Open<CharacterView_Ability>()._abilityTab_Normal.SlotOf(FirstAbility));
                Tap(Shown<AbilityPopup>()._button_Popup_Awaken);
                break;
            case "Evolve":
                ClearStage(EvolutionOpens);
                GiveArtifact(LegendArtifact).Cnt = 20;
                Popups.ShowArtifactPopup(LegendArtifact, isBook: false);
                Tap(Popups._ArtifactPopup._button_Menu_View_Sub_Evolution);
                Tap(Shown<ArtifactEvolutionPopup>()._button_Popup_Evolve);
                break;
            case "Equip":
                var sword = GiveItem(WoodenSword);
                var bag = Lobby.Open<InventoryView_Equipment>();
                Tap(bag.FindAll<EquipmentSlot>().Single(slot => slot.IsLive && slot.Uid == sword.Uid));
                Tap(Card._button_Popup_Small_Equip);
                break;
            case "PlaceArtifact":
                GiveArtifact(LegendArtifact);
                var artifacts = Lobby.Open<InventoryView_Artifact>();
                Tap(artifacts._grid.ShownCells.Single(cell => cell.Index == LegendArtifact)._artifactSlot);
                Tap(Popups._ArtifactPopup._button_Popup_Small_Equip);
                break;
            case "BookEntry":
                User.Book_Skill = new() { [FirstSkill] = BookValue.Obtained };
                Tap(home._button_Menu_Core_Book);
                Tap(Shown<BookPopup>().ChosenTab.CellAt(0)!.Cells.Shown.First()._button_Slot);
                break;
            case "DrawQuest" or "ClaimQuest":
                User.QuestData.Guide_IsAllClear = 1;
                var quest = new QuestData_Active(FirstNormalQuest);
                if (deed == "ClaimQuest")
                    User.QuestData.QuestList_Active.Add(quest);
                quest.Value = quest.Target();
                Rewards.GetRes(ResType.QuestScroll, 1);
                Tap(home._questSlot_Lobby);
                var tab = Shown<QuestPopup>()._questTab_NormalQuest;
                Tap(deed == "DrawQuest" ? tab._button_Popup_GetQuest : tab._questSlot[0]._rewardSlot);
                break;
            case "StarTier":
                User.ChallengeData.StarQuestExp = Tables.StarQuestRewardProgressTableDic[1].Conditionstar;
                Tap(Lobby.Open<ChallengeView_StarQuest>()._button_Menu_View_Sub_StarQuestReward);
                Tap(Shown<StarQuestRewardPopup>()._button_Popup_Claim);
                break;
            default:
                throw new ArgumentException(deed, nameof(deed));
        }
    }
}
