/*
 * Drives the lobby's shops through their own widgets and checks what the cards show, what a
 * purchase moves and what is refused. Tests of the daily shop mostly start with Offer, which puts
 * a single product on the shelves and opens the popup; the others open the package or resource
 * view. Expected texts come mostly from Localize, and expected icons from Face, which fills a
 * fresh slot for comparison. Resources and cleared stages live in shared User data, so a test sets
 * them before it opens a view, or redraws the view afterwards.
 */
namespace Ozmo.Game.Tests;

public sealed class ShopTests : ItemScreenTest
{
    /// <summary>
    /// The one product that Offer places on the ad shelf; any other goes to the normal shelf.
    /// </summary>
    const int AdGems = 1601001;
    const int FreeGems = 1602001;
    const int GemsForGold = 1602002;

    static DailyShopPopup Shop => Popups._DailyShopPopup;

    [Theory]
    [InlineData(FreeGems, 50, 0, 1)]
    [InlineData(AdGems, 100, 0, 0)]
    [InlineData(GemsForGold, 150, 38_400, 1)] // Two hours of gold at the shelf's stage, as below.
    public void ADailyOfferIsSoldOnce(int product, int gemsGained, int price, int missionProgress)
    {
        // The shop is opened before the gold is given, and the holdings are read after both, so
        // the differences below stem from the purchase alone.
        var slot = Offer(product);
        Rewards.GetRes(ResType.Gold, price);
        var (gems, gold) = (Held(ResType.Gem), Held(ResType.Gold));
        // Each shelf has its own heading with bought and total: it goes from 0 of 1 to 1 of 1 as
        // the only offer is sold.
        var (heading, key) = product == AdGems
            ? (Shop._label_Header_Count_Ad, "dailyshop_listcount_ad")
            : (Shop._label_Header_Count_Normal, "dailyshop_listcount_normal");
        Assert.Equal((false, Localize.Get(key, 0, 1)), (slot._tag_Purchased.Active, heading.Text));
        // A free offer is taken with one tap, while an ad or a price puts a question in between
        // that must be confirmed.
        Tap(product == FreeGems ? [slot] : [slot, Question._button_Popup]);
        Assert.False(SceneRoot.Current._simpleMessage.Active, "an offer on sale was answered as if bought");
        Assert.Equal((gems + gemsGained, gold - price), (Held(ResType.Gem), Held(ResType.Gold)));
        Assert.Equal((true, Localize.Get(key, 1, 1)), (slot._tag_Purchased.Active, heading.Text));
        // An ad offer must leave this mission alone; the default of 0 stands for a mission without
        // any progress.
        Assert.Equal(missionProgress, User.MissionData.DailyMissionProgress.GetValueOrDefault(7001009));
        // The reward popup has to go before the slot can be tapped a second time.
        Shown<RewardGetPopup>().Close();
        AssertRefused(slot, "simplemessage_alreadypurchased");
        AssertKeptOverRestart();
        // Summed over both shelves after the restart check, so it shows that the refused second
        // tap was not booked as a sale.
        Assert.Equal(1, User.DailyShopData.ProductList_Ad.Concat(User.DailyShopData.ProductList_Normal).Sum(offer => offer.Cnt));
    }

    // An offer names its product (an artifact by its kind, marked new while the book lacks it), shows its discount and its
    // price until it is bought, and then neither.
    [Theory]
    [InlineData(1602003, false, "30%")]
    [InlineData(1602013, false, "40%")]
    [InlineData(1602013, true, "40%")]
    [InlineData(1602001, false, null)]
    public void AnOfferNamesItsProductAndShowsItsDiscountAndPriceUntilBought(int product, bool isBought, string? rate)
    {
        var row = Tables.DailyShopProductTableDic[product];
        var isArtifact = row.Producttype == nameof(ResType.TargetArtifactIndex);
        // The book must know the artifact before the card is drawn, or the new tag would still
        // show on a bought offer.
        if (isArtifact && isBought)
            User.Book_Artifact[row.Productvalue] = 1;
        var slot = Offer(product);
        if (isBought)
        {
            // Marks the offer as sold without a purchase; the open popup does not learn of that by
            // itself, so Init draws it again.
            User.DailyShopData.ProductList_Normal[0].Cnt = 1;
            Shop.Init();
        }
        // The rate text is compared only while its tag is active, so a text left in a hidden tag
        // cannot fail or pass the test.
        Assert.Equal(
            (isArtifact ? StringClass.SetResString_Name(ResType.TargetArtifactIndex) : Localize.Get($"DailyShopProduct/dailyshopproduct_name_{product}"),
                rate != null && !isBought, isBought ? null : rate, !isBought, isArtifact && !isBought),
            (slot._label_Name.Text, slot._tag_Rate.Active, slot._tag_Rate.Active ? slot._tag_Rate.Text : null,
                slot.FindAll<ResourceSlot_Cost>().Single().Active, slot.FindAll<ArtifactSlot>().Single()._tag_New.Active));
        // Only an offer still on sale and with a price or an ad leads to the question checked
        // below.
        if (isBought || row.Costtype == nameof(ResType.Free))
            return;
        // The question names the very artifact, where the card names only its kind.
        Tap(slot);
        var name = Localize.Get(isArtifact ? $"Artifact/artifact_name_{row.Productvalue}" : $"DailyShopProduct/dailyshopproduct_name_{product}");
        Assert.Equal(Localize.Get("phrase_purchaseguide", name), Shown<SimpleYesOrNoPopup>()._label_Description.Text);
    }

    // The shelf was drawn at stage 19, where ten minutes of patrol bring 3,200 gold: an hour is 19,200, two hours 38,400
    // and six 115,200. Free gems, gems for an ad, gems for two hours of gold, six hours of gold for gems.
    [Theory]
    [InlineData(FreeGems, "res_gem", "50", "res_free", "Free")]
    [InlineData(AdGems, "res_gem", "100", "res_ad", "Free")]
    [InlineData(GemsForGold, "res_gem", "150", "res_gold", "38.4K")]
    [InlineData(1602003, "res_gold", "115.2K", "res_gem", "150")]
    public void AnOfferShowsWhatItSellsAndWhatItCosts(int product, string soldIcon, string amount, string paidIcon, string price)
    {
        // The expected amounts are literal English texts such as 38.4K and Free, so the language
        // is set before the cards are drawn.
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        var slot = Offer(product);
        var (picture, cost) = (slot.FindAll<RewardSlot>().Single()._frame, slot.FindAll<ResourceSlot_Cost>().Single());
        // Stage 19 is compared too, because the gold amounts hold only for a shelf drawn there.
        Assert.Equal(
            (19, soldIcon, amount, paidIcon, price),
            (User.DailyShopData.TargetNormalStage, picture._image_Icon.Sprite?.Name, picture._label_Count.Text,
                cost._image_Icon.Sprite?.Name, cost._label_Value.Text));
    }

    [Fact]
    public void AnOfferOfYesterdayIsNotSold_AndTheShelfIsDrawnAgain()
    {
        // Leaves the question open over midnight, so the confirmation below answers an offer that
        // is no longer on the shelf.
        Tap(Offer(AdGems));
        var gems = Held(ResType.Gem);
        PassMidnight();
        Tap(Question._button_Popup);
        Assert.Equal(gems, Held(ResType.Gem));
        // Offer had emptied the normal shelf, so the products listed now come from the new draw,
        // and the popup must show those same ones.
        Assert.Equal(
            User.DailyShopData.ProductList_Normal.Select(offer => offer.Id),
            Shown<DailyShopPopup>()._dailyShopProductSlot_Normal.Shown.Select(slot => slot.Index));
    }

    [Fact]
    public void TheRedrawCostsGems_ThreeTimesADay()
    {
        // Starting from no gems makes the sums below exact: the first attempt falls short, then
        // 200 pay for three redraws at 50 and leave 50.
        Rewards.ConsumeRes(ResType.Gem, Held(ResType.Gem));
        Offer(FreeGems);
        AssertShortOf(ResType.Gem, Shop._button_Popup_Reset);
        Rewards.GetRes(ResType.Gem, 200);
        // The gems were given while the popup was open, so it is drawn again to show the new
        // holdings.
        Shop.Init();
        // Runs through 3, 2 and 1 redraws left, with the cost reading 200/50, 150/50 and 100/50.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal((true, $"{left}", true), (Shop._noti_Count.Active, Shop._noti_Count.Text, Shop._button_Popup_Reset.IsAvailable));
            Assert.Equal($"{Held(ResType.Gem)}/50", Shop._resourceSlot_Cost._label_Value.Text);
            Tap(Shop._button_Popup_Reset);
            Assert.Equal(
                (Localize.Get("word_alarm"), Localize.Get("dailyshop_guide_reset")),
                (Question.CommonFrame._label_Header.Text, Question._label_Description.Text));
            TapAndAssertDotsRelit(Question._button_Popup_Small_Yes);
            Assert.Equal(Localize.Get("simplemessage_dailyshopresetcomplete"), SceneRoot.Current._simpleMessage.Text);
        }
        // The 50 gems left would pay for one more redraw, so the refusal below comes from the
        // daily limit and not from the price. Six offers stand where Offer had put one.
        Assert.Equal((50, 6), (Held(ResType.Gem), Shop._dailyShopProductSlot_Normal.Shown.Count()));
        Assert.Equal((false, false), (Shop._noti_Count.Active, Shop._button_Popup_Reset.IsAvailable));
        AssertOnlyRefuses(Shop._button_Popup_Reset, "simplemessage_nomoredailypurchase");
    }

    [Fact]
    public void TheMembershipPaysOnceADay_AndChapterPackagesOpenWithTheChapters()
    {
        var (tab, gems) = (Lobby.Open<ShopView_Package>()._packageTab_Special, Held(ResType.Gem));
        // The first claim of the day pays 100 gems; the same button must then refuse until
        // midnight has passed.
        TapAndAssertDotsRelit(tab._packageSlot_Membership._rewardSlot._button_Slot);
        Assert.Equal(gems + 100, Held(ResType.Gem));
        Shown<RewardGetPopup>().Close();
        AssertRefused(tab._packageSlot_Membership._rewardSlot._button_Slot, "simplemessage_alreadyclaimed");

        var chapter = tab._packageSlot_Chapter;
        // Going back from the first package must not move, so one step forward ends on the second,
        // 1408002. The step to the third is refused as long as stage 40 is not cleared.
        Tap(chapter._button_Before, chapter._button_Next);
        AssertOnlyRefuses(chapter._button_Next, "phrase_lockguide", StringClass.SetStageString(40));
        Assert.Equal(1408002, chapter._index);

        PassMidnight();
        Tap(tab._packageSlot_Membership._rewardSlot._button_Slot);
        // Counted from the start: two claims of 100 on two days, and nothing from the refused tap
        // between them.
        Assert.Equal(gems + 200, Held(ResType.Gem));
        AssertKeptOverRestart();
    }

    [Fact]
    public void TheArrowsStopAtTheLastChapterPackageAndAtEachPeriodPackagesThirdTier()
    {
        // Cleared before the view opens, so that no chapter package is held back by its stage and
        // the arrow meets only the last tier.
        ClearStage(300);
        var view = Lobby.Open<ShopView_Package>();
        var chapter = view._packageTab_Special._packageSlot_Chapter;
        // The view starts on the first tier, so one tap fewer than there are tiers reaches the
        // last.
        Tap([.. Enumerable.Repeat(chapter._button_Next, GameRule.ChapterPackage_MaxTier - 1)]);
        AssertOnlyRefuses(chapter._button_Next, "simplemessage_maxtier");
        Assert.Equal(1408000 + GameRule.ChapterPackage_MaxTier, chapter._index);

        Tap(view._button_Menu_Tab_MainScene[1]);
        var weekly = view._packageTab_Period._packageSlot_Period_Weekly;
        // One tap more than needed: tiers 1, 2, 3, and the third tap must stay on 3. The way back
        // does the same at tier 1.
        Tap(weekly._button_Next, weekly._button_Next, weekly._button_Next);
        Assert.Equal((1412003, true, false), (weekly._index, weekly._button_Before.IsAvailable, weekly._button_Next.IsAvailable));
        Tap(weekly._button_Before, weekly._button_Before, weekly._button_Before);
        Assert.Equal((1412001, false, true), (weekly._index, weekly._button_Before.IsAvailable, weekly._button_Next.IsAvailable));

        Tap(view._button_Info);
        Assert.Equal(Localize.Get("info_periodpackage_header"), Shown<InfoPopup_Common>().CommonFrame._label_Header.Text);
    }

    [Fact]
    public void WhatWouldCostRealMoneyIsOnlyOnShowAndATapSaysSo()
    {
        var view = Lobby.Open<ShopView_Package>();
        var special = view._packageTab_Special;
        // Each card is tapped and must answer with the refusal message; none may offer a purchase.
        AssertNotForSale(special._packageSlot_Chapter, special._packageSlot_Membership, special._packageSlot_AdRemoval);
        Tap(view._button_Menu_Tab_MainScene[1]);
        var period = view._packageTab_Period;
        AssertNotForSale(period._packageSlot_Period_Daily, period._packageSlot_Period_Weekly, period._packageSlot_Period_Monthly);
        AssertNotForSale(Lobby.Open<ShopView_Resources>()._shopProductSlot_Gem);
        // A purchase question or a reward popup from any of the taps would still be on the stack.
        Assert.Empty(Popups.OpenPopupStack);
    }

    [Fact]
    public void GoldIsSoldForGems_AsOftenAsTheyArePaid()
    {
        Rewards.ConsumeRes(ResType.Gem, Held(ResType.Gem));
        // Despite its name, hours holds the gold of a single hour: six times the ten-minute patrol
        // reward of stage 30. The product sells two such hours.
        var (gold, hours) = (Held(ResType.Gold), Tables.StageTableDic[30].Patrolrewardvalue_Gold * 6);
        var slot = Lobby.Open<ShopView_Resources>()._shopProductSlot_Gold[0];
        Assert.Equal(
            (Localize.Get("ShopProduct/shopproduct_name_1404001", 2), "80", Face(ResType.GoldHour, 2)),
            (slot._label_Name.Text, slot._resourceSlot_Cost._label_Value.Text, Face(slot._rewardSlot)));
        // The last digit of the index picks the picture, so 1404001 shows shop_gold_1.
        Assert.Equal(
            (true, true, true, false),
            (slot._resourceSlot_Cost.IsLive, slot._rewardSlot.IsLive, HasPicture(slot, $"shop_gold_{slot.Index % 10}"),
                slot._tag_Rate.IsLive));
        Tap(slot);
        Assert.Equal(
            (Localize.Get("phrase_purchaseconfirm"), Localize.Get("phrase_purchaseguide", slot._label_Name.Text), Localize.Get("phrase_purchase")),
            (Question.CommonFrame._label_Header.Text, Question._label_Description.Text, Question._button_Popup._label_Name.Text));
        // Tried without gems first; the question must stay open after the refusal, since the loop
        // begins by confirming it.
        AssertShortOf(ResType.Gem, Question._button_Popup);
        // Enough for exactly two purchases at 80, which leave 80 and then 0.
        Rewards.GetRes(ResType.Gem, 160);
        for (var bought = 1; bought <= 2; bought++)
        {
            TapAndAssertDotsRelit(Question._button_Popup);
            Assert.DoesNotContain(Question, Popups.OpenPopupStack);
            Assert.Equal(Localize.Get("phrase_purchasecomplete"), Shown<RewardGetPopup>()._frame_Header.Label.Text);
            Assert.Equal((160 - 80 * bought, gold + hours * 2 * bought), (Held(ResType.Gem), Held(ResType.Gold)));
            Assert.Equal(bought, CommonClass.GetPurchaseCount(1404001));
            Shown<RewardGetPopup>().Close();
            // Opens the question again for the next round; after the second purchase it is left
            // unanswered.
            Tap(slot);
        }
    }

    [Fact]
    public void EachProductShowsItsName_WhatItHolds_AndItsTag()
    {
        // Stage 40 opens the third chapter package but not the fourth, which asks for stage 60, so
        // both sides of the lock can be seen below.
        ClearStage(40);
        var view = Lobby.Open<ShopView_Package>();
        var special = view._packageTab_Special;
        var chapter = special._packageSlot_Chapter;
        AssertPackage(chapter, Localize.Get("phrase_iapproduct_recommend"), ("Gem", 1500), ("SelectTicket_Equipment_4", 1), ("GoldHour", 14));
        // The third package opens with the fortieth stage.
        Tap(chapter._button_Next, chapter._button_Next);
        AssertPackage(chapter, Localize.Get("phrase_iapproduct_recommend"), ("Gem", 2500), ("SelectTicket_Equipment_4", 1), ("GoldHour", 18));
        Assert.Equal(1408003, chapter._index);
        AssertOnlyRefuses(chapter._button_Next, "phrase_lockguide", StringClass.SetStageString(60));

        var ads = special._packageSlot_AdRemoval;
        Assert.Equal(
            (Localize.Get("ShopProduct/shopproduct_name_1407001"), Localize.Get("ShopProduct/shopproduct_description_1407001"),
                Localize.Get("phrase_iapproduct_best")),
            (ads._label_Name.Text, ads._label_Description.Text, ads._label_Tag_IAPProduct.Text));
        Assert.True(ads._label_Name.IsLive && ads._label_Description.IsLive && HasPicture(ads, "package_adremoval"));

        var membership = special._packageSlot_Membership;
        // The 100 in the description is the same amount of gems that the gift slot is checked for
        // next.
        Assert.Equal(
            (Localize.Get("ShopProduct/shopproduct_description_1406001", 0f, 1f, 100f), Localize.Get("phrase_iapproduct_xvalue", 10)),
            (membership._label_Description.Text, membership._label_Tag_IAPProduct.Text));
        var gift = membership._rewardSlot;
        // Before the claim the dot is lit and the claimed tag is off; after it the two must have
        // changed places.
        Assert.Equal((Face(ResType.Gem, 100), true, false), (Face(gift), gift._noti.Active, gift._tag_Claimed_Small.Active));
        Tap(gift._button_Slot);
        Assert.Equal(Localize.Get("phrase_rewardclaim"), Shown<RewardGetPopup>()._frame_Header.Label.Text);
        Shown<RewardGetPopup>().Close();
        Assert.Equal((false, true), (gift._noti.Active, gift._tag_Claimed_Small.Active));

        Tap(view._button_Menu_Tab_MainScene[1]);
        var period = view._packageTab_Period;
        var daily = period._packageSlot_Period_Daily;
        AssertPackage(daily, Localize.Get("phrase_iapproduct_xvalue", 3), ("Gem", 200), ("EquipmentBox", 2), ("GoldHour", 2));
        Tap(daily._button_Next);
        AssertPackage(daily, Localize.Get("phrase_iapproduct_xvalue", 4), ("Gem", 400), ("ArtifactBox", 4), ("GoldHour", 4));
        AssertPackage(period._packageSlot_Period_Weekly, Localize.Get("phrase_iapproduct_xvalue", 4),
            ("Gem", 800), ("EquipmentBox", 8), ("GoldHour", 8));
        var monthly = period._packageSlot_Period_Monthly;
        AssertPackage(monthly, Localize.Get("phrase_iapproduct_recommend"), ("Gem", 2400), ("EquipmentBox", 24), ("GoldHour", 24));
        // Two steps lead from the first tier to the third, whose contents differ in kind as well
        // as in amount.
        Tap(monthly._button_Next, monthly._button_Next);
        AssertPackage(monthly, Localize.Get("phrase_iapproduct_recommend"), ("Gem", 9600), ("AbilityStone", 24), ("GoldHour", 96));

        var gems = Lobby.Open<ShopView_Resources>()._shopProductSlot_Gem;
        // A hidden label or tag is read as an empty text, so only what the player can see is
        // compared. The smallest pack must show no rate.
        Assert.Equal(
            [("300", false, ""), ("1050", true, "+5%"), ("2200", true, "+10%"), ("26000", true, "+30%")],
            new[] { gems[0], gems[1], gems[2], gems[5] }.Select(gem =>
                (gem._label_Value.IsLive ? gem._label_Value.Text : "", gem._tag_Rate.IsLive, gem._tag_Rate.Active ? gem._tag_Rate.Text : "")));
        Assert.Equal(Localize.Get("ShopProduct/shopproduct_name_1403006"), gems[5]._label_Name.Text);
        Assert.True(HasPicture(gems[5], "shop_gem_6"));
    }

    /// <summary>The card shows this picture.</summary>
    static bool HasPicture(Widget card, string sprite) =>
        card.FindAll<Image>().Any(image => image.IsLive && image.Sprite == Sprites.Get(sprite));

    /// <summary>The package on show has its own name, its tag and these rewards, each in its own place.</summary>
    static void AssertPackage(PagedPackageSlot slot, string tag, params (string Type, int Value)[] rewards)
    {
        // The name is looked up by the index the slot is on now, so this proves that name and
        // index agree, not which package is shown; a caller that pages checks the index itself
        // where that matters.
        Assert.Equal(
            (Localize.Get($"ShopProduct/shopproduct_name_{slot._index}"), tag),
            (slot._label_Name.Text, slot._label_Tag_IAPProduct.Text));
        // Compared in order and in number, so a reward in the wrong place or one too many fails.
        Assert.Equal(
            rewards.Select(reward => Face(CommonClass.SetResStringToEnum(reward.Type), reward.Value)),
            slot._rewardSlot.Select(Face));
        Assert.True(slot._label_Name.IsLive && slot._rewardSlot.All(reward => reward.IsLive == reward.Active));
    }

    /// <summary>What an icon shows: whether it is there, its picture and its amount.</summary>
    static (bool, Sprite?, string) Face(RewardSlot slot) => (slot.Active, slot._frame._image_Icon.Sprite, slot._frame._label_Count.Text);

    /// <summary>
    /// Fills a detached slot through the game's own Init, so the expected picture and amount are
    /// made as on the card and the tests need not know how amounts are written.
    /// </summary>
    static (bool, Sprite?, string) Face(ResType kind, int value)
    {
        var slot = new RewardSlot();
        slot.Init(kind, value);
        return Face(slot);
    }

    /// <summary>
    /// Takes single cards or a whole array of slots, as the gem products are passed, and stops at
    /// the first card that is not refused.
    /// </summary>
    void AssertNotForSale(params Widget[] cards)
    {
        foreach (var card in cards)
            AssertRefused(card, "simplemessage_notforsale");
    }

    /// <summary>Opens the daily shop with this one product on its shelves.</summary>
    DailyShopProductSlot Offer(int product)
    {
        // Both shelves are replaced with new lists, so the sale counts of earlier offers are gone
        // along with the drawn products.
        var shop = User.DailyShopData;
        (shop.ProductList_Ad, shop.ProductList_Normal) = ([], []);
        (product == AdGems ? shop.ProductList_Ad : shop.ProductList_Normal).Add(new(product));
        // Opened only now, because the popup must be drawn from the changed shelves.
        Tap(Lobby.Scene.View_Lobby._button_Menu_Core_DailyShop);
        // Single fails unless exactly one card shows over both shelves, which guards the tests
        // against a shelf that was drawn afresh on opening.
        return Shop._dailyShopProductSlot_Ad.Shown.Concat(Shop._dailyShopProductSlot_Normal.Shown).Single();
    }
}
