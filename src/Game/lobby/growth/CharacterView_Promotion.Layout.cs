/*
 * Builds the promotion page: a second background, then the power frame, the hero with his effects,
 * the level, the conditions, the guide and the button. The background, the charge lines and the
 * burst belong to the promotion show. Refresh keeps them hidden outside it, and PlayPromotion
 * brings them up.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class CharacterView_Promotion
{
    readonly Frame_Power _frame_Power = new();
    readonly Character_MainScene_UI _character_MainScene_UI = new();
    readonly UIEffect_Burst _uIEffect_Burst = new() { UnitSize = 420 };
    /// <summary>
    /// Negative margins stretch it over the top bar and the foot, beyond the page's own area.
    /// </summary>
    readonly Bg_Masking _bg_Masking_Sub = new() { Margin = new(Top: -LobbyLayout.TopBarHeight, Bottom: -TabbedView.FootHeight) };

    /// <summary>
    /// Its streaks loop, so PlayPromotion starts and ends them by switching Active.
    /// </summary>
    readonly WorldView _uIEffect_ChargeLine = new()
    {
        Floats = true,
        Children =
        [
            Fx.Converging("fx_streak", count: 10, radius: 2.6f, size: 0.7f, seconds: 0.45f)
                .With(lines => (lines.Loops, lines.Rate, lines.Color) = (true, 60, Theme.Sun)),
        ],
    };

    public CharacterView_Promotion() : base(ButtonType_Menu_View.Character_Promotion)
    {
        _bg_Masking_Sub.Init_MainScene_CharacterView_Promotion();
        // Added to the view and not to Body, so it takes no place in the column.
        Add(_bg_Masking_Sub);
        Body.Gap = 16;
        Body.Add(
            _frame_Power,
            new Widget { Stretch = true, Children = [_character_MainScene_UI, _uIEffect_ChargeLine, _uIEffect_Burst] },
            _levelStep,
            _promotionConditionSlot,
            _frame_Guide,
            _button_Main_Promote);
    }

    public LevelStep _levelStep { get; } = new("icon_promotion");
    /// <summary>
    /// The number of slots follows the promotion, which can ask for up to four conditions.
    /// </summary>
    public SlotColumn<PromotionConditionSlot> _promotionConditionSlot { get; } =
        new(() => new()) { Padding = Insets.Symmetric(30, 0), Gap = 8 };
    public Frame_Guide _frame_Guide { get; } = new();
    public Button_Main _button_Main_Promote { get; } = new();
}
