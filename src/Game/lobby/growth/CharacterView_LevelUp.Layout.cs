/*
 * Lays out the level-up page: the power frame on top, an open middle, and a panel below with the
 * level, the two stat gains, the price or guide and the button. The constructor builds this tree
 * once, OnCreate wires the two buttons, and Refresh fills in the values.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class CharacterView_LevelUp
{
    readonly Frame_Power _frame_Power = new();

    public CharacterView_LevelUp() : base(ButtonType_Menu_View.Character_LevelUp)
    {
        var panel = LobbyLayout.Panel();
        // Negative margins carry the panel 30 past its parent at the top and sides, and by the
        // foot's height at the bottom.
        panel.Margin = new(Left: -30, Top: -30, Right: -30, Bottom: -TabbedView.FootHeight);
        AddToHeader(_button_Stats, Anchors.TopRight);
        // The spacer keeps the middle of the page empty, where the play field shows.
        Body.Add(
            _frame_Power,
            new Spacer(),
            new Widget
            {
                Width = Length.Fill,
                Children =
                [
                    panel,
                    new Column
                    {
                        Width = Length.Fill,
                        Gap = Theme.GapSmall,
                        Padding = Insets.Symmetric(30, 0),
                        Children =
                        [
                            _levelStep,
                            .. _levelUpEffectSlot,
                            new Widget { Height = 110, Children = [_resourceSlot_Cost, _frame_Guide] },
                            _button_Main_LevelUp,
                        ],
                    },
                ],
            });
    }

    public LevelStep _levelStep { get; } = new("icon_levelup");
    /// <summary>
    /// Filled by position in SetLevelUpEffectData: 0 is damage, 1 is maximum HP.
    /// </summary>
    public LevelUpEffectSlot[] _levelUpEffectSlot { get; } = [new("icon_sword"), new("icon_heart")];
    /// <summary>
    /// Shares one place of height 110 with _frame_Guide, and Refresh shows one or the other.
    /// </summary>
    public ResourceSlot_Cost _resourceSlot_Cost { get; } = ResourceSlot_Cost.OnPill();
    public Frame_Guide _frame_Guide { get; } = new();
    public Button_Main _button_Main_LevelUp { get; } = new();
    public IconButton _button_Stats { get; } = new("icon_chart", Theme.Blue);
}
