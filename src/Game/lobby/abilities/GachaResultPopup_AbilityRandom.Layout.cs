/*
 * Builds the frame of the draw result popup. The column for a single roll and the list for
 * everything owned lie in the same panel, and the guide and the close hint share the widget below
 * it, so the playing code shows at most one of each pair through Active and Alpha.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class GachaResultPopup_AbilityRandom
{
    /// <summary>
    /// Height allowed for each line when the height of the shuffle list is worked out.
    /// </summary>
    const float LinePitch = 100;

    readonly Rays _glow = new(1300);
    readonly SlotColumn<EffectSlot_Ability_Random> _frame_Normal = new(() => new());
    readonly RecyclingList<EffectSlot_Ability_Random> _frame_Shuffle = new(() => new()) { Gap = new(Theme.GapSmall) };
    readonly UIEffect_Burst _uIEffect_Burst = new() { UnitSize = 300 };
    readonly Ribbon _frame_Header = new(700) { Floats = true, Anchor = Anchors.Top, Y = 56 };
    readonly Frame_Guide _frame_Guide = new();
    readonly TouchToClose _frame_TouchToClose = new();

    public GachaResultPopup_AbilityRandom() : base(DimType.Gacha_Button) => Frame = new Column
    {
        Width = Theme.ContentWidth,
        Gap = 70,
        Children =
        [
            _glow,
            new Widget
            {
                Width = Length.Fill,
                Skin = Theme.Showcase,
                Padding = new(Left: 40, Top: 110, Right: 40, Bottom: 60),
                Children = [_frame_Normal, _frame_Shuffle, _uIEffect_Burst, _frame_Header],
            },
            new Widget { Children = [_frame_Guide, _frame_TouchToClose] },
        ],
    };
}
