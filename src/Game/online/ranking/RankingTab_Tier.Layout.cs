/*
 * Builds the tier page from top to bottom: the current tier, the ladder of badges, the effects of
 * the next tier, and the button under a space for the price or a guide. The widgets are made once
 * here, and Init in the other half of the class fills them.
 */
namespace Ozmo.Game.Online;

public sealed partial class RankingTab_Tier
{
    /// <summary>
    /// One slot for each of the three effects that ShowEffects fills by index.
    /// </summary>
    readonly EffectSlot_Delta[] _effectSlot_Delta = [new(), new(), new()];
    /// <summary>
    /// Tiers count from 1 and the array from 0, so the badge of tier 3 is at index 2.
    /// </summary>
    readonly Image[] _ladder =
        [.. Enumerable.Range(1, GameRule.Ranking_MaxTier).Select(tier => new Image($"rankingtier_{tier}", 112))];

    public RankingTab_Tier()
    {
        (Stretch, Gap) = (true, 20);
        Add(
            _popupIconFrame,
            new Grid
            {
                Width = Length.Fill,
                Columns = 5,
                Gap = new(8),
                Skin = Theme.PaperWell,
                Padding = Insets.Symmetric(20, 16),
                Children = _ladder,
            },
            new SectionHeader("ranking_tierupeffect"),
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _effectSlot_Delta },
            new Widget { Height = Length.Fill, Children = [_frame_Guide_Popup, _resourceSlot_Cost] },
            _button_Popup_TierUp);
    }

    public PopupIconFrame _popupIconFrame { get; } = new(tone: Theme.Violet);
    public Frame_Guide _frame_Guide_Popup { get; } = new();
    public ResourceSlot_Cost _resourceSlot_Cost { get; } = ResourceSlot_Cost.OnPill();
    public Button_Popup _button_Popup_TierUp { get; } = new();
}
