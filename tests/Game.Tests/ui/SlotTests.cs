/*
 * Checks what the item, reward, price and skill slots display for a given player state. A test
 * first sets that state through ClearStage, GiveItem or the User records, then puts a widget into
 * the current scene with Place, calls its Init and reads the child widgets directly. Slots are
 * often initialised twice, because a reused slot must drop what its earlier contents left behind.
 * Tests that tap a slot to open a popup first run the host until PopupManager has finished
 * loading.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class SlotTests : PlayerStateTest
{
    const int RareSword = 3000003;
    const int EliteSword = 3000004;
    const int FireBall = 5101;

    /// <summary>
    /// Gem_StageClear is a multiplier on a gem amount that depends on the cleared stage: with stage
    /// 7 cleared one unit is worth 56, so 10 gives 560, and 0.3 gives 16.8, shown rounded down as
    /// 16. Gold is abbreviated at 1500 while gems are written out, and Hp is a fraction shown as a
    /// percentage.
    /// </summary>
    [Theory]
    [InlineData(ResType.Gem_StageClear, 10, "res_gem", "560")]
    [InlineData(ResType.Gem_StageClear, 0.3f, "res_gem", "16")]
    [InlineData(ResType.Gem, 1500, "res_gem", "1500")]
    [InlineData(ResType.Gold, 1500, "res_gold", "1.5K")]
    [InlineData(ResType.Gold, RewardSlot.UnknownAmount, "res_gold", "?")]
    [InlineData(ResType.Hp, 0.25f, "res_hp", "25%")]
    public void ARewardShowsWhatItWillPay(ResType kind, float value, string icon, string count)
    {
        ClearStage(7);
        var slot = Place(new RewardSlot());
        slot.Init(kind, value);
        Assert.Equal((icon, count), (slot._frame._image_Icon.Sprite!.Name, slot._frame._label_Count.Text));
    }

    [Fact]
    public void AReusedRewardSlotForgetsItsLastFaceAndExplainsWhatIsPaid()
    {
        Rig.Host.RunUntil(() => PopupManager.Instance._isLoadCompleted);
        var slot = Place(new RewardSlot());
        // The ticket gives the slot a rarity tag and a dot and hides the count; the disabled
        // status and the claimed tag are added on top, so the next Init has leftovers to clear.
        slot.Init(ResType.SelectTicket_Artifact_5, 1, isBagItem: true);
        Assert.Equal((false, true, true), (slot._frame._label_Count.Active, slot._frame._tag_Rarity.Active, slot._noti.Active));
        slot.SetDisabledStatus();
        slot._tag_Claimed.Active = true;

        slot.Init(ResType.GoldHour, 1);
        Assert.Equal((false, false, false), (slot._frame._tag_Rarity.Active, slot._noti.Active, slot._tag_Claimed.Active));
        Assert.Equal(Color.White, slot._frame._image_Icon.Color);
        Rig.Host.Tap(slot);
        var note = Assert.Single(PopupManager.Instance.OpenPopupStack);
        // GoldHour is paid out as gold, so the note has to name Gold and not the kind the slot was
        // given.
        Assert.Contains(note.FindAll<Label>(), label => label.Text == StringClass.SetResString_Name(ResType.Gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARevealTagsOnlyTheFirstCopyOfANewItem(bool isMerge)
    {
        var slot = Place(new RewardSlot());
        // Both swords exist before the first Init, because the array is built at once while the
        // Select body waits for ToList. The second copy is therefore untagged because the first
        // was already revealed, not because it arrived later. The list checked last is also filled
        // only once ToList has run.
        var tags = new[] { GiveItem(RareSword), GiveItem(RareSword) }.Select(item =>
        {
            slot.Init(ResType.TargetEquipmentUid, 0, item.Uid, isGachaResult: !isMerge, isMergeTempResult: isMerge);
            Assert.True(slot._button_Slot.OnClick.IsEmpty);
            return slot._equipmentSlot._tag_New.Active;
        });
        Assert.Equal([true, false], tags.ToList());
        // A merge reveal records the item index once for its two copies, while a gacha reveal
        // leaves this list empty.
        Assert.Equal(isMerge ? [RareSword] : [], Rewards.NewItemIndexList_Tag_MergeTemp);
    }

    /// <summary>
    /// The level shown is the part's level limited to 30 for this sword: 45 gives a green "Lv.30",
    /// 12 gives "Lv.12" in another colour. At 0 there is no level to show and the option rarity tag
    /// takes its place.
    /// </summary>
    [Theory]
    [InlineData(45, "Lv.30", true)]
    [InlineData(12, "Lv.12", false)]
    [InlineData(0, null, false)]
    public void AWornItemShowsItsPartsLevelUpToItsCapInPlaceOfItsOptions(int partLevel, string? shown, bool isCapped)
    {
        var item = GiveItem(RareSword);
        item.Opt = [Tables.EquipmentOptionTableDic.Keys.First()];
        User.CharData.PartLv[0] = partLevel;
        var slot = Place(new EquipmentSlot());
        slot.Init_Uid(item.Uid, isEquipmentDeckSlot: true);
        Assert.Equal(shown, slot._gFont_Level.Active ? slot._gFont_Level.Glyphs : null);
        Assert.Equal((isCapped, shown == null), (slot._gFont_Level.Color == Color.Green, slot._tag_EquipmentOptionRarity.Active));
    }

    [Fact]
    public void TheDotMarksItemsRarerThanWhatIsWorn()
    {
        string[] uids = [GiveItem(RareSword).Uid, GiveItem(EliteSword).Uid, GiveItem(EliteSword).Uid];
        var slot = Place(new EquipmentSlot());
        // The dot needs a strictly higher rarity. An empty slot lets all three items win; the worn
        // rare sword beats itself no more than an equal would; with one elite worn, the other
        // elite gets no dot either.
        Assert.Equal([true, true, true], DotsWearing(DeckData.EmptySlot));
        Assert.Equal([false, true, true], DotsWearing(uids[0]));
        Assert.Equal([false, false, false], DotsWearing(uids[1]));

        List<bool> DotsWearing(string worn)
        {
            User.DeckData.EquipmentDeck[0] = worn;
            return [.. uids.Select(uid =>
            {
                // The slot is initialised again for each uid because the comparison with the worn
                // item has to be made after the deck has changed.
                slot.Init_Uid(uid);
                return slot._noti.Active;
            })];
        }
    }

    /// <summary>
    /// Holding exactly the price is enough, so 300 of 300 counts as payable. The held amount keeps
    /// its own abbreviation, which is why 1200 gold reads "1.2K/300".
    /// </summary>
    [Theory]
    [InlineData(ResType.Gem, 250, "250/300", false)]
    [InlineData(ResType.Gem, 300, "300/300", true)]
    [InlineData(ResType.Gold, 1200, "1.2K/300", true)]
    public void APriceTurnsRedWhenItCannotBePaid(ResType kind, int held, string text, bool canPay)
    {
        User.ResBase[kind] = held;
        var cost = Place(new ResourceSlot_Cost());
        cost.Init(kind, 300, isShowInfo: true);
        Assert.Equal((text, canPay), (cost._label_Value.Text, cost._label_Value.Color == ColorManager.Color_UI_Normal));
    }

    /// <summary>
    /// With isNext the badge shows the level after the given one: 0 gives "N", 3 gives "Lv.4" and 4
    /// gives "M". Without it, 4 is "Lv.4", 5 is "M" and 0 is blank. Skills 5501 and 5601 get no
    /// glyphs in either mode.
    /// </summary>
    [Theory]
    [InlineData(FireBall, 0, true, "N")]
    [InlineData(FireBall, 3, true, "Lv.4")]
    [InlineData(FireBall, 4, true, "M")]
    [InlineData(FireBall, 4, false, "Lv.4")]
    [InlineData(FireBall, 5, false, "M")]
    [InlineData(FireBall, 0, false, "")]
    [InlineData(5501, 1, false, "")]
    [InlineData(5601, 0, true, "")]
    public void ASkillsBadgeShowsItsLevelOrTheNext(int skill, int level, bool isNext, string glyphs)
    {
        var badge = Place(new StarLevel_Skill());
        // Leaves a preview running on the badge, so the Init under test must stop it and hide its
        // font.
        badge.Init(FireBall, 1, isShowNextLevel: true);
        Rig.Host.RunFor(0.3f);
        badge.Init(skill, level, isNext);
        Rig.Host.RunFor(0.3f);
        // SingleOrDefault throws if two fonts are live at once. A blank badge gives null, and null
        // < 1 is false, which fits the expected value; a preview is recognised by an alpha below
        // 1.
        var shown = badge.FindAll<GFont>().SingleOrDefault(font => font.IsLive);
        Assert.Equal((glyphs, isNext && glyphs != ""), (shown?.Glyphs ?? "", shown?.Alpha < 1));
    }

    [Fact]
    public void ASkillOpensItsCardOnlyInBattle()
    {
        var outside = Place(new SkillSlot());
        outside.Init(FireBall, isShowNextLevel: true);
        Assert.Equal((true, false), (outside.OnClick.IsEmpty, outside._starLevel_Skill.Active));

        Rig.Host.RunUntil(() => PopupManager.Instance._isLoadCompleted);
        // Starting a battle on the same rig is what turns the same Init call from an inert slot
        // into one that can be tapped.
        new BattleRig(Rig, stage: 3).RunToWave(1);
        var slot = Place(new SkillSlot());
        slot.Init(FireBall, isShowNextLevel: true);
        Assert.True(slot._tag_New.Active);
        Rig.Host.Tap(slot);
        Assert.IsType<SkillPopup>(Assert.Single(PopupManager.Instance.OpenPopupStack));
    }

    static T Place<T>(T widget) where T : Widget => SceneRoot.Current.Interface.Add(widget);
}
