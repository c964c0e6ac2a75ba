/*
 * Runs the reveal of drawn items for popups that supply the cards and their animation. A derived
 * popup lays its cards out with Stage and passes its routine to StartReveal, which turns the
 * scene's input off. Reveal waits for that routine, turns input on again, shows the closing
 * effects and then announces new items.
 */
namespace Ozmo.Game.Items;

/// <summary>Shows new items one by one on a stage of light, with the lobby's input off until the last is in.</summary>
public abstract class RevealPopup() : CommonPopup(DimType.Gacha_Button)
{
    public Ribbon _frame_Header { get; } = new(700) { Floats = true, Anchor = Anchors.Top, Y = 56 };
    protected UIEffect_Burst _uIEffect_Burst { get; } = new() { UnitSize = 340 };

    readonly Rays _uIEffect_GachaEffect = new(1700);
    readonly Confetti _confetti = new() { Floats = true, UnitSize = 200 };
    readonly TouchToClose _frame_TouchToClose = new();

    /// <summary>
    /// The touch hint's opacity doubles as the state: StartReveal sets it to 0 and Reveal to 1.
    /// </summary>
    public bool IsRevealed => _frame_TouchToClose.Alpha > 0;

    /// <summary>The layout around the cards.</summary>
    protected Widget Stage(params Widget[] cards) => new Column
    {
        Width = Theme.ContentWidth,
        Gap = 70,
        Children =
        [
            _uIEffect_GachaEffect,
            _confetti,
            new Column
            {
                Width = Length.Fill,
                Gap = Theme.GapLarge,
                Skin = Theme.Showcase,
                Padding = new(Left: 30, Top: 116, Right: 30, Bottom: 76),
                Children = [.. cards, _uIEffect_Burst, _frame_Header],
            },
            _frame_TouchToClose,
        ],
    };

    protected void StartReveal(IEnumerator reveal, IReadOnlyList<RewardData> results)
    {
        Open();
        // Ends a reveal still running from an earlier start, before the new routines begin.
        StopAllRoutines();
        StartRoutine(_dim.Init_Blur(isFadeIn: false));
        (_frame_TouchToClose.Alpha, _uIEffect_GachaEffect.Active, _confetti.Active) = (0, false, false);
        Director.Scene.InputEnabled = false;
        // The best rarity is worked out here, before the first card turns. With no results it is
        // 0, so no confetti falls.
        StartRoutine(Reveal(reveal, results.Select(PrizeCard.RarityOf).DefaultIfEmpty().Max()));
    }

    /// <summary>
    /// Closing the popup midway must not leave the scene without input.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Director.Scene.InputEnabled = true;
    }

    IEnumerator Reveal(IEnumerator cards, int bestRarity)
    {
        yield return cards;
        Director.Scene.InputEnabled = true;
        (_frame_TouchToClose.Alpha, _uIEffect_GachaEffect.Active) = (1, true);
        _confetti.Active = bestRarity >= PrizeCard.GrandRarity;
        var newItems = RewardManager.Instance.NewItemIndexList;
        if (newItems.Count == 0)
            yield break;
        PopupManager.Instance.ShowNewItemGetPopup(newItems);
        // Emptied so that the next reveal doesn't announce the same items again.
        newItems.Clear();
    }
}
