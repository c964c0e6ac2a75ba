/*
 * Builds the popup's frame with the character panel before the tabs, and keeps both so that Init
 * can fill them at each opening.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class BattleInfoPopup
{
    public BattleInfoPopup() => Frame = new PopupFrame
    {
        Height = BattleLayout.PanelHeight + 110,
        Margin = Insets.Symmetric(16, 0),
        Padding = new(26, 110, 26, 48),
        Gap = 16,
        Skin = Theme.Sheet with { Fill = Theme.Night, LipColor = Theme.NightDeep },
        Children = [_battleFrame_Character = new(), Tabs = new()],
    };

    public BattleFrame_Character _battleFrame_Character { get; }
    public BattleTabs Tabs { get; }
}
