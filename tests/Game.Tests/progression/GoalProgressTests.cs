/*
 * Checks that daily missions, guide quests and normal quests move by just what the player did. The
 * lobby test measures a guide quest, lets Do perform one deed through the real buttons and
 * measures again. The two battle tests play a BattleRig to its result and compare the stored quest
 * values with what the run itself recorded. For the normal quests a LoyalPlayer answers the popups
 * so as to bring the wanted deed about, and Deeds then lists the run's doings in quest order. They
 * read shared User data, so stock, measure, play and assert in that order.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

/// <summary>Missions and quests move when the player does what they ask for.</summary>
public sealed class GoalProgressTests : ItemScreenTest
{
    /// <summary>
    /// Also the twenty-ninth normal quest, since 1701029 lies 28 after FirstNormalQuest; the long
    /// run test uses that distance to find its deed.
    /// </summary>
    const int BattleLevelsQuest = 1701029;
    const int MembershipBonus = 1406001;
    /// <summary>
    /// The three draw constants are positions in a gacha slot's _button_Gacha array and must follow
    /// the order of its buttons.
    /// </summary>
    const int AdDraw = 0;
    const int BoxDraw = 1;
    const int SingleDraw = 2;
    /// <summary>
    /// Both the time the clock is moved and the gain expected of TotalPatrolTime, so the two cannot
    /// drift apart.
    /// </summary>
    const int PatrolSeconds = 600;
    const int EvolutionOpens = 60;
    const int FreeGems = 1602001;
    const int FirstAbility = 1101001;
    const int LegendArtifact = 6005003;
    const int WoodenSword = 3000001;
    const int FirstSkill = 5101;
    const int FirstNormalQuest = 1701001;
    const float Might = 2;
    /// <summary>
    /// Quest numbers count from 1, here as in the inline data: quest n stands at done[n - 1] and
    /// has the index FirstNormalQuest + n - 1, so 17 is 1701017.
    /// </summary>
    const int ShuffleQuest = 17;
    const int DenyQuest = 19;
    const int InstantDeathQuest = 10;
    const float SparingMight = 1.4f;
    const int ShuffleCost = GameRule.SkillSelect_ShuffleCostLuckyCoin;
    const int AllBattleQuestsQuest = 20;
    const int ScatterWinQuest = 25;
    /// <summary>
    /// Seeds run from 1 to this number; the quest test gives up only when none of these runs did
    /// the deed.
    /// </summary>
    const int DeedSeeds = 20;

    /// <summary>
    /// Evaluated anew on each read, so it shows the missions that have progress at that moment.
    /// </summary>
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
        // The ad rows pass null because their gain comes from the tables and differs between
        // equipment and artifacts.
        gain ??= FreePulls(deed.StartsWith("Equipment") ? 1401004 : 1402004);
        // Stock comes before the first measurement, so whatever it moves is already in the
        // baseline. The merge deed brings no equipment of its own and lives off the pieces given
        // here.
        Rewards.GetRes(ResType.Gem, 10_000);
        Rewards.GetRes(ResType.Gold, 1_000_000);
        Rewards.GetRandomEquipment(4, isGacha: true);
        // When no quest has the type, guideQuest is null, and so are both measurements: null plus
        // a gain is still null, so such a row checks only its mission.
        var guideQuest = Tables.GuideQuestTable.FirstOrDefault(quest => quest.Questtype == guideType);
        var before = guideQuest?.Progress();

        Do(deed);

        // The whole list is compared, so a deed must start its own mission and no other. With a
        // null mission the list must be empty, which also shows that the stock started none.
        Assert.Equal(mission == null ? [] : [mission], MissionsUnderWay);
        Assert.Equal(before + gain, guideQuest?.Progress());
    }

    [Theory]
    [InlineData(GameMode.NormalStage, false, "NormalStage")]
    [InlineData(GameMode.StarQuest, false, "StarQuest")]
    [InlineData(GameMode.StarQuest, true, "StarQuest")]
    [InlineData(GameMode.Dungeon_Equipment, false)]
    public void ARunAdvancesItsMissionAndTheDrawnQuests_WonOrLost(GameMode mode, bool won, params string[] missions)
    {
        User.QuestData.QuestList_Active.Add(new(BattleLevelsQuest));
        var battle = new BattleRig(Rig, stage: 20, mode, might: won ? Might : 0.01f);
        // Read after the rig is built, so a change seen below can only come from the run.
        var cleared = User.StageData.NormalStage_Clear;

        battle.RunToResult();

        // Only a won star quest may record stage 20; the inline data has the other modes lost, so
        // there the key must be missing.
        Assert.Equal(won, User.ChallengeData.StarQuestProgress.ContainsKey(20));
        Assert.Equal(missions, MissionsUnderWay);
        // Single fails unless the quest added above is still the only active one. Its value must
        // be the level the hero reached, even in a lost run.
        Assert.Equal(battle.Hero.Level, User.QuestData.QuestList_Active.Single().Value);
        var plays = mode == GameMode.NormalStage ? 1 : 0;
        // A won star quest must leave the cleared stage alone, while the play count rises for a
        // normal stage although that run is lost.
        Assert.Equal((cleared, plays), (User.StageData.NormalStage_Clear, User.AchievementData.NormalStagePlayCount));
    }

    /// <summary>
    /// Plays won runs of the next long stage, a new seed each, until one does what the quest names, and checks after every run
    /// that each of the 31 quests moved by what that run did. The player takes the wanted cards first, whenever offered,
    /// then the skills of one element; shuffles twice, rerolls once and denies only the offers of the deny quest.
    /// </summary>
    /// <param name="quest">The quest, counted from 1.</param>
    /// <param name="element">The element whose skills the player takes whenever offered.</param>
    /// <param name="wanted">The skill options that bring the deed about, in the order the player wants them.</param>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    [InlineData(7, 1, 5101000, 5101003, 5101005, 5103000, 5103002, 5103005)]
    [InlineData(8, 2, 5201000, 5201003, 5201005, 5203000, 5203002, 5203005)]
    [InlineData(9, 3, 5301000, 5301003, 5301005, 5305000, 5305003, 5305005)]
    [InlineData(10, 4, 5403000, 5403003, 5403009, 5104000, 5104005)]
    [InlineData(11, 3, 5303000, 5303004, 5303009, 5205000, 5205005)]
    [InlineData(12, 4, 5404000, 5404003, 5202000, 5202004)]
    [InlineData(13, 1, 5101000, 5101004, 5203000, 5203003)]
    [InlineData(14, 3, 5301000, 5301004, 5103000, 5103003)]
    [InlineData(15, 2, 5201000, 5201004, 5305000, 5305006)]
    [InlineData(16, 1, 5105000, 5105004, 5406000, 5406003)]
    [InlineData(18, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 1)]
    [InlineData(22, 1)]
    [InlineData(23, 1)]
    [InlineData(24, 1)]
    [InlineData(25, 1)]
    [InlineData(26, 1)]
    [InlineData(27, 1)]
    [InlineData(28, 1)]
    [InlineData(30, 1)]
    [InlineData(31, 1)]
    public void EveryNormalQuestIsAdvancedByAWonRunThatDoesWhatItNames(int quest, int element, params int[] wanted)
    {
        // Serves as a gauge of the last normal stage cleared. Inside the lambda, quest is a table
        // row and hides the method's own quest number.
        var stageQuest = Tables.GuideQuestTable.First(quest => quest.Questtype == "NormalStageClear");
        for (var seed = 1; seed <= DeedSeeds; seed++)
        {
            // Fresh entries for each seed, so the values hold one run's doings and can be compared
            // with Deeds, which also knows only one run. The order of the table keys becomes the
            // order of the comparison below.
            User.QuestData.QuestList_Active = [.. Tables.QuestTableDic.Keys.Select(index => new QuestData_Active(index))];
            // Clears up to the stage just before the next long one: with 40 cleared and 45 the
            // next long stage, it clears 44 and the battle plays 45. A later seed therefore plays
            // a later stage.
            ClearStage(Tables.StageTableDic.Keys.First(stage => stage > stageQuest.Progress() && IsLong(stage)) - 1);
            var cleared = stageQuest.Progress();
            // A new player per run, because its tap counts must start at zero along with the
            // quests.
            var player = new LoyalPlayer(element, wanted)
            {
                DeniesOffers = quest == DenyQuest,
                ChasesBattleQuests = quest == AllBattleQuestsQuest,
                ChasesScatters = quest == ScatterWinQuest,
            };
            // Instant death strikes only a monster that the blow left standing.
            var might = quest == InstantDeathQuest ? SparingMight : Might;
            var battle = new BattleRig(Rig, stage: cleared + 1, GameMode.NormalStage, might, () => Rng.Seed(seed))
            {
                Answer = player.Answer,
            };
            // The splash stays up over many steps, so a bonus is counted only on the step where it
            // appears: off, on, on, off, on makes two.
            var (scatterBonuses, wasScatter) = (0, false);
            battle.Stepped += () =>
            {
                var isScatter = battle.Scene.Hud._splash_Scatter.Active;
                scatterBonuses += isScatter && !wasScatter ? 1 : 0;
                wasScatter = isScatter;
            };

            battle.RunToResult();

            Assert.Equal(cleared + 1, stageQuest.Progress());
            Assert.Equal(["NormalStage"], MissionsUnderWay);
            // A quest stops at its target, hence the Min: eight deeds towards a target of five
            // must read 5. Comparing whole sequences also demands as many deeds as there are
            // quests.
            var done = Deeds(battle, player, scatterBonuses);
            Assert.Equal(
                done.Index().Select(deed => Math.Min(deed.Item, Tables.QuestTableDic[FirstNormalQuest + deed.Index].Questvalue)),
                User.QuestData.QuestList_Active.Select(active => active.Value));
            // What this player does in every run.
            Assert.All(
                [element, ShuffleQuest, BattleLevelsQuest - FirstNormalQuest + 1], seen => Assert.NotEqual(0, done[seen - 1]));
            // The deed was done and its quest has passed the check above, so no further seed is
            // needed. Quests 17 and 29 have no row of their own because the assertion above
            // demands them of each run.
            if (done[quest - 1] > 0)
                return;
        }
        Assert.Fail($"No run of {DeedSeeds} did what quest {FirstNormalQuest + quest - 1} names.");
    }

    static bool IsLong(int stage) => Tables.StageTableDic[stage].Type == "Long";

    /// <summary>What a run did towards each normal quest, in the order of their indices, each as the player saw it.</summary>
    static int[] Deeds(BattleRig battle, LoyalPlayer player, int scatterBonuses)
    {
        // Skills and battle quests are read from singletons, so this must be called before the
        // next battle is set up.
        var (run, skills) = (battle.Run, SkillManager.Instance.SkillList.Values.ToList());
        var questsCleared = BattleQuestManager.Instance.BattleQuestListDic_Clear.Count;
        // A skill adds its level to its main element but just 1 to its sub element: a level 3
        // skill of element 1 with sub element 2 adds 3 to the first and 1 to the second.
        int Element(int element) =>
            skills.Sum(skill => (skill.Element == element ? skill.Level : 0) + (skill.Element_Sub == element ? 1 : 0));
        // Position is meaning here: the entry at i belongs to quest i + 1, so adding or moving an
        // entry shifts the quests after it. The battle quests cleared appear twice, as a count for
        // quest 18 and as a yes or no for quest 20.
        return
        [
            .. Enumerable.Range(1, 5).Select(Element), skills.Count(skill => skill.Type == SkillType.Special),
            run.Result_ElementStackConsumeCount_Fire, run.Result_ElementStackConsumeCount_Water,
            run.Result_ElementStackConsumeCount_Wind,
            run.Result_InstantDeathCount, run.Result_ExecutionCount, run.Result_KnockBackCount,
            run.Result_DebuffCount_Wound, run.Result_DebuffCount_Decay, run.Result_DebuffCount_Blind, run.Result_DebuffCount_Stun,
            player.Taps("Shuffle"), questsCleared, player.Taps("Deny"), questsCleared >= GameRule.BattleQuestCount_Max ? 1 : 0,
            player.Taps("Refresh"), player.Taps("Flip"), run.Result_LuckyCoinShop_WinCount_Skill,
            run.Result_LuckyCoinShop_CardCount_Scatter, scatterBonuses, run.Result_CriticalDamageCount,
            run.Result_CriticalDamageCount_Skill, run.Result_DodgeCount, battle.Hero.Level, run.Result_GetLuckyCoinCount,
            player.Taps("Reroll"),
        ];
    }

    /// <summary>Takes the cards it wants, then the skills of its element, and counts the taps that quests count.</summary>
    sealed class LoyalPlayer(int element, int[] wanted)
    {
        /// <summary>
        /// Keyed by the kinds that Choices yields. Taps of no interest to a quest share the empty
        /// kind, which nobody asks for.
        /// </summary>
        readonly Dictionary<string, int> _taps = [];

        public bool DeniesOffers { get; init; }

        /// <summary>Also takes the skills, and the shuffles, that the battle quests held ask for.</summary>
        public bool ChasesBattleQuests { get; init; }

        /// <summary>Buys cards while a scatter lies face up, to find the rest.</summary>
        public bool ChasesScatters { get; init; }

        public int Taps(string what) => _taps.GetValueOrDefault(what);

        /// <summary>Taps the first of its choices that can be tapped, once the popup takes input.</summary>
        public void Answer(BattleRig rig, CommonPopup popup)
        {
            // Nothing is tapped or counted while input is off, so a blocked tap cannot inflate the
            // counts.
            if (!GameScene.Instance.InputEnabled)
                return;
            // Choices without a button, or with one that cannot be tapped, are passed over. If
            // none is left, FirstOrDefault yields a pair of nulls, the pattern fails and the popup
            // stays as it is.
            if (Choices(popup).FirstOrDefault(choice => choice.Button is { } button && HeadlessHost.CanTap(button))
                is not (var kind, { } chosen))
                return;
            // Counted before the tap, so whatever the tap sets off already sees the new count.
            _taps[kind] = Taps(kind) + 1;
            rig.Host.Tap(chosen);
        }

        /// <summary>
        /// Yields in order of preference and lazily: a later choice is worked out only when the
        /// earlier ones could not be tapped.
        /// </summary>
        IEnumerable<(string Kind, Button? Button)> Choices(CommonPopup popup)
        {
            switch (popup)
            {
                case SkillSelectPopup skills:
                    yield return ("", WantedCard(skills)?._button_Slot);
                    // And binds tighter than or: the first two shuffles are offered regardless of
                    // coins, further ones only while an open battle quest asks for them and the
                    // coins suffice.
                    if (Taps("Shuffle") < 2 || ChasesBattleQuests && IsAsked("SkillSelect_ShuffleCount") && CanPay(ShuffleCost))
                        yield return ("Shuffle", skills._button_Shuffle);
                    yield return ("", Favourite(skills, element)?._button_Slot);
                    break;
                case BattleQuestSelectPopup quests:
                    // Only the first offer is denied, so later ones can still be accepted and
                    // rerolled.
                    if (DeniesOffers && Taps("Deny") == 0)
                        yield return ("Deny", quests._button_Cancel);
                    if (Taps("Reroll") == 0)
                        yield return ("Reroll", quests._battleQuestSlot_Select[0]._button_Reroll);
                    break;
                case LuckyCoinShopPopup shop:
                    if (ChasesScatters)
                        yield return ("Flip", ScatterHunt(shop)?._button_Slot_Open);
                    var next = OrdinaryPlayer.NextTap(shop);
                    // The ordinary player's next button is named so that its tap gets counted;
                    // anything but refresh and leave counts as a card flipped.
                    var kind = next == shop._button_Refresh ? "Refresh" : next == shop._button_Complete ? "Leave" : "Flip";
                    yield return (kind, next);
                    break;
            }
            // The last resort for each popup, and the only choice for those not named above.
            yield return ("", OrdinaryPlayer.NextTap(popup));
        }

        static bool CanPay(int coins) => GameManager.Instance.LuckyCoin >= coins;

        static bool IsAsked(string questType) => BattleQuestManager.Instance.BattleQuestListDic_Total.Values
            .Any(quest => quest is { IsClear: false } && quest.Row.Questtype == questType);

        /// <summary>
        /// Looks for a closed card, one whose Index is still 0, but only while a scatter shows and
        /// another card can be paid for. Otherwise null, which hands the choice to the ordinary
        /// player.
        /// </summary>
        static LuckyCoinShopSlot_Select? ScatterHunt(LuckyCoinShopPopup shop) =>
            shop._luckyCoinShopSlot_Select.Any(card => card.Index == LuckyCoinShopPopup.ScatterCard)
            && CanPay(GameRule.LuckyCoinShop_OpenCostLuckyCoin)
                ? shop._luckyCoinShopSlot_Select.FirstOrDefault(card => card.Index == 0)
                : null;

        SkillOptionSlot_Select? WantedCard(SkillSelectPopup popup)
        {
            // Index 0 marks an empty slot; it must be dropped here, before SkillOf looks the card
            // up in the skill table.
            var cards = popup._skillOptionSlot_Select.Where(card => card is { Index: not 0, IsSelected: false }).ToList();
            // The earliest place in wanted wins: for quest 7, 5101003 at place 1 beats 5103000 at
            // place 3. MinBy gives null when no wanted card is on offer, and only then do battle
            // quests decide.
            return cards.Where(card => wanted.Contains(card.Index)).MinBy(card => Array.IndexOf(wanted, card.Index))
                ?? (ChasesBattleQuests ? cards.Find(card => IsAsked(SkillCountQuest(SkillOf(card)))) : null);
        }

        /// <summary>
        /// A special skill is matched to the special quest only, whatever its element; another
        /// skill of element 3 gives SkillCount_TargetElement_3.
        /// </summary>
        static string SkillCountQuest(SkillTableData skill) =>
            skill.Type == SkillType.Special ? "SkillCount_Special" : $"SkillCount_TargetElement_{skill.Element}";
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

    /// <summary>
    /// Provides what the deed needs and then taps through the screens as a player would. Views are
    /// opened after the data is set, since they must show it.
    /// </summary>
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
                // Given for each kind of draw, though it is the box draw that needs it.
                Rewards.GetRes(isEquipment ? ResType.EquipmentBox : ResType.ArtifactBox, 1);
                var shop = Lobby.Open<ShopView_Gacha>();
                // A name with neither ending, such as EquipmentGacha, falls through to the single
                // draw.
                var draw = deed.EndsWith("AdDraw") ? AdDraw : deed.EndsWith("BoxDraw") ? BoxDraw : SingleDraw;
                Tap((isEquipment ? shop._gachaSlot_Equipment : shop._gachaSlot_Artifact)._button_Gacha[draw]);
                // Lets the scene run on after the tap before the test reads the counts.
                Rig.Host.RunFor(1);
                break;
            case "Patrol":
                // The start is parsed back from the very string stored, so the patrol lasts 600
                // seconds by the game's own record, without a stray fraction from the clock.
                var start = RecordDate.TryParse(User.UserData.PatrolLastDate = TimeManager.Instance.GetUtcTimeString())!.Value;
                Rig.Clock.UtcNow = start.AddSeconds(PatrolSeconds);
                Tap(home._button_Menu_Core_Patrol);
                Tap(Shown<PatrolPopup>()._button_Popup_Claim);
                break;
            case "DailyShop":
                // The shelves are cut down to one free product, so Single finds it and no price or
                // ad comes between.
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
                // The stage and the 20 copies must be in place before the popup opens on this
                // artifact.
                ClearStage(EvolutionOpens);
                GiveArtifact(LegendArtifact).Cnt = 20;
                Popups.ShowArtifactPopup(LegendArtifact, isBook: false);
                Tap(Popups._ArtifactPopup._button_Menu_View_Sub_Evolution);
                Tap(Shown<ArtifactEvolutionPopup>()._button_Popup_Evolve);
                break;
            case "Equip":
                var sword = GiveItem(WoodenSword);
                var bag = Lobby.Open<InventoryView_Equipment>();
                // Found by its Uid, since the bag also holds the random equipment the test handed
                // out.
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
                // Replaces the whole skill book, so the first cell shown is the entry waiting to
                // be claimed.
                User.Book_Skill = new() { [FirstSkill] = BookValue.Obtained };
                Tap(home._button_Menu_Core_Book);
                Tap(Shown<BookPopup>().ChosenTab.CellAt(0)!.Cells.Shown.First()._button_Slot);
                break;
            case "DrawQuest" or "ClaimQuest":
                // Marked before the lobby's quest slot is tapped, because this path needs that tap
                // to open the popup with the normal quests.
                User.QuestData.Guide_IsAllClear = 1;
                var quest = new QuestData_Active(FirstNormalQuest);
                if (deed == "ClaimQuest")
                    User.QuestData.QuestList_Active.Add(quest);
                // The list holds the same object, so this completes the quest to claim; when
                // drawing, the quest is in no list and the line has no effect.
                quest.Value = quest.Target();
                Rewards.GetRes(ResType.QuestScroll, 1);
                Tap(home._questSlot_Lobby);
                var tab = Shown<QuestPopup>()._questTab_NormalQuest;
                Tap(deed == "DrawQuest" ? tab._button_Popup_GetQuest : tab._questSlot[0]._rewardSlot);
                break;
            case "StarTier":
                // Exactly the stars the first tier asks for, so the claim is tested at its lower
                // edge.
                User.ChallengeData.StarQuestExp = Tables.StarQuestRewardProgressTableDic[1].Conditionstar;
                Tap(Lobby.Open<ChallengeView_StarQuest>()._button_Menu_View_Sub_StarQuestReward);
                Tap(Shown<StarQuestRewardPopup>()._button_Popup_Claim);
                break;
            default:
                throw new ArgumentException(deed, nameof(deed));
        }
    }
}
