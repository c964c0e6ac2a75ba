/*
 * Drives the shop's two draw banners, equipment and artifacts, through their buttons and checks
 * price, refusals, reveal, counters, the flipping sample card and the odds. The constructor opens
 * the shop, and xUnit builds a new instance for each test case, so _shop is never carried from one
 * case to the next. A typical test grants currency or pieces, redraws the lobby with UpdateView,
 * taps a button found by ButtonOf, lets the simulated host run until the result popup is revealed,
 * and compares the User data. CloseAll clears the popups before the shop is used again.
 */
namespace Ozmo.Game.Tests;

public sealed class GachaTests : ItemScreenTest
{
    /// <summary>
    /// Positions in a banner's _button_Gacha array, the same for both banners, so they must follow
    /// the order of the buttons there.
    /// </summary>
    const int Free = 0, Boxes = 1, Single = 2, Ten = 3;

    readonly ShopView_Gacha _shop;

    public GachaTests() => _shop = Lobby.Open<ShopView_Gacha>();

    /// <summary>
    /// A mission with no entry yet reads as 0, so the value can be compared before the first paid
    /// draw.
    /// </summary>
    static int MissionProgress => User.MissionData.DailyMissionProgress.GetValueOrDefault(GachaKind.Equipment.Mission);

    GachaReel Reel => _shop._gachaSlot_Equipment._reel;

    /// <summary>
    /// The first four cases count equipment draws towards 10, 200 and 300, and at 300 the wording
    /// changes to the next draw. The last two count artifact draws; 200 made reads as 20/180
    /// because a full round of 180 has been taken off.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "Common", "Uncommon", "0/10")]
    [InlineData(true, 199, "Elite", "Epic", "199/200")]
    [InlineData(true, 250, "Epic", "guaranteed", "250/300")]
    [InlineData(true, 300, "Epic", "sure to be", "next draw")]
    [InlineData(false, 30, "Rare", "Elite", "30/55")]
    [InlineData(false, 200, "Epic", "guaranteed", "20/180")]
    public void TheGuideCountsToTheNextRarityOrTheGuarantee(bool isEquipment, int drawsMade, params string[] words)
    {
        // The expected words are English, so the language has to be set before the guide text is
        // built.
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        (User.AchievementData.EquipmentGachaCount, User.AchievementData.ArtifactGachaCount) =
            isEquipment ? (drawsMade, 0) : (0, drawsMade);
        // The counter of the other kind was set to 0, so a guide that read the wrong one would
        // show the wrong progress.
        var guide = (isEquipment ? GachaKind.Equipment : GachaKind.Artifact).GuideText();
        Assert.All(words, word => Assert.Contains(word, guide));
    }

    [Fact]
    public void ATenDrawIsPaidRevealedAndKeptEvenPastTheInventoryLimit()
    {
        // One piece short of 200, the last count at which a draw is accepted; the ten drawn then
        // bring the inventory to 209. These pieces do not count as draws, as the counter checked
        // below ends at 10.
        Rewards.GetRandomEquipment(199, isGacha: false);
        var button = ButtonOf(GachaKind.Equipment, Ten);
        AssertShortOf(ResType.Gem, button);
        Rewards.GetRes(ResType.Gem, 1000);
        // The refused press must cost nothing. The totals further down prove it: one purchase, ten
        // draws and one payment, all from the press made after the connection is back.
        Rig.Faults.IsOffline = true;
        AssertRefused(button, "simplemessage_networkerror");
        Rig.Faults.IsOffline = false;
        TapAndAssertDotsRelit(button);

        var reveal = Shown<GachaResultPopup>();
        Assert.False(Director.Scene.InputEnabled);
        // A card not yet turned shows its back, not an item.
        Assert.False(reveal._rewardSlot.Shown.Last().Slot.IsLive);
        Rig.Host.RunUntil(() => reveal.IsRevealed, limit: 1.5f);
        // The range from 199 on holds just the new pieces, and the cards must show them in the
        // order in which they were stored.
        Assert.Equal(
            User.EquipmentInventory[199..].Select(item => item.Uid),
            reveal._rewardSlot.Shown.Select(card => card.Slot._equipmentSlot.Uid));
        Assert.Equal(
            (true, Localize.Get("gacharesult_equipment")), (reveal._frame_Header.IsLive, reveal._frame_Header.Label.Text));
        // 100 gems left of 1000 means that the ten draws cost 900, and the press counts as one
        // purchase but ten draws.
        Assert.Equal(
            (100, 1, 10),
            (Held(ResType.Gem), CommonClass.GetPurchaseCount(button.Index), User.AchievementData.EquipmentGachaCount));
        Shown<NewItemGetPopup>();
        CloseAll();
        // Today's free draws are still unused here, so the refusal can only come from the 209
        // pieces held.
        AssertOnlyRefuses(ButtonOf(GachaKind.Equipment, Free), "simplemessage_fullinventory");
        AssertKeptOverRestart();
    }

    // At 199 pieces every equipment draw can still go ahead; at 200 each can only be refused, and looks it.
    [Fact]
    public void AtTwoHundredPiecesEveryEquipmentDrawIsGreyAndRefusedButArtifactDrawsAreNot()
    {
        Rewards.GetRandomEquipment(199, isGacha: false);
        // Gems and a box cover all the paid buttons, which leaves the inventory as the one thing
        // that can turn them grey after the next piece.
        Rewards.GetRes(ResType.Gem, 1000);
        Rewards.GetRes(ResType.EquipmentBox, 1);
        Lobby.Scene.UpdateView();
        Assert.Equal([true, true, true, true], Plates(GachaKind.Equipment));

        Rewards.GetRandomEquipment(1, isGacha: false);
        // The buttons take their look from the last redraw, so the view is updated before the
        // plates are read.
        Lobby.Scene.UpdateView();
        Assert.Equal([false, false, false, false], Plates(GachaKind.Equipment));
        AssertOnlyRefuses(ButtonOf(GachaKind.Equipment, Free), "simplemessage_fullinventory");
        AssertOnlyRefuses(ButtonOf(GachaKind.Equipment, Boxes), "simplemessage_fullinventory");
        AssertOnlyRefuses(ButtonOf(GachaKind.Equipment, Single), "simplemessage_fullinventory");
        AssertOnlyRefuses(ButtonOf(GachaKind.Equipment, Ten), "simplemessage_fullinventory");
        Assert.True(ButtonOf(GachaKind.Artifact, Single).IsAvailable);
        Tap(ButtonOf(GachaKind.Artifact, Single));
        Assert.Equal(1, User.AchievementData.ArtifactGachaCount);

        bool[] Plates(GachaKind kind) => [.. new[] { Free, Boxes, Single, Ten }.Select(order => ButtonOf(kind, order).IsAvailable)];
    }

    [Fact]
    public void AResultForAProductThatIsNoDrawKeepsTheHeaderAndTurnsOverNoCard()
    {
        Tap(ButtonOf(GachaKind.Equipment, Free));
        var reveal = Shown<GachaResultPopup>();
        Rig.Host.RunUntil(() => reveal.IsRevealed, limit: 1.5f);
        // Kept from a real draw, as the later call must leave this text standing. The free draw
        // also gives three pieces, enough for the two passed in below.
        var header = reveal._frame_Header.Label.Text;
        CloseAll();
        var notADraw = DataTableManager.Instance.ShopProductTableDic.Values
            .First(product => product.Producttype is not ("EquipmentGacha" or "ArtifactGacha")).Index;

        PopupManager.Instance.ShowGachaResultPopup(notADraw, [.. User.EquipmentInventory.Take(2).Select(item => new RewardData(ResType.TargetEquipmentUid, 0, item.Uid))]);
        Rig.Host.RunUntil(() => reveal.IsRevealed, limit: 1.5f);

        Assert.Equal(header, reveal._frame_Header.Label.Text);
        Assert.Empty(reveal._rewardSlot.Shown);
        Assert.True(Director.Scene.InputEnabled);
        // The first draw's new pieces were announced once; nothing is new here.
        Assert.Same(reveal, Popups.OpenPopupStack[0]);
    }

    [Fact]
    public void TheArtifactBannerIsLockedUntilArtifactsOpen_AndSaysWhereTheyDo()
    {
        // Held across the second Open below, so the checks rely on the reopened shop using the
        // same banner object.
        var banner = _shop._gachaSlot_Artifact;
        Assert.True(banner._button_Gacha[Single].IsLive && !banner._button_Lock.IsLive);
        User.StageData.NormalStage_Clear = 3;
        Lobby.Open<ShopView_Gacha>();
        Assert.True(banner._button_Lock.IsLive && !banner._button_Gacha[Single].IsLive);
        AssertRefused(
            banner._button_Lock, "lobby_contentsunlockguide", StringClass.SetStageString(11),
            Localize.Get("contents_inventory_artifact"));
    }

    /// <summary>
    /// With 3 boxes all 3 are opened and none is left; with 25 the press stops at 10 and leaves 15.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(25, 10)]
    public void BoxesAreOpenedUpToTenAtOnce(int held, int opened)
    {
        AssertShortOf(ResType.ArtifactBox, ButtonOf(GachaKind.Artifact, Boxes));
        Rewards.GetRes(ResType.ArtifactBox, held);
        Lobby.Scene.UpdateView();
        // The cost on the button must already show the number that will be opened, 10 and not 25,
        // before it is pressed.
        Assert.EndsWith($"{opened}", ButtonOf(GachaKind.Artifact, Boxes).FindAll<ResourceSlot_Cost>().Single()._label_Value.Text);
        Tap(ButtonOf(GachaKind.Artifact, Boxes));
        // Each box opened also counts as one artifact draw.
        Assert.Equal((held - opened, opened), (Held(ResType.ArtifactBox), User.AchievementData.ArtifactGachaCount));
    }

    [Fact]
    public void OnePressTakesAllOfTodaysFreeDrawsAndOnlyGemsAdvanceTheMission()
    {
        Assert.True(ButtonOf(GachaKind.Equipment, Free).IsAvailable);
        // Its name says that the press takes them all, and its badge how many that is.
        Assert.Equal(
            ("모두 뽑기", true, "3"),
            (ButtonOf(GachaKind.Equipment, Free)._label_Name.Text, ButtonOf(GachaKind.Equipment, Free)._noti_Count.IsLive,
                ButtonOf(GachaKind.Equipment, Free)._noti_Count.Text));
        Assert.False(ButtonOf(GachaKind.Equipment, Single)._noti_Count.Active);
        Tap(ButtonOf(GachaKind.Equipment, Free));
        CloseAll();
        Assert.True(Director.Scene.InputEnabled);
        Assert.False(ButtonOf(GachaKind.Equipment, Free)._noti_Count.Active);
        Assert.False(ButtonOf(GachaKind.Equipment, Free).IsAvailable);
        // Three free pieces leave the mission at 0; the gem draw below makes it 4 pieces and
        // progress 1.
        Assert.Equal((3, 0), (User.EquipmentInventory.Count, MissionProgress));
        AssertRefused(ButtonOf(GachaKind.Equipment, Free), "simplemessage_nomoredailypurchase");
        Rewards.GetRes(ResType.Gem, 100);
        Lobby.Scene.UpdateView();
        Tap(ButtonOf(GachaKind.Equipment, Single));
        Assert.Equal((4, 1), (User.EquipmentInventory.Count, MissionProgress));
    }

    [Fact]
    public void TheCardFlipsThroughWhatCanBeDrawnAndOpensTheOddsWhoseLinesOpenTheirCards()
    {
        var artifacts = _shop._gachaSlot_Artifact._reel;
        for (var flip = 0; flip < 5; flip++)
        {
            var shown = Reel._lastIndex;
            // The rarity and the chance are checked again for each item that comes up; 16.667% is
            // one in six.
            Assert.Equal((1, "16.667%"), (Tables.EquipmentTableDic[shown].Rarity, Reel._label_Probability.Text));
            Assert.Equal(shown, Reel.FindAll<EquipmentSlot>().Single(slot => slot.IsLive).Index);
            Assert.Equal(artifacts._lastIndex, artifacts.FindAll<ArtifactSlot>().Single(slot => slot.IsLive).Index);
            // Each banner's card shows its own kind only.
            Assert.DoesNotContain(Reel.FindAll<ArtifactSlot>(), slot => slot.IsLive);
            Assert.DoesNotContain(artifacts.FindAll<EquipmentSlot>(), slot => slot.IsLive);
            // One item follows another after 1.5 s of rest and 0.4 s of turning, 1.9 s in all, so
            // 2.1 s leaves a small margin.
            Rig.Host.RunUntil(() => Reel._lastIndex != shown, limit: 2.1f);
        }
        // The card stands whole again once it has turned.
        Rig.Host.RunFor(0.3f);
        Assert.Equal(170, Reel.FindAll<EquipmentSlot>().Single(slot => slot.IsLive).CanvasBounds.Width, 1);

        // A card shows each item for 1.5 s, and keeps that pace however often the shop is drawn again: the next item comes
        // in half-way through the turn, 0.15 s into it, and each turn takes 0.4 s.
        Lobby.Scene.UpdateView();
        Lobby.Scene.UpdateView();
        var (flips, last) = (new List<float>(), Reel._lastIndex);
        // 240 frames at 60 a second make 4 s. Flips are due at 1.65 s and 3.55 s, and the next at
        // 5.45 s falls outside.
        for (var frame = 1; frame <= 4 * 60; frame++)
        {
            Rig.Host.Step();
            if (Reel._lastIndex == last)
                continue;
            last = Reel._lastIndex;
            flips.Add(frame / 60f);
        }
        // Collection also demands exactly two flips, so a redraw that set a second timer going
        // would show up as extra ones. Each time may be off by two frames.
        Assert.Collection(
            flips,
            at => Assert.Equal(1.5f + 0.15f, at, 2 / 60f),
            at => Assert.Equal(1.5f + 0.4f + 1.5f + 0.15f, at, 2 / 60f));
        Tap(Reel);
        var first = Shown<ProbabilityPopup>().FindAll<ProbabilitySlot>().First(slot => slot.IsLive);

        Tap(first);
        var card = Shown<EquipmentPopup>();
        // The card opened from the odds describes an item in general and not a piece the player
        // owns, so its Uid is EmptySlot.
        Assert.Equal(
            (Localize.Get($"Equipment/equipment_name_{card.Index}"), DeckData.EmptySlot),
            (first._label_Effect.Text, card.Uid));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawsFollowTheOddsOnShow(bool isEquipment)
    {
        // The counters are set before drawing and before the odds are read, so both sides work
        // from the same number of draws made. Each count may stray by four times the square root
        // of the expected one: a chance of 1% expects 300 and allows about 69 either way. An
        // outcome that never came up counts as 0.
        const int Draws = 30_000;
        (User.AchievementData.EquipmentGachaCount, User.AchievementData.ArtifactGachaCount) = (100, 55);
        Func<int, int> draw = isEquipment ? GachaManager.Instance.GachaEquipment : GachaManager.Instance.GachaArtifact;
        var drawn = Enumerable.Range(0, Draws).CountBy(_ => draw(GachaManager.AnyRarity)).ToDictionary();
        Assert.All(Odds.Of((isEquipment ? GachaKind.Equipment : GachaKind.Artifact).Odds), outcome =>
            Assert.Equal(Draws * outcome.Chance, drawn.GetValueOrDefault(outcome.Index), 4 * Math.Sqrt(Draws * outcome.Chance)));
    }

    Button_Gacha ButtonOf(GachaKind kind, int position) =>
        (kind.IsEquipment ? _shop._gachaSlot_Equipment : _shop._gachaSlot_Artifact)._button_Gacha[position];

    /// <summary>
    /// Back is pressed until the stack is empty, because closing one popup can leave or bring up
    /// another, such as the new item notice after a draw.
    /// </summary>
    void CloseAll()
    {
        while (Popups.OpenPopupStack.Count > 0)
            Rig.Host.Press(Key.Back);
    }
}
