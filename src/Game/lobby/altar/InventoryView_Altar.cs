/*
 * Shows one altar's badge, effects and upgrade cost, with tabs and two arrows to go through the
 * elements. SetAltarData fills the view from the altar it is given, while Refresh sets up the
 * buttons and clicks the last tab again. The arrows keep no selection of their own: they click a
 * neighbouring tab, so the tab bar alone holds the chosen element.
 */
namespace Ozmo.Game.Lobby;

/// <summary>An altar's effects. No top view holds it, and its buttons do nothing.</summary>
public sealed class InventoryView_Altar : SubView
{
    const int Elements = 4;
    /// <summary>
    /// One line for the altar's base effect and five for its options.
    /// </summary>
    const int Lines = 6;

    readonly AltarSlot _altarSlot = new();
    readonly EffectSlot_Altar[] _effectSlot_Altar = [.. Enumerable.Range(0, Lines).Select(_ => new EffectSlot_Altar())];
    readonly SlotGrid<ResourceSlot_Cost> _resourceSlot_Cost = Altar.NewCostRow();
    readonly Button_Menu_View_Sub _button_Menu_View_Sub_AltarShuffle = new();
    readonly Button_Main _button_Main_AltarUpgrade = new();

    public InventoryView_Altar() : base(ButtonType_Menu_View.Inventory_SkillAwakening)
    {
        // Tabs count from 0 but the element sprites from 1.
        foreach (var (index, tab) in _button_Menu_Tab_MainScene._button_Menu_Tab.Index())
            tab.Icon = $"element_{index + 1}";
        Body.Add(
            _button_Menu_Tab_MainScene,
            new Row
            {
                Stretch = true,
                Gap = 120,
                Children =
                [
                    Arrow("icon_back", ButtonBeforeElement),
                    new Widget { Children = [new Rays(560), _altarSlot] },
                    Arrow("icon_next", ButtonNextElement),
                ],
            },
            new FactCard(
                [
                    new Row
                    {
                        Width = Length.Fill,
                        Padding = new(Left: 8, Bottom: 6),
                        Children =
                        [
                            new Label(Theme.Number.Left(), Localize.Get("altar_effects")) { Width = Length.Fill },
                            _button_Menu_View_Sub_AltarShuffle,
                        ],
                    },
                    .. _effectSlot_Altar,
                ]),
            _resourceSlot_Cost,
            _button_Main_AltarUpgrade);
    }

    public TabBar _button_Menu_Tab_MainScene { get; } = new(Elements);

    protected override string Header => Localize.Get("contents_altar");

    public void SetAltarData(AltarData altar)
    {
        _altarSlot.Init(altar);
        // Every line is locked first, so that one filled for an earlier altar does not keep its
        // old text when this altar has fewer options.
        foreach (var line in _effectSlot_Altar)
            line.Init_Lock();
        _effectSlot_Altar[0].Init(Altar.EffectName(altar), StringClass.SetPercentString(Altar.BaseEffect(altar.Lv)));
        foreach (var (line, option) in _effectSlot_Altar.Skip(1)
            .Zip(altar.Opt.Select(index => _dataTableManager.AltarOptionTableDic[index])))
            line.Init(option.Effecttype, StringClass.Format("{0}", option.Effectvalue));
        Altar.ShowCost(_resourceSlot_Cost, altar);
    }

    protected override void Refresh()
    {
        _button_Main_AltarUpgrade.Init(ButtonType_Main.Altar_Upgrade, action: null);
        _button_Menu_View_Sub_AltarShuffle.Init(ButtonType_Menu_View_Sub.SkillAwakening_Shuffle, action: null);
        _button_Menu_Tab_MainScene.MarkChosen();
        ReplayTab(0);
    }

    static IconButton Arrow(string icon, Action action) => new IconButton(icon, Theme.Blue).Does(action);

    void ButtonNextElement() => ReplayTab(1);

    /// <summary>
    /// Steps by 3 instead of -1, since % keeps the sign in C#: from tab 0, (0 + 3) % 4 = 3, while
    /// (0 - 1) % 4 would be -1.
    /// </summary>
    void ButtonBeforeElement() => ReplayTab(Elements - 1);

    void ReplayTab(int step) => _button_Menu_Tab_MainScene[(_button_Menu_Tab_MainScene._lastTab + step) % Elements].Click();
}
