using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class ArtifactTests : ItemScreenTest
{
    const int AllOpen = 60;
    const int Common = 6001001;
    const int Uncommon = 6002001;
    const int Legend = 6005003;
    const ResType Stone = ResType.ArtifactUpgradeStone;

    static ArtifactPopup ArtifactCard => Popups._ArtifactPopup;
    static List<int> Deck => CommonClass.GetArtifactDeckFromPresetIndex();

    [Fact]
    public void AFullDeckAsksWhoLeavesAndUnequippingClosesTheGap()
    {
        int[] owned = [Common, 6001002, Uncommon, 6002002, Legend];
        foreach (var index in owned)
            GiveArtifact(index);
        // Evolutions are open, and the newcomer has the copies and gems for its first.
        foreach (var _ in Enumerable.Range(0, 4))
            GiveArtifact(Legend);
        User.StageData.NormalStage_Clear = 36;
        Rewards.GetRes(ResType.Gem, 10_000);
        Assert.True(User.ArtifactInventoryDic[Legend].CanEvolve);
        var view = Lobby.Open<InventoryView_Artifact>();
        foreach (var index in owned)
            Tap(view._grid.ShownCells.Single(cell => cell.Index == index)._artifactSlot, ArtifactCard._button_Popup_Small_Equip);
        // Each piece counted as it went in: four places filled, grades 1 + 1 + 2 + 2.
        Assert.Equal((4, 6), (User.AchievementData.ArtifactDeckCount, User.AchievementData.ArtifactSumOfGrade));
        var replace = Shown<ArtifactReplacePopup>();
        // The newcomer stands bare above the deck, with no dot and no tap; each piece of the deck wears the Replace tag.
        var target = replace.FindAll<ArtifactSlot>().Except(replace.Deck.FindAll<ArtifactSlot>()).Single();
        Assert.Equal((Legend, false, false), (target.Index, target._noti.Active, HeadlessHost.CanTap(target)));
        Assert.All(
            replace.Deck._artifactSlot.Where(slot => slot.IsLive),
            slot => Assert.True(slot._tag_Replace.IsLive && slot._tag_Equipped.IsLive));
        // Six places, of which the stage cleared opens four.
        Assert.Equal(
            [false, false, false, false, true, true],
            replace.Deck._artifactSlot_Empty.Where(socket => socket.IsLive).Select(socket => socket._button_Frame_Lock.Active));
        AssertRefused(replace.Deck._artifactSlot_Empty[4]._button_Frame_Lock, "phrase_lockguide", StringClass.SetStageString(42));

        Tap(replace.Deck._artifactSlot[1]);
        Assert.Empty(Popups.OpenPopupStack);
        Assert.Equal([Common, Legend, Uncommon, 6002002], Deck);

        Tap(view._artifactSlot[2], ArtifactCard._button_Popup_Small_Unequip);
        Assert.Equal([Common, Legend, 6002002], Deck);
        Assert.Equal((4, 10), (User.AchievementData.ArtifactDeckCount, User.AchievementData.ArtifactSumOfGrade));
        // Filling the place again beats no record.
        Tap(view._grid.ShownCells.Single(cell => cell.Index == Uncommon)._artifactSlot, ArtifactCard._button_Popup_Small_Equip);
        Assert.Equal((4, 4, 10), (Deck.Count, User.AchievementData.ArtifactDeckCount, User.AchievementData.ArtifactSumOfGrade));
        AssertKeptOverRestart();
    }

    [Fact]
    public void AnArtifactWearsADotWhileTheDeckHasRoomForIt_OrWhileItCanBeEvolvedOrUpgraded()
    {
        int[] owned = [Common, 6001002, Uncommon];
        foreach (var index in owned)
            GiveArtifact(index);
        // Two places open, and neither upgrades nor evolutions yet.
        User.StageData.NormalStage_Clear = 12;
        var view = Lobby.Open<InventoryView_Artifact>();
        ArtifactSlot Icon(int index) => view._grid.ShownCells.Single(cell => cell.Index == index)._artifactSlot;
        bool[] Dots()
        {
            Lobby.Open<InventoryView_Artifact>();
            return [.. owned.Select(index => Icon(index)._noti.Active)];
        }
        // The open card's dots: its evolution tab, its upgrade button and its own icon.
        (bool, bool, bool) CardDots() =>
            (ArtifactCard._button_Menu_View_Sub_Evolution._noti.Active, ArtifactCard._button_Popup_Small_Upgrade._noti.Active,
                ArtifactCard._artifactSlot._noti.Active);

        Assert.Equal([true, true, true], Dots());
        Tap(Icon(Common), ArtifactCard._button_Popup_Small_Equip);
        Assert.Equal([false, true, true], Dots());
        Tap(Icon(6001002), ArtifactCard._button_Popup_Small_Equip);
        Assert.Equal([false, false, false], Dots());

        // Copies and gems for the uncommon's evolution count only once evolutions open.
        (User.ArtifactInventoryDic[Uncommon].Cnt, User.StageData.NormalStage_Clear) = (4, 36);
        Rewards.GetRes(ResType.Gem, 300);
        Assert.Equal([false, false, true], Dots());
        Tap(Icon(Uncommon), ArtifactCard._button_Popup_Small_Equip);
        Assert.Equal([false, false, true], Dots());
        Tap(Icon(Uncommon));
        Assert.Equal((true, false, false), CardDots());

        // The price of a first level lights every one that is still at level 0, and the upgrade screen's button.
        var first = Tables.ArtifactUpgradeTable.dataArray[0];
        Rewards.GetRes(Stone, first.Costvalue_0);
        Rewards.GetRes(ResType.Gold, first.Costvalue_1);
        Tap(ArtifactCard.CommonFrame._button_Close);
        Assert.Equal([true, true, true], Dots());
        Tap(Icon(Common));
        Assert.Equal((false, true, false), CardDots());
        Tap(ArtifactCard._button_Popup_Small_Upgrade);
        Assert.True(Shown<ArtifactUpgradePopup>()._button_Popup_Small_Upgrade._noti.Active);
    }

    [Fact]
    public void AnOwnedArtifactShowsItsLevelEvolutionAndCopies_AndItsCardLightsWhatIsFull()
    {
        var raised = GiveArtifact(Common);
        (raised.Lv, raised.EvLv, raised.Cnt) = (3, 1, 7);
        GiveArtifact(6001002);
        var view = Lobby.Open<InventoryView_Artifact>();
        string Marks(int index)
        {
            var cell = view._grid.ShownCells.Single(cell => cell.Index == index);
            return string.Join(
                " ", cell.FindAll<GFont>().Where(font => font.IsLive).Select(font => font.Glyphs).Append($"{cell._image_Gauge.FillAmount:0.00}"));
        }

        // A new one shows no level and no evolution, only its copies against the four of the first evolution.
        Assert.Equal(["+1 Lv.3 7/15 0.47", "0/4 0.00"], new[] { Marks(Common), Marks(6001002) });
        // A tap anywhere on its place, the gauge too, opens the card of the piece owned.
        Tap(view._grid.ShownCells.Single(cell => cell.Index == 6001002)._image_Gauge);
        Assert.Equal((6001002, true), (Shown<ArtifactPopup>().Index, ArtifactCard._artifactData != null));
        Tap(ArtifactCard.CommonFrame._button_Close);

        Popups.ShowArtifactPopup(Common, isBook: false);
        Rig.Host.Step(2);
        // The copies are told in words and on the gauge.
        var copies = $"{Localize.Get("word_own")}: 7/15";
        Assert.Contains(ArtifactCard.FindAll<Label>(), label => label.IsLive && label.Text == copies);
        Assert.Equal(7 / 15f, ArtifactCard.FindAll<Gauge>().Single(gauge => gauge.IsLive).FillAmount, 3);
        Assert.Equal(
            ("3/20", false, "1/6", false),
            (ArtifactCard._infoSlot[1]._label_Value.Text, ArtifactCard._infoSlot[1]._label_Value.Color == Color.Green,
                ArtifactCard._infoSlot[2]._label_Value.Text, ArtifactCard._infoSlot[2]._label_Value.Color == Color.Green));
        (raised.Lv, raised.EvLv) = (70, 6);
        Popups.ShowArtifactPopup(Common, isBook: false);
        Rig.Host.Step(2);
        Assert.Equal(
            ("70/70", true, "6/6", true),
            (ArtifactCard._infoSlot[1]._label_Value.Text, ArtifactCard._infoSlot[1]._label_Value.Color == Color.Green,
                ArtifactCard._infoSlot[2]._label_Value.Text, ArtifactCard._infoSlot[2]._label_Value.Color == Color.Green));
    }

    [Fact]
    public void TheFirstPlaceNamesTheStageThatOpensArtifacts()
    {
        User.StageData.NormalStage_Clear = 3;
        OpenCard(Common);
        Tap(ArtifactCard._button_Popup_Small_Equip);
        var first = Shown<ArtifactReplacePopup>().Deck._artifactSlot_Empty[0];
        AssertRefused(first._button_Frame_Lock, "phrase_lockguide", StringClass.SetStageString(11));
    }

    [Fact]
    public void InBattleTheCardAndThePadlocksOnlyShow()
    {
        GiveArtifact(Legend);
        Deck.Add(Legend);
        using var battle = new BattleRig(Rig, stage: 1);
        Assert.NotNull(ArtifactManager.Instance.Equipped(Legend));
        Popups.ShowArtifactPopup(Legend, isBook: false);
        Assert.False(ArtifactCard._button_Popup_Small_Unequip.IsLive || ArtifactCard._button_Menu_View_Sub_Evolution.IsLive);
        // The battle's deck shows its padlocks, and a tap on one says nothing.
        var frame = new Ozmo.Game.BattleUI.BattleFrame_Artifact();
        frame.Init();
        Assert.Contains(frame._artifactSlot_Empty, place => place._button_Frame_Lock.Active);
        Assert.All(frame._artifactSlot_Empty, place => Assert.True(place._button_Frame_Lock.OnClick.IsEmpty));
    }

    [Fact]
    public void TheBookViewStepsThroughTheEvolutionsAndStopsAtBothEnds()
    {
        Popups.ShowArtifactPopup(Legend, isBook: true);
        Tap(ArtifactCard._button_Before);
        Assert.Equal("0/50", ArtifactCard._infoSlot[1]._label_Value.Text);
        // The icon wears the evolution looked at from +1 on, and an arrow that leads nowhere is grey.
        Assert.Equal((false, true, false), Selector());
        Tap(ArtifactCard._button_Next);
        Assert.Equal((true, false, false), Selector());
        Assert.Equal("+1", ArtifactCard._artifactSlot._starLevel_EvLevel.Glyphs);
        Tap(ArtifactCard._button_Next, ArtifactCard._button_Next);
        Assert.Equal(["0/70", "2/2"], ArtifactCard._infoSlot[1..].Select(row => row._label_Value.Text));
        Assert.Equal((true, false, true), Selector());
        Assert.Equal("+2", ArtifactCard._artifactSlot._starLevel_EvLevel.Glyphs);
        // And back down to the artifact as it is drawn, each step named.
        Tap(ArtifactCard._button_Before);
        Assert.Contains(ArtifactCard.FindAll<Label>(), label => label.IsLive && label.Text == $"{Localize.Get("word_evolution")} +1");
        Tap(ArtifactCard._button_Before);
        Assert.Equal((false, true, false), Selector());
        Assert.Contains(ArtifactCard.FindAll<Label>(), label => label.IsLive && label.Text == $"{Localize.Get("word_evolution")} +0");

        static (bool Mark, bool BeforeGrey, bool NextGrey) Selector() => (
            ArtifactCard._artifactSlot._starLevel_EvLevel.IsLive,
            ArtifactCard._button_Before.Tone == Theme.Grey, ArtifactCard._button_Next.Tone == Theme.Grey);
    }

    [Fact]
    public void ANewArtifactsRevealShowsTheOwnedCellWhoseTapOpensItsCard()
    {
        User.StageData.NormalStage_Clear = AllOpen;
        GiveArtifact(Common);
        Popups.ShowNewItemGetPopup([Common]);
        Rig.Host.Step(2);
        var icon = Shown<NewItemGetPopup>().FindAll<ArtifactSlot>().Single(slot => slot.IsLive);
        // The deck has room for it, so it wears the dot of every owned artifact that could go in.
        Assert.Equal((Common, true, true), (icon.Index, icon._noti.Active, HeadlessHost.CanTap(icon)));

        Tap(icon);
        Assert.Equal(Common, Shown<ArtifactPopup>().Index);
        Tap(ArtifactCard.CommonFrame._button_Close);
        Shown<NewItemGetPopup>();
    }

    // The artifact is the player's at once; what waits in the book is the gems of its first entry.
    [Theory]
    [InlineData(SystemLanguage.Korean, "낡은 숫돌 획득!\n첫 등록 보상은 도감에서 받으세요.")]
    [InlineData(SystemLanguage.English, "Old Whetstone is yours!\nIts first-entry reward waits in the Book.")]
    [InlineData(SystemLanguage.ChineseSimplified, "获得旧磨刀石！\n首次登记奖励请到图鉴领取。")]
    public void ANewArtifactsRevealSaysItIsOwned_AndThatItsFirstEntryRewardWaitsInTheBook(SystemLanguage language, string text)
    {
        Localize.SetLanguageChange(language, isFirstInit: true);
        GiveArtifact(Common);
        Popups.ShowNewItemGetPopup([Common]);
        Rig.Host.Step(2);
        Assert.Equal(text, Shown<NewItemGetPopup>()._label_Description.ShownText);
    }

    [Fact]
    public void UpgradesGoAsFarAsThePurseAndTheCapAndAResetRefundsThem()
    {
        User.StageData.NormalStage_Clear = AllOpen;
        var artifact = OpenCard(Common);
        var rows = Tables.ArtifactUpgradeTable.dataArray.Take(10).ToList();
        var (stones, gold) = (rows.Sum(row => (long)row.Costvalue_0), rows.Sum(row => (long)row.Costvalue_1));
        Tap(ArtifactCard._button_Popup_Small_Upgrade);
        var popup = Shown<ArtifactUpgradePopup>();
        AssertOnlyRefuses(popup.CommonFrame._button_Reset, "simplemessage_upgraderesetfail");
        AssertShortOf(Stone, popup._button_Popup_Small_Upgrade);
        Rewards.GetRes(Stone, stones * 9);
        AssertShortOf(ResType.Gold, popup._button_Popup_Small_Upgrade);
        AssertOnlyRefuses(popup._button_Popup_Small_UpgradeAll, "simplemessage_upgradeallfail");

        Rewards.GetRes(ResType.Gold, rows.Take(3).Sum(row => (long)row.Costvalue_1));
        Tap(popup._button_Popup_Small_Upgrade, popup._button_Popup_Small_UpgradeAll, Question._button_Popup_Small_Yes);
        Assert.Equal((3, 0), (artifact.Lv, Held(ResType.Gold)));
        Assert.Equal(Localize.Get("simplemessage_artifactupgradecomplete"), Lobby.Toast);
        // A common's damage: 2 at its grade, and 1 more a level.
        Assert.Equal([Delta(StatsType_Character.Damage, 5, 6)], Deltas(popup));
        Assert.Equal(("Lv.3 Lv.4", false), Ladder(popup));
        Assert.EndsWith("+5", BaseStatOnTheCard);

        Rewards.GetRes(ResType.Gold, gold * 9);
        Tap(popup._button_Popup_Small_UpgradeAll, Question._button_Popup_Small_Yes);
        Assert.Equal(("10/10", stones * 8), (ArtifactCard._infoSlot[1]._label_Value.Text, Held(Stone)));
        Assert.Equal([Delta(StatsType_Character.Damage, 12, null)], Deltas(popup));
        Assert.Equal(("Lv.10 M", true), Ladder(popup));
        Assert.EndsWith("+12", BaseStatOnTheCard);
        AssertOnlyRefuses(popup._button_Popup_Small_Upgrade, "simplemessage_maxupgradelevel");

        Assert.True(popup.CommonFrame._button_Reset.IsAvailable);
        Tap(popup.CommonFrame._button_Reset);
        AssertShortOf(ResType.Gem, Question._button_Popup);
        var goldBefore = Held(ResType.Gold);
        Rewards.GetRes(ResType.Gem, Tables.ShopProductTableDic[1409012].Costvalue);
        TapAndAssertDotsRelit(Question._button_Popup);
        Assert.Equal(
            (0, 0, stones * 8 + (long)(stones * 0.8f), goldBefore + gold),
            (artifact.Lv, Held(ResType.Gem), Held(Stone), Held(ResType.Gold)));

        // The present icon is the artifact's own cell, with no dot though the deck has room for it, and a tap brings its card forward.
        var present = popup.FindAll<ArtifactSlot>().First(slot => slot.IsLive);
        Assert.Equal((Common, false, true), (present.Index, present._noti.Active, HeadlessHost.CanTap(present)));
        Tap(present);
        Assert.Equal(Common, Shown<ArtifactPopup>().Index);
        AssertKeptOverRestart();
    }

    [Fact]
    public void EvolvingTakesCopiesAndGemsAndClosesAtTheLastStep()
    {
        User.StageData.NormalStage_Clear = AllOpen;
        var artifact = OpenCard(Legend);
        Tap(ArtifactCard._button_Menu_View_Sub_Evolution);
        var evolve = Shown<ArtifactEvolutionPopup>()._button_Popup_Evolve;
        // From rarity 5 on the special effect is told in words, for this grade and the next.
        Assert.Equal(
            [StringClass.SetArtifactDescription(Legend, isDelta: true)],
            Shown<ArtifactEvolutionPopup>().FindAll<CardText>().Where(text => text.IsLive).Select(text => text.Text));
        Assert.Single(Deltas(Shown<ArtifactEvolutionPopup>()));
        AssertOnlyRefuses(evolve, "simplemessage_notenoughartifactcount");
        // Exactly the copies of both steps: 4, then 15.
        artifact.Cnt = 19;
        AssertShortOf(ResType.Gem, evolve);

        Rewards.GetRes(ResType.Gem, 2600);
        TapAndAssertDotsRelit(evolve);
        Assert.Equal((1, 15, 1600), (artifact.EvLv, artifact.Cnt, Held(ResType.Gem)));
        // It is not worn, so no stat moves and the evolution is told in words.
        Assert.Equal(Localize.Get("simplemessage_artifactevolutioncompleted"), Lobby.Toast);
        Tap(evolve);
        Assert.Equal((2, 0, 100), (artifact.EvLv, artifact.Cnt, Held(ResType.Gem)));
        AssertOnlyRefuses(Shown<ArtifactPopup>()._button_Menu_View_Sub_Evolution, "simplemessage_maxevolutionlevel");
        AssertKeptOverRestart();
    }

    [Fact]
    public void TheEvolutionScreenShowsEachStatAtThisGradeAndTheNext_AndMovesOnAfterEachStep()
    {
        User.StageData.NormalStage_Clear = AllOpen;
        var artifact = GiveArtifact(Common);
        (artifact.Lv, artifact.Cnt) = (5, 19);
        Rewards.GetRes(ResType.Gem, 800);
        Popups.ShowArtifactPopup(Common, isBook: false);
        Rig.Host.Step(2);
        Assert.True(ArtifactCard._button_Menu_View_Sub_Evolution is { IsAvailable: true, _noti.Active: true });
        Tap(ArtifactCard._button_Menu_View_Sub_Evolution);
        var popup = Shown<ArtifactEvolutionPopup>();
        // Damage at grades 1 and 2 is 2 and 4, and 1 more a level at both; the special effect is a stat below rarity 5.
        Assert.Equal(
            [Delta(StatsType_Character.Damage, 7, 9), Delta(StatsType_Character.DamageRate, 0.2f, 0.32f)], Deltas(popup));
        Assert.Equal(["4", "100"], popup.FindAll<ResourceSlot_Cost>().Select(cost => cost._label_Value.Text.Split('/')[^1]));
        Assert.True(popup._button_Popup_Evolve._noti.Active);
        // The icons are marked with this evolution and, in the point colour, the next.
        Assert.Equal([("+0", false), ("+1", true)], Marks());

        Tap(popup._button_Popup_Evolve);
        Assert.Equal([("+1", false), ("+2", true)], Marks());
        Assert.Equal(
            [Delta(StatsType_Character.Damage, 9, 12), Delta(StatsType_Character.DamageRate, 0.32f, 0.48f)], Deltas(popup));
        Assert.Equal(["15", "300"], popup.FindAll<ResourceSlot_Cost>().Select(cost => cost._label_Value.Text.Split('/')[^1]));
        Assert.EndsWith("+9", BaseStatOnTheCard);
        // The dot follows what the next step asks: 15 copies are held, and 700 gems of the 300, until 500 are spent.
        Assert.Equal((15, 700), (artifact.Cnt, Held(ResType.Gem)));
        Assert.True(popup._button_Popup_Evolve._noti.Active);
        Rewards.GetRes(ResType.Gem, -500);
        popup.Init(Common);
        Assert.False(popup._button_Popup_Evolve._noti.Active);

        (string, bool)[] Marks() => [.. popup.FindAll<ArtifactSlot>().Select(slot => (
            slot._starLevel_EvLevel.Glyphs, slot._starLevel_EvLevel.Color == ColorManager.Color_UI_Point_1))];
    }

    [Fact]
    public void APresetChangesTheHeroAndIsEmptiedOnItsOwn()
    {
        GiveArtifact(Common);
        (User.DeckData.ArtifactDeck_2, User.DeckData.ArtifactDeck_3) = ([Common], [Common]);
        var power = StatsManager_MainScene.Instance._lastPower;
        Tap(Lobby.Open<InventoryView_Artifact>()._frame_Preset);
        var rows = Shown<ArtifactPresetPopup>()._artifactPresetSlot;
        // Each row shows its own deck, without the marks of the inventory.
        int[] Icons(ArtifactPresetSlot row) =>
            [.. row.FindAll<ArtifactSlot>().Where(icon => icon.IsLive && !icon._noti.Active && !icon._tag_Equipped.Active).Select(icon => icon.Index)];
        Assert.Equal([[], [Common], [Common], []], rows.Select(Icons));
        Assert.Equal([false, true, true, false], rows.Select(row => row._button_Popup_Sub_Wide_Reset.IsAvailable));
        Tap(rows[2]._button_Popup_Sub_Wide_Reset, Question._button_Popup_Small_Yes);
        Assert.Empty(Icons(rows[2]));
        // The preset in use is another, so no stat moves and the reset is told in words.
        Assert.Equal(Localize.Get("simplemessage_artifactpresetresetcomplete", 3), Lobby.Toast);
        Assert.Empty(User.DeckData.ArtifactDeck_3);
        AssertOnlyRefuses(rows[2]._button_Popup_Sub_Wide_Reset, "simplemessage_artifactpresetresetfail");

        // The row in use says so on its button.
        Assert.Equal(
            [true, false, false, false],
            rows.Select(row => row._button_Popup_Sub_Wide_Active.IsLive && row._button_Popup_Sub_Wide_Active.Tone == Theme.Green));
        Rig.Host.RunUntil(() => !Lobby.Scene._simpleMessage.Active);
        var view = Lobby.Scene.Find<InventoryView_Artifact>()!;
        Tap(rows[1]._button_Popup_Sub_Wide_Use);
        Assert.Equal([Common], Deck);
        Assert.Empty(Popups.OpenPopupStack);
        Assert.True(StatsManager_MainScene.Instance._lastPower > power);
        // The change is told by the stat splash, and the deck on the screen follows at once.
        Assert.Equal((true, false), (Lobby.Scene.Splash_Stats.Lines.Any(), Lobby.Scene._simpleMessage.Active));
        Assert.Equal(Common, view._artifactSlot[0].Index);
        // Taking up another preset that holds the same changes nothing, and says so in words.
        User.DeckData.ArtifactDeck_4 = [Common];
        Tap(view._frame_Preset);
        Tap(rows[3]._button_Popup_Sub_Wide_Use);
        // The words tell which preset is now in use, by its number, whatever its name.
        Assert.Equal(Localize.Get("simplemessage_artifactpresetusecomplete", 4), Lobby.Toast);
        Assert.Contains("4", Lobby.Toast);
        AssertKeptOverRestart();
    }

    [Fact]
    public void APresetTakesOnlyAFreeNameOfThreeToFiveLetters()
    {
        var view = Lobby.Open<InventoryView_Artifact>();
        Tap(view._frame_Preset);
        var row = Shown<ArtifactPresetPopup>()._artifactPresetSlot[0];
        foreach (var (typed, stored) in new[] { ("abc", "abc"), ("a b c", "a b c"), ("東京・ナ", "東京・ナ"), ("\u3000보스\u3000사냥\u3000", "보스 사냥") })
        {
            Tap(row._button_Popup_Sub_Wide_Rename);
            Tap(Shown<ArtifactPresetNamePopup>()._inputField_PresetName);
            Rig.Host.Type(typed);
            Tap(Shown<ArtifactPresetNamePopup>()._button_Popup_Change);
            Assert.Equal(
                (stored, stored, Localize.Get("simplemessage_artifactpresetnamechangecomplete")),
                (row._label_Name.Text, view._frame_Preset._label_Name.Text, Lobby.Toast));
        }

        Tap(row._button_Popup_Sub_Wide_Rename);
        var popup = Shown<ArtifactPresetNamePopup>();
        AssertRefused(popup._button_Popup_Change, "artifactpresetname_insertartifactpresetname");
        foreach (var name in new[] { "ab", "abcdef", "a  b", "a-b", "ab😀", "보스 사냥" })
        {
            popup._inputField_PresetName.Text = name;
            AssertRefused(popup._button_Popup_Change, "simplemessage_artifactpresetnamenotavailable");
        }

        AssertKeptOverRestart();
    }

    // The name that a preset goes by until it is given one keeps the rule that a given name is held to, in every language.
    [Theory]
    [InlineData(SystemLanguage.Korean)]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void APresetsDefaultNameKeepsTheNamingRule(SystemLanguage language)
    {
        Localize.SetLanguageChange(language, isFirstInit: true);
        Assert.All(
            Enumerable.Range(1, 4).Select(preset => Localize.Get("phrase_preset", preset)),
            name => Assert.True(ArtifactPresetNamePopup.CheckPresetNameAvailable(name), name));
    }

    [Fact]
    public void ARegisteredCollectionEarnsAnEffectThatOnlyAPaidResetUndoes()
    {
        User.StageData.NormalStage_Clear = AllOpen;
        GiveArtifact(Common);
        Tap(Lobby.Open<InventoryView_Artifact>()._button_Menu_View_Sub_ArtifactCollection);
        var popup = Shown<ArtifactCollectionPopup>();
        var register = popup._artifactCollectionTab_List._button_Popup_Register;
        AssertOnlyRefuses(register, "simplemessage_notenoughartifactcollectioncondition");
        GiveArtifact(6001002);
        Popups.ShowArtifactCollectionPopup();
        Rig.Host.Step(2);
        var row = popup._artifactCollectionTab_List._artifactCollectionSlot.Shown.First();
        Assert.True(popup.Tabs[0]._noti.Active && row._noti.Active);
        // The first level asks for both pieces as they are, and earns 10.
        var list = popup._artifactCollectionTab_List;
        Assert.Equal(
            ("0/6", Localize.Get("artifactcollection_getxp", 10), 2),
            (row._label_Level.Text, list.FindAll<Frame_Guide>().Single()._label_Guide.Text,
                list._artifactSlot.Shown.Count(icon => icon._tag_Claimed_Small.Active)));
        Assert.Equal(["", ""], Asked());
        Assert.True(register.IsAvailable);
        TapAndAssertDotsRelit(register);
        Assert.Equal(
            (Localize.Get("simplemessage_artifactcollectionregistercompleted"), false, false, "1/6"),
            (Lobby.Toast, popup.Tabs[0]._noti.Active, row._noti.Active, row._label_Level.Text));
        // The next level asks for upgrades that neither piece has.
        Assert.Equal(
            (Localize.Get("artifactcollection_getxp", 15), 0),
            (list.FindAll<Frame_Guide>().Single()._label_Guide.Text, list._artifactSlot.Shown.Count(icon => icon._tag_Claimed_Small.Active)));
        // Each piece wears the level asked of it, dimmed while it falls short, and opens its page in the book.
        Assert.Equal(["Lv.5 dim", "Lv.5 dim"], Asked());
        Tap(list._artifactSlot.Shown.First());
        Assert.Equal((Common, null), (Shown<ArtifactPopup>().Index, ArtifactCard._artifactData));
        Tap(ArtifactCard.CommonFrame._button_Close);
        // A tap on another collection shows its pieces.
        var second = list._artifactCollectionSlot.Shown.ElementAt(1);
        Tap(second);
        Assert.Equal(
            Tables.ArtifactCollectionTableDic[second.Index].Materialindex, list._artifactSlot.Shown.Select(icon => icon.Index));
        Tap(row);
        AssertOnlyRefuses(register, "simplemessage_notenoughartifactcollectioncondition");
        Assert.True(popup.Tabs[1]._noti.Active);

        Tap(popup.Tabs[1]);
        Assert.False(list.IsLive);
        // With its price in hand, a reset with no effect chosen is still grey.
        var price = Tables.ShopProductTableDic[1409007].Costvalue;
        Rewards.GetRes(ResType.Gem, price);
        Tap(popup.CommonFrame._button_Reset);
        AssertOnlyRefuses(Question._button_Popup, "simplemessage_noartifactcollectioncount");
        Tap(Question.CommonFrame._button_Close);
        Rewards.ConsumeRes(ResType.Gem, price);
        var tiers = popup._artifactCollectionTab_Effect._loopListView;
        var power = StatsManager_MainScene.Instance._lastPower;
        AssertRefused(tiers.CellAt(1)!._button_Slot[0], "simplemessage_notenoughartifactcollectiontier", 2);
        var first = tiers.CellAt(0)!;
        string Effect(string stat, float value) =>
            $"{StringClass.SetStatsString_Effect(stat, "Stats")} +{StringClass.SetStatsValueByStatsType(CommonClass.SetStatsStringToEnum(stat), value)}";
        var level = Tables.ArtifactCollectionLevelTableDic[1];
        Assert.Equal(
            ("1", Effect(level.Effecttype_0, level.Effectvalue_0), Effect(level.Effecttype_1, level.Effectvalue_1)),
            (first._image_Frame_Tier.FindAll<Label>().Single().Text, first._button_Slot[0]._label_Effect.Text, first._button_Slot[1]._label_Effect.Text));
        // The tier reached shines in full and offers both effects; the next one is dim and closed.
        Assert.Equal(
            [(true, true, Theme.Blue.Raised, Theme.Blue.Raised), (false, false, Theme.Card, Theme.Card)],
            new[] { first, tiers.CellAt(1)! }.Select(cell => (
                cell._image_Frame_Tier.Shines, cell._image_Frame_Tier.Color == Color.White,
                cell._button_Slot[0].Skin, cell._button_Slot[1].Skin)));
        Rig.Host.RunUntil(() => !Lobby.Scene.Splash_Stats.Lines.Any());
        TapAndAssertDotsRelit(first._button_Slot[1], Question._button_Popup_Small_Yes);
        // The hero's gain is told by the stat splash.
        Assert.NotEmpty(Lobby.Scene.Splash_Stats.Lines);
        Assert.Equal([false, true], first._button_Slot.Select(choice => choice.FindAll<Badge>().Any(mark => mark.IsLive)));
        Assert.Equal(Theme.Card, first._button_Slot[0].Skin);
        Assert.Equal((40, 1, false), (tiers.Count, User.ArtifactCollectionData.Effect[1], popup.Tabs[1]._noti.Active));
        Assert.True(StatsManager_MainScene.Instance._lastPower > power);
        AssertRefused(tiers.CellAt(0)!._button_Slot[0], "simplemessage_artifactcollectionalreadyselected");

        Tap(popup.CommonFrame._button_Reset);
        AssertShortOf(ResType.Gem, Question._button_Popup);
        Rewards.GetRes(ResType.Gem, price);
        TapAndAssertDotsRelit(Question._button_Popup);
        Assert.Equal((0, power, false), (Held(ResType.Gem), StatsManager_MainScene.Instance._lastPower, Question.Active));
        Assert.Equal((1, 1), (User.ArtifactCollectionData.Collection[6100001], CommonClass.GetPurchaseCount(1409007)));
        AssertKeptOverRestart();

        string[] Asked() => [.. list._artifactSlot.Shown.Select(icon => string.Join(
            " ",
            [
                .. icon.FindAll<GFont>().Where(font => font.IsLive).Select(font => font.Glyphs),
                .. icon._image_Icon.Color.A < 255 ? ["dim"] : Array.Empty<string>(),
            ]))];
    }

    // The first collection's levels earn 10, then 15; level -1 stands for every collection at its top.
    [Theory]
    [InlineData(0, 0, 0, 10)]
    [InlineData(1, 1, 10, 23)]
    [InlineData(2, 2, 25, 39)]
    [InlineData(-1, 40, 0, 0)]
    public void TheEffectTabHeadsWithTheTierThatRegisteredLevelsReach(int level, int tier, int exp, int next)
    {
        User.StageData.NormalStage_Clear = AllOpen;
        foreach (var collection in Tables.ArtifactCollectionTable.dataArray.Take(level < 0 ? int.MaxValue : 1))
            User.ArtifactCollectionData.Collection[collection.Index] = level < 0 ? collection.Maxlevel : level;
        Popups.ShowArtifactCollectionPopup();
        var popup = Shown<ArtifactCollectionPopup>();
        Tap(popup.Tabs[1]);

        var effects = popup._artifactCollectionTab_Effect;
        var head = effects._popupIconFrame;
        Assert.Equal(
            (tier == 0 ? Localize.Get("phrase_tierzero") : Localize.Get("phrase_tier", tier),
                tier == 40 ? Localize.Get("phrase_maxtier") : Localize.Get("artifactcollection_nexttiercondition", exp, next),
                tier == 0),
            (head._label_Header.Text, head._label_SubHeader.Text, head._label_Header.Color != head._label_Header.Style.Color));
        var chosen = Localize.Get("artifactcollection_artifactcollectioneffect_header", 0, tier);
        Assert.Contains(effects.FindAll<Label>(), label => label.IsLive && label.Text == chosen);
        Assert.Equal(tier > 0, popup.Tabs[1]._noti.Active);

        // Only the tier reached shines in a full frame; those below it stay dim and show their number in the point colour.
        ArtifactCollectionEffectSlot[] rows = [.. Enumerable.Range(0, 3).Select(i => effects._loopListView.CellAt(i)!)];
        Assert.Equal(
            rows.Select(row => (row.Index == tier, row.Index == tier, row.Index < tier)),
            rows.Select(row => (row._image_Frame_Tier.Shines, row._image_Frame_Tier.Color == Color.White,
                row._image_Frame_Tier.FindAll<Label>().Single().Color == ColorManager.Color_UI_Point_1)));
    }

    // Whether its pieces meet what the top level asks of them or not, a collection at its top has every piece ticked.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACollectionAtItsTopLevelRefusesAnotherRegistration(bool piecesMeetTheTop)
    {
        User.StageData.NormalStage_Clear = AllOpen;
        var collection = Tables.ArtifactCollectionTableDic[6100001];
        var top = collection.Maxlevel;
        foreach (var piece in new[] { GiveArtifact(Common), GiveArtifact(6001002) }.Where(_ => piecesMeetTheTop))
            (piece.EvLv, piece.Lv) = (collection.Materialevolutionlevel[top], collection.Materialupgradelevel[top]);
        User.ArtifactCollectionData.Collection[6100001] = top;
        Tap(Lobby.Open<InventoryView_Artifact>()._button_Menu_View_Sub_ArtifactCollection);

        var list = Shown<ArtifactCollectionPopup>()._artifactCollectionTab_List;
        Assert.Equal(
            (Localize.Get("phrase_maxlevel"), true),
            (list.FindAll<Frame_Guide>().Single()._label_Guide.Text, list._artifactSlot.Shown.All(icon => icon._tag_Claimed_Small.Active)));
        // Each row is headed by its own collection's rarity.
        Assert.All(list._artifactCollectionSlot.Shown, row => Assert.Equal(
            StringClass.SetRarityString(Tables.ArtifactCollectionTableDic[row.Index].Rarity, true, false, isShort: true),
            row.FindAll<Tag_Rarity>().Single().Text));
        AssertOnlyRefuses(list._button_Popup_Register, "simplemessage_maxlevel");
        Assert.Equal(top, User.ArtifactCollectionData.Collection[6100001]);
    }

    [Theory]
    [InlineData("Card")]
    [InlineData("Book")]
    [InlineData("Upgrade")]
    [InlineData("Evolution")]
    public void EachScreenShowsTheArtifactItIsAbout_HoweverItWasReached(string screen)
    {
        // In English the uncommon's short name, which the card uses, differs from its long one.
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        User.StageData.NormalStage_Clear = AllOpen;
        GiveArtifact(Common);
        GiveArtifact(Uncommon);
        var fresh = Open(Uncommon);
        Open(Common);
        Assert.Equal(fresh, Open(Uncommon));
        Assert.All(
            Popups.OpenPopupStack[0].FindAll<ArtifactSlot>().Where(slot => slot.IsLive), slot => Assert.Equal(Uncommon, slot.Index));
        if (screen is "Card" or "Book")
        {
            Assert.EndsWith(">Uncommon</color>", ArtifactCard._infoSlot[0]._label_Value.Text);
            // Its base stat, then its special effect.
            Assert.Equal(
                StringClass.SetArtifactDescription(Uncommon, isDelta: false, screen == "Book", 0),
                ArtifactCard.FindAll<EffectSlot_Artifact>().Where(row => row.IsLive).ElementAt(1)._label_Effect.Text);
        }
        else
        {
            // The artifact stands bare, without the inventory's dot.
            Assert.All(
                Popups.OpenPopupStack[0].FindAll<ArtifactSlot>().Where(slot => slot.IsLive),
                slot => Assert.False(slot._noti.Active || slot._tag_Equipped.Active));
        }
        if (screen == "Upgrade")
        {
            Assert.Equal(("Lv.0 Lv.1", false), Ladder(Popups.OpenPopupStack[0]));
            // An evolved artifact wears its stars as it is now; the level to come is drawn bare.
            User.ArtifactInventoryDic[Uncommon].EvLv = 1;
            Open(Uncommon);
            Assert.Equal(
                [true, false],
                Popups.OpenPopupStack[0].FindAll<ArtifactSlot>().Where(slot => slot.IsLive)
                    .Select(slot => slot._starLevel_EvLevel.IsLive && slot._starLevel_EvLevel.Glyphs == "+1"));
        }
        if (screen == "Evolution")
        {
            // The price against what is held: copies, then gems.
            var owned = User.ArtifactInventoryDic[Uncommon];
            Assert.Equal(
                [
                    $"{Localize.Get("word_own")}: {owned.Cnt}/{owned.CopiesToEvolve}",
                    $"{StringClass.SetResAmountString(ResType.Gem, Held(ResType.Gem))}/{StringClass.SetResAmountString(ResType.Gem, owned.GemsToEvolve)}",
                ],
                Popups.OpenPopupStack[0].FindAll<ResourceSlot_Cost>().Where(slot => slot.IsLive).Select(slot => slot._label_Value.Text));
        }

        // Every text in sight, and each icon with its marks.
        string[] Open(int index)
        {
            switch (screen)
            {
                case "Upgrade":
                    Popups.ShowArtifactUpgradePopup(index);
                    break;
                case "Evolution":
                    Popups.ShowArtifactEvolutionPopup(index);
                    break;
                default:
                    Popups.ShowArtifactPopup(index, isBook: screen == "Book");
                    break;
            }
            Rig.Host.Step(2);
            var popup = Popups.OpenPopupStack[0];
            return
            [
                .. popup.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text),
                .. popup.FindAll<ArtifactSlot>().Where(slot => slot.IsLive).Select(slot => string.Join(
                    " ",
                    [slot.Index, slot._tag_Equipped.Active, slot._noti.Active, .. slot.FindAll<GFont>().Where(font => font.IsLive).Select(font => font.Glyphs)])),
            ];
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EquippingAndUnequippingAreToldByTheStatSplash_AndKept(bool unequips)
    {
        OpenCard(Common);
        var stat = StringClass.SetStatsString_Name($"{Tables.ArtifactTableDic[Common].BaseStat}", "Stats");
        Tap(ArtifactCard._button_Popup_Small_Equip);
        Assert.Contains(Lobby.Scene.Splash_Stats.Lines, line => line.StartsWith(stat + " +"));
        Assert.Equal([Common], Deck);
        if (unequips)
        {
            Rig.Host.RunUntil(() => !Lobby.Scene.Splash_Stats.Lines.Any());
            OpenCard(Common);
            Tap(ArtifactCard._button_Popup_Small_Unequip);
            Assert.Contains(Lobby.Scene.Splash_Stats.Lines, line => line.StartsWith(stat + " -"));
            Assert.Empty(Deck);
        }
        AssertKeptOverRestart();
    }

    static string BaseStatOnTheCard => ArtifactCard.FindAll<EffectSlot_Artifact>().First(row => row.IsLive)._label_Effect.ShownText;

    ArtifactData OpenCard(int artifactIndex)
    {
        var artifact = GiveArtifact(artifactIndex);
        Popups.ShowArtifactPopup(artifactIndex, isBook: false);
        Rig.Host.Step(2);
        return artifact;
    }
}
