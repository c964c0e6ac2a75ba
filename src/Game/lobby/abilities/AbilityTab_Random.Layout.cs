/*
 * Builds the fixed look of the random ability tab: the level, a header with its two small buttons,
 * the recycled list, the cost and the awaken button. The constructor only places the widgets; the
 * texts, the amounts and the actions of the shuffle and awaken buttons come from Init in the same
 * class, which can run again whenever the tab is shown.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class AbilityTab_Random
{
    readonly Label _label_Level = new(Theme.Outlined(76)) { Wraps = false };
    readonly Label _label_Header_Count = new(Theme.Number.Left()) { Width = Length.Fill };
    readonly ResourceSlot_Cost _resourceSlot_Cost = ResourceSlot_Cost.OnPill();

    readonly RecyclingList<EffectSlot_Ability_Random> _list =
        new(() => new()) { Skin = Theme.Well, ClipRadius = Theme.Radius, Padding = 16, Gap = new(10) };

    public AbilityTab_Random()
    {
        (Stretch, Gap) = (true, 16);
        Add(
            new Row
            {
                Height = 220,
                Gap = Theme.GapLarge,
                Children = [new Widget { Children = [new Rays(330), new Image("icon_awakening", 180)] }, _label_Level],
            },
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.GapSmall,
                Children = [_label_Header_Count, _button_Info, _button_Menu_View_Sub_AbilityRandomShuffle],
            },
            _list,
            _resourceSlot_Cost,
            _button_Main_Awaken);
        // Wired once here, since Init can run repeatedly and would add the handler again each
        // time.
        _button_Info.OnClick.Add(ButtonInfo);
    }

    public IconButton _button_Info { get; } = new("icon_probability", Theme.Blue);
    public Button_Menu_View_Sub _button_Menu_View_Sub_AbilityRandomShuffle { get; } = new();
    public Button_Main _button_Main_Awaken { get; } = new();
}
