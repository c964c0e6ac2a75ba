/*
 * Holds three independent shop tabs: the gacha banners, the packages, and gems with gold. Each
 * builds its widgets in the constructor and fills them in Refresh, which also sets the shade. The
 * package tab has a second level, where the tab bar's actions go through Show to switch between
 * special and period packages.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The two banners to draw from.</summary>
public sealed class ShopView_Gacha : SubView
{
    public ShopView_Gacha() : base(ButtonType_Menu_View.Shop_Gacha) => Body.Add(_gachaSlot_Equipment, _gachaSlot_Artifact);

    public GachaSlot _gachaSlot_Equipment { get; } = new();
    public GachaSlot _gachaSlot_Artifact { get; } = new();

    protected override void Refresh()
    {
        Shade?.Init_MainScene_ShopView();
        _gachaSlot_Equipment.Init_Equipment();
        // The artifact banner follows the lock of the artifact inventory. While that is closed,
        // the banner gets an action that explains the lock instead of its draw content.
        var artifacts = ContentLock.Of(TutorialType_MainScene.Inventory_Artifact);
        if (artifacts.IsOpen)
            _gachaSlot_Artifact.Init_Artifact();
        else
            _gachaSlot_Artifact.Init_Lock(() => artifacts.Explain(TutorialType_MainScene.Inventory_Artifact));
    }
}

/// <summary>The special packages, and those that return each week and month.</summary>
public sealed class ShopView_Package : SubView
{
    public ShopView_Package() : base(ButtonType_Menu_View.Shop_Package)
    {
        AddToHeader(_button_Info.Does(ButtonInfo), Anchors.TopLeft);
        Body.Add(_button_Menu_Tab_MainScene, _packageTab_Special, _packageTab_Period);
    }

    public TabBar _button_Menu_Tab_MainScene { get; } = new(2);
    public PackageTab_Special _packageTab_Special { get; } = new();
    public PackageTab_Period _packageTab_Period { get; } = new();
    public IconButton _button_Info { get; } = new("icon_info", Theme.Blue);

    protected override void Refresh()
    {
        Shade?.Init_MainScene_ShopView();
        NotiManager.Instance.CheckNoti_MainScene_Shop_Package();
        // Each tab carries its own action, so a package list is initialised when its action runs,
        // not by Refresh directly.
        _button_Menu_Tab_MainScene.Init(
            (ButtonType_Menu_Tab.Package_Special, () => Show(isPeriod: false, _packageTab_Special.Init)),
            (ButtonType_Menu_Tab.Package_Period, () => Show(isPeriod: true, _packageTab_Period.Init)));
    }

    static void ButtonInfo() => Popups.ShowInfoPopup_Common("PeriodPackageInfo");

    /// <summary>
    /// Exactly one list is active at a time, and the info button goes with the period list, which
    /// its text is about. The chosen list is made active before its Init runs.
    /// </summary>
    void Show(bool isPeriod, Action initTab)
    {
        (_packageTab_Special.Active, _packageTab_Period.Active, _button_Info.Active) = (!isPeriod, isPeriod, isPeriod);
        initTab();
    }
}

/// <summary>Gems and gold.</summary>
public sealed class ShopView_Resources : SubView
{
    /// <summary>
    /// Product numbers run on from here in slot order: six gem slots cover 1403001 to 1403006, and
    /// three gold slots cover 1404001 to 1404003. The table needs a product for each slot.
    /// </summary>
    const int FirstGemProduct = 1403001;
    const int FirstGoldProduct = 1404001;

    readonly Label _label_Header_Gem = new(Theme.Heading);
    readonly Label _label_Header_Gold = new(Theme.Heading);

    /// <summary>
    /// The slot arrays declared below already exist here, because property initialisers run before
    /// the constructor's body.
    /// </summary>
    public ShopView_Resources() : base(ButtonType_Menu_View.Shop_Resources) => Body.Add(new ScrollView
    {
        Children =
        [
            new Column
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Children = [_label_Header_Gem, Shelf(_shopProductSlot_Gem), _label_Header_Gold, Shelf(_shopProductSlot_Gold)],
            },
        ],
    });

    /// <summary>
    /// Adding a slot also asks for the next product number, as Refresh counts through the array.
    /// </summary>
    public ShopProductSlot_Gem[] _shopProductSlot_Gem { get; } = [new(), new(), new(), new(), new(), new()];
    public ShopProductSlot_Gold[] _shopProductSlot_Gold { get; } = [new(), new(), new()];

    protected override void Refresh()
    {
        Shade?.Init_MainScene_ShopView();
        _label_Header_Gem.Text = StringClass.SetResString_Name(ResType.Gem);
        _label_Header_Gold.Text = StringClass.SetResString_Name(ResType.Gold);
        foreach (var (order, slot) in _shopProductSlot_Gem.Index())
            slot.Init(FirstGemProduct + order);
        foreach (var (order, slot) in _shopProductSlot_Gold.Index())
            slot.Init(FirstGoldProduct + order);
    }

    /// <summary>
    /// Three columns give the six gem cards two rows and the three gold cards one.
    /// </summary>
    static Grid Shelf(Widget[] cards) => new() { Width = Length.Fill, Columns = 3, Gap = new(Theme.Gap), Children = cards };
}
