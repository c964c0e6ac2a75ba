/*
 * Fills four tabbed views with three sub views each, while the base class does the switching
 * between them. The order in each array is the order of the tabs, and the first entry is the one
 * shown until the player picks another. The sub views are made by property initialisers, which run
 * before the constructor bodies, so they exist when the arrays are built. Only the inventory adds
 * more: a character that stands outside the tabs and is dropped in once per opening.
 */
namespace Ozmo.Game.Lobby;

/// <summary>Where the hero grows.</summary>
public sealed class View_Character : TabbedView
{
    public View_Character() : base(Theme.Blue) =>
        SubViews = [_characterView_LevelUp, _characterView_Ability, _characterView_Promotion];

    public CharacterView_LevelUp _characterView_LevelUp { get; } = new();
    public CharacterView_Ability _characterView_Ability { get; } = new();
    public CharacterView_Promotion _characterView_Promotion { get; } = new();
}

/// <summary>What the hero wears and carries. He drops in each time it opens.</summary>
public sealed class View_Inventory : TabbedView
{
    /// <summary>The room under the header that each tab leaves for the hero between its deck's two columns.</summary>
    public const float StageHeight = 640;

    /// <summary>
    /// Init can run again while the view is open, and this keeps such a run from dropping the
    /// character a second time.
    /// </summary>
    bool _isViewOpened;

    public View_Inventory() : base(Theme.Dusk)
    {
        // Added ahead of the sub views, so it comes before them among the children.
        Add(_character_MainScene_UI);
        SubViews = [_inventoryView_Equipment, _inventoryView_Artifact, _inventoryView_SkillAwakening];
    }

    public InventoryView_Equipment _inventoryView_Equipment { get; } = new();
    public InventoryView_Artifact _inventoryView_Artifact { get; } = new();
    public InventoryView_SkillAwakening _inventoryView_SkillAwakening { get; } = new();

    /// <summary>
    /// The top margin adds the sub view's own offset to its header height, so the character starts
    /// level with the body of a tab.
    /// </summary>
    public Character_MainScene_UI _character_MainScene_UI { get; } =
        new() { Anchor = Anchors.Top, Margin = new(Top: LobbyLayout.TopBarHeight + SubView.HeaderHeight) };

    public override void Init()
    {
        base.Init();
        // The flag is set only after this test, so the first Init of an opening passes it and
        // later ones do not. The animation is started by the callback of the drop.
        if (!_isViewOpened)
            _character_MainScene_UI.Drop(pause: 0.8f, then: () => _character_MainScene_UI.SetCharacterAnimation("inventory"));
        _isViewOpened = true;
    }

    /// <summary>
    /// Closing the view clears the flag, so the next opening drops the character again.
    /// </summary>
    protected override void OnDisable() => _isViewOpened = false;
}

/// <summary>The battles besides the stages.</summary>
public sealed class View_Challenge : TabbedView
{
    public View_Challenge() : base(Theme.Red) =>
        SubViews = [_challengeView_StarQuest, _challengeView_Dungeon, _challengeView_HuntingZone];

    public ChallengeView_StarQuest _challengeView_StarQuest { get; } = new();
    public ChallengeView_Dungeon _challengeView_Dungeon { get; } = new();
    public ChallengeView_HuntingZone _challengeView_HuntingZone { get; } = new();
}

/// <summary>Draws, packages and resources.</summary>
public sealed class View_Shop : TabbedView
{
    public View_Shop() : base(Theme.Violet) => SubViews = [_shopView_Gacha, _shopView_Package, _shopView_Resources];

    public ShopView_Gacha _shopView_Gacha { get; } = new();
    public ShopView_Package _shopView_Package { get; } = new();
    public ShopView_Resources _shopView_Resources { get; } = new();
}
