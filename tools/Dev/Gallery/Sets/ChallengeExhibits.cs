/*
 * Shows the challenge, shop and chapter popups and views over a lobby. In builds that lobby with
 * stage 44 cleared and 640 gems, runs it for 3 and only then hands it to the exhibit's own
 * arrangement. Arrangements write their state into the user data or the popup first and open the
 * popup last. One hunting zone, Zone, serves both the zone popup and the slot exhibit.
 */
namespace Ozmo.Dev.Gallery;

public sealed class ChallengeExhibits : IExhibitSet
{
    /// <summary>
    /// A single shared instance: a change made to it by one exhibit would be seen by the next that
    /// uses it.
    /// </summary>
    static readonly HuntingZoneData Zone = new()
    {
        ZoneLv = 12,
        Grade = 3,
        MonsterId = [2001002, 2003004],
        BossId = 2009002,
        Weather = 1,
    };

    public IEnumerable<Exhibit> Exhibits =>
    [
        In("DungeonSlot-spent", lobby =>
        {
            // Set to the maximum before the view opens, so that no equipment entry is left when
            // the slot is drawn.
            lobby.User.ChallengeData.DungeonEquipment_EnterCount = GameRule.DungeonEnterCount_Equipment_Max;
            lobby.Open<ChallengeView_Dungeon>();
        }),
        In("ChallengeEnterPopup_Dungeon-equipment", _ => Popups.ShowChallengeEnterPopup_Dungeon(ChallengeType.Dungeon_Equipment)),
        In("ChallengeEnterPopup_Dungeon-artifact", _ => Popups.ShowChallengeEnterPopup_Dungeon(ChallengeType.Dungeon_Artifact)),
        In("ChallengeEnterPopup_StarQuest", _ => Popups.ShowChallengeEnterPopup_StarQuest(7)),
        In("StarQuestRewardPopup", lobby =>
        {
            (lobby.User.ChallengeData.StarQuestExp, lobby.User.ChallengeData.StarQuestRewardClaim) = (31, 4);
            Popups.ShowStarQuestRewardPopup();
        }),
        In("HuntingZoneSearchPopup", _ => Popups.ShowHuntingZoneSearchPopup()),
        In("ChallengeEnterPopup_HuntingZone", _ =>
        {
            // The zone goes in before the popup is shown with 0, its place in a list that was
            // empty.
            Popups.Find<ChallengeEnterPopup_HuntingZone>()!.Zones.Add(Zone);
            Popups.ShowChallengeEnterPopup_HuntingZone(0);
        }),
        In("HuntingZoneSlot-and-claim-slots", ShowUnusedSlots),
        In("ChapterPopup", _ => Popups.ShowChapterPopup()),
        In("ContentsUnlockPopup", _ => Popups.ShowContentsUnlockPopup(TutorialType_MainScene.LevelUp)),
        In("DailyShopPopup", lobby =>
        {
            // The products are set before the second normal one is marked as bought once, since
            // indexing it needs the list filled.
            CommonClass.SetDailyShopProduct();
            lobby.User.DailyShopData.ProductList_Normal[1].Cnt = 1;
            Popups.ShowDailyShopPopup();
        }),
        In("ShopView_Package-special", lobby => lobby.Open<ShopView_Package>()),
        In("ShopView_Package-period", lobby => lobby.Tap(lobby.Open<ShopView_Package>()._button_Menu_Tab_MainScene[1])),
        In("ShopView_Resources", lobby => lobby.Open<ShopView_Resources>()),
    ];

    static PopupManager Popups => PopupManager.Instance;

    static Exhibit In(string name, Action<LobbyRig> arrange) => new(name, game =>
    {
        var lobby = new LobbyRig(game, cleared: 44, () => RewardManager.Instance.GetRes(ResType.Gem, 640));
        lobby.Host.RunFor(3);
        arrange(lobby);
    })
    { Settle = 1.2f };

    static void ShowUnusedSlots(LobbyRig lobby)
    {
        // One slot carries the zone and the other carries no data, to go through Init and
        // Init_Empty in turn.
        var (found, empty) = (new HuntingZoneSlot { _huntingZoneData = Zone }, new HuntingZoneSlot());
        Popups._safeArea!.Add(new Column
        {
            Stretch = true,
            Skin = Theme.Panel,
            BlocksTouches = true,
            Padding = Theme.GapLarge,
            Gap = Theme.Gap,
            Children = [found, empty, new RewardSlot_GachaReward(), new RewardSlot_Membership()],
        });
        // Both slots are initialised only after they have been added under the safe area with
        // their column.
        found.Init(0);
        empty.Init_Empty();
    }
}
