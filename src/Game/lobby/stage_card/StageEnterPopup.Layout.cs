/*
 * Lays out the stage card as a sheet along the bottom of the lobby: stage facts above the monster
 * grid, a guide frame, then a row with reward info, start and exit. It builds and places the
 * widgets, and exposes them as properties to be filled and wired elsewhere.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class StageEnterPopup
{
    /// <summary>
    /// Anchor and pivot are both at the bottom, so a card taller than the minimum grows upwards.
    /// The panel listed first is the backdrop: it stretches over the card and floats, outside the
    /// column's flow.
    /// </summary>
    public StageEnterPopup() : base(DimType.Transparent_NoButton) => Frame = new Column
    {
        Width = Length.Fill,
        MinSize = new(0, LobbyLayout.PanelHeight),
        Anchor = Anchors.Bottom,
        Pivot = Anchors.Bottom,
        Padding = new(Left: 40, Top: 44, Right: 40, Bottom: 50),
        Gap = Theme.Gap,
        Children =
        [
            LobbyLayout.Panel(),
            new FactCard(
                [
                    .. _infoSlot,
                    new Widget
                    {
                        Width = Length.Fill,
                        Margin = new(Top: 8),
                        Padding = Insets.Symmetric(12, 18),
                        Skin = Theme.Well,
                        Children = [_monsterSlot],
                    },
                ]),
            _frame_Guide,
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Children =
                [
                    new Widget { Width = Length.Fill, Children = [_button_Function_Big_RewardInfo] },
                    _button_StageStart,
                    new Widget { Width = Length.Fill, Children = [_button_Function_Small_Exit] },
                ],
            },
        ],
    };

    /// <summary>
    /// Spread into the fact card ahead of the monster grid, so their order here is their order on
    /// the card.
    /// </summary>
    public InfoSlot[] _infoSlot { get; } = [InfoSlot.OnNight(), InfoSlot.OnNight(), InfoSlot.OnNight()];
    public SlotGrid<MonsterSlot> _monsterSlot { get; } = new(() => new(), columns: 6);
    public Frame_Guide _frame_Guide { get; } = new();
    /// <summary>
    /// Its width is fixed, while the holders on both sides fill what is left in equal parts, which
    /// keeps it centred although the two side buttons differ in size.
    /// </summary>
    public RaisedButton _button_StageStart { get; } =
        new(Theme.Gold) { Size = new(440, 170), _label_Name = { Style = Theme.Outlined(76) } };
    public Button_Function_Big _button_Function_Big_RewardInfo { get; } = new() { Width = 250 };
    public Button_Function_Small _button_Function_Small_Exit { get; } = new();
}
