/*
 * Shows the lobby, its views and the popups opened from them, for players at different points of
 * the game. In prepares a veteran with 44 stages cleared, resources, drawn items and a filled
 * deck; Few prepares a newcomer who owns little. View, Few and Locked name their exhibits after
 * the view type. Locked and the altar exhibit reach their views through Uncover, which turns the
 * other views off by hand. Awaken plays random awakenings and leaves its result popup open for the
 * caller to keep or close.
 */
namespace Ozmo.Dev.Gallery;

public sealed class LobbyExhibits : IExhibitSet
{
    /// <summary>
    /// The stages cleared for In; its hero is grown for the next stage, 45.
    /// </summary>
    const int Veteran = 44;

    // A player who owns little: a few pieces drawn, two of them worn.
    const int Newcomer = 12;
    /// <summary>
    /// With grades running 1, 2, 3 in turn, seven draws give grade 1 three times and grades 2 and 3
    /// twice.
    /// </summary>
    const int NewcomersDraws = 7;

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("View_Lobby-new", game => _ = new LobbyRig(game, cleared: 0)) { Settle = 1.7f },
        In("View_Lobby-veteran", _ => { }) with { Settle = 3 },
        In("StageEnterPopup", lobby =>
        {
            // The lobby runs for 3 before the tap on its button.
            lobby.Host.RunFor(3);
            lobby.Tap(lobby.Scene.View_Lobby._button_StageEnter);
        }),
        // An early stage, which has no weather.
        new("StageEnterPopup-noweather", game =>
        {
            var lobby = new LobbyRig(game, cleared: 5);
            lobby.Tap(lobby.Scene.View_Lobby._button_StageEnter);
        }),
        View<CharacterView_LevelUp>(),
        In("Splash_Stats", lobby =>
        {
            // The level is written directly to the user data, so the stats have to be checked by
            // hand before the level-up tap that brings the splash.
            lobby.User.CharData.Lv = 20;
            StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: true);
            lobby.Host.RunFor(3);
            lobby.Host.Tap(lobby.Open<CharacterView_LevelUp>()._button_Main_LevelUp);
        }) with { Settle = 0.3f, AllowsOverlap = true },
        View<CharacterView_Ability>(),
        In("AbilityTab_Random", lobby => Awaken(lobby, times: 3).Close()),
        In("GachaResultPopup_AbilityRandom", lobby => Awaken(lobby, times: 1)),
        In("GachaResultPopup_AbilityRandom-shuffled", lobby =>
        {
            // The popup left by Awaken is closed first, so that the shuffled result opens without
            // it. The abilities shown are up to three keys the player now has.
            Awaken(lobby, times: 3).Close();
            Popups.ShowGachaResultPopup_AbilityRandom([[.. lobby.User.AbilityData.Ability_Random.Keys.Take(3)]], isShuffle: true);
        }),
        In("AbilityPopup-weapon", _ => Popups.ShowAbilityPopup(1101001, isShowAwakeningButton: true)),
        In("AbilityPopup-unreached", _ => Popups.ShowAbilityPopup(1102024, isShowAwakeningButton: true)),
        In("CharacterSkillOptionPopup", _ =>
            Popups.ShowCharacterSkillOptionPopup(DataTableManager.Instance.CharacterSkillOptionTable.dataArray[^1].Index, false)),
        View<CharacterView_Promotion>(),
        In("CharacterPromotionPopup", lobby => lobby.Tap(lobby.Open<CharacterView_Promotion>()._button_Main_Promote)),
        View<InventoryView_Equipment>(),
        View<InventoryView_Artifact>(),
        Few<InventoryView_Equipment>(),
        Few<InventoryView_Artifact>(),
        Locked<InventoryView_SkillAwakening>(ButtonType_Menu.Inventory),
        View<ChallengeView_StarQuest>(),
        View<ChallengeView_Dungeon>(),
        Locked<ChallengeView_HuntingZone>(ButtonType_Menu.Challenge),
        View<ShopView_Gacha>(),
        In("InventoryView_Altar", lobby =>
        {
            // The altar view is added to the shop for this picture. Uncover has called Init on it
            // by the time its data is set below.
            var altar = Uncover(lobby, ButtonType_Menu.Shop, lobby.Scene.View_Shop.Add(new InventoryView_Altar()));
            altar.SetAltarData(new(element: 1, lv: 4));
        }),
        In("AltarUpgradePopup", _ => Popups.ShowAltarUpgradePopup(new(element: 2, lv: 4))),
    ];

    static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// The prepare action runs inside the rig's constructor, and arrange gets the finished rig. The
    /// lobby is not run here, so arrangements that need it to have played a while do that
    /// themselves.
    /// </summary>
    static Exhibit In(string name, Action<LobbyRig> arrange) => new(name, game => arrange(new(game, Veteran, () =>
    {
        HeroGrowth.GrowFor(Veteran + 1);
        foreach (var kind in (ResType[])[ResType.Gold, ResType.Gem, ResType.EquipmentUpgradeStone])
            RewardManager.Instance.GetRes(kind, 48200);
        RewardManager.Instance.GetRes(ResType.AbilityStone, 14);
        // The grades go round: equipment through 1 to 5, where 17 draws give grades 1 and 2 four
        // times and the others three, and artifacts through 1 to 4.
        for (var i = 0; i < 17; i++)
        {
            // For these two resource types the number passed is the index of the item drawn and
            // not an amount.
            RewardManager.Instance.GetRes(ResType.TargetEquipmentIndex, GachaManager.Instance.GachaEquipment(1 + i % 5));
            RewardManager.Instance.GetRes(ResType.TargetArtifactIndex, GachaManager.Instance.GachaArtifact(1 + i % 4));
        }
        var user = UserDataManager.Instance;
        // The deck is keyed by part, so of two items for the same part the later one is worn.
        // Eight items may thus fill fewer than eight places.
        foreach (var item in user.EquipmentInventory.Take(8))
            user.DeckData.EquipmentDeck[DataTableManager.Instance.EquipmentTableDic[item.Id].Part] = item.Uid;
        // Takes the third artifact, so the draws above must have left at least three entries in
        // the inventory.
        user.DeckData.ArtifactDeck = [user.ArtifactInventory[2].Id];
    })));

    /// <summary>
    /// Named after the type alone, so one view type can be listed only once this way; Few adds a
    /// suffix for that reason.
    /// </summary>
    static Exhibit View<T>() where T : SubView => In(typeof(T).Name, lobby =>
    {
        lobby.Host.RunFor(3);
        lobby.Open<T>();
    }) with
    { Settle = 1.4f };

    static Exhibit Few<T>() where T : SubView => new Exhibit($"{typeof(T).Name}-few", game =>
    {
        // Built without In, because that would give the veteran's growth and resources.
        var lobby = new LobbyRig(game, Newcomer, () =>
        {
            for (var i = 0; i < NewcomersDraws; i++)
            {
                RewardManager.Instance.GetRes(ResType.TargetEquipmentIndex, GachaManager.Instance.GachaEquipment(1 + i % 3));
                RewardManager.Instance.GetRes(ResType.TargetArtifactIndex, GachaManager.Instance.GachaArtifact(1 + i % 3));
            }
            var user = UserDataManager.Instance;
            // Two pieces at most are worn, or one if both belong to the same part.
            foreach (var item in user.EquipmentInventory.Take(2))
                user.DeckData.EquipmentDeck[DataTableManager.Instance.EquipmentTableDic[item.Id].Part] = item.Uid;
            user.DeckData.ArtifactDeck = [user.ArtifactInventory[0].Id];
        });
        lobby.Host.RunFor(3);
        lobby.Open<T>();
    }) with
    { Settle = 1.4f };

    /// <summary>
    /// Find is expected to succeed: the view must already be in the scene, though no tab opens it.
    /// </summary>
    static Exhibit Locked<T>(ButtonType_Menu menu) where T : SubView =>
        In(typeof(T).Name, lobby => Uncover(lobby, menu, lobby.Scene.Find<T>()!)) with { Settle = 1.4f };

    /// <summary>Shows a view that no tab leads to.</summary>
    static T Uncover<T>(LobbyRig lobby, ButtonType_Menu menu, T view) where T : SubView
    {
        lobby.Tap(lobby.Scene.MenuButton(menu));
        // The view asked for is not left out of this loop, so its Init must come afterwards.
        foreach (var other in lobby.Scene.FindAll<SubView>())
            other.Active = false;
        view.Init();
        return view;
    }

    static CommonPopup Awaken(LobbyRig lobby, int times)
    {
        // The view must be open and its second tab chosen before the awaken button can be used.
        var view = lobby.Open<CharacterView_Ability>();
        lobby.Tap(view._button_Menu_Tab_MainScene[1]);
        // The clicks follow one another with no time between them; the run of 1.5 comes once,
        // after the last.
        for (var i = 0; i < times; i++)
            view._abilityTab_Random._button_Main_Awaken.Click();
        lobby.Host.RunFor(1.5f);
        // Reads the first entry of the open popups, so it throws if the awakening has opened none.
        return Popups.OpenPopupStack[0];
    }
}
