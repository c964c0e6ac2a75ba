/*
 * Cycles a card through the outcomes of a draw that have a positive weight, showing an item and
 * its chance. Init rebuilds the pool, shows a first outcome and starts Flip, which calls
 * SetBaseData whenever the card is squeezed flat. _lastIndex links the steps: SetBaseData records
 * what is shown, and PickAnother leaves it out of the next pick.
 */
namespace Ozmo.Game.Items;

/// <summary>A banner's card, which keeps flipping to another item that can be drawn now and shows its chance.</summary>
public sealed class GachaReel : KitButton
{
    const float ShowTime = 1.5f;
    const float CardSize = 170;

    readonly EquipmentSlot _equipmentSlot = new(CardSize);
    readonly ArtifactSlot _artifactSlot = new(CardSize);
    readonly Box _image_Flash = new() { Radius = Theme.Radius, Color = Color.White };
    readonly Column _card;
    List<DrawOutcome> _displayPool = [];

    public GachaReel() => _card = Add(new Column
    {
        Gap = 4,
        PassesTouches = true,
        Children =
        [
            new Widget { Size = new(CardSize), Children = [_equipmentSlot, _artifactSlot, _image_Flash] }, _label_Probability,
        ],
    });

    public int _lastIndex { get; private set; }
    public Label _label_Probability { get; } = new(Theme.Caption) { Skin = Theme.Pill, Size = new(190, 54), Wraps = false };

    public void Init(GachaKind kind)
    {
        // Ends the earlier loop and its tweens before the reset below, so that a second Init
        // neither runs two loops nor keeps a half-squeezed card.
        StopAllRoutines();
        _card.KillTweens();
        _image_Flash.KillTweens();
        (_card.Scale, _image_Flash.Alpha, _lastIndex) = (Vector2.One, 0, 0);
        _displayPool = Odds.Of(kind.Odds).FindAll(outcome => outcome.Weight > 0);
        Active = _displayPool.Count > 0;
        if (Active)
            SetBaseData(PickAnother());
        // One outcome alone must not flip: PickAnother would exclude it and index into an empty
        // list.
        if (_displayPool.Count > 1 && IsLive)
            StartRoutine(Flip());
    }

    DrawOutcome PickAnother()
    {
        var others = _displayPool.FindAll(outcome => outcome.Index != _lastIndex);
        return others[Rng.Cosmetic.Range(0, others.Count)];
    }

    void SetBaseData(DrawOutcome outcome)
    {
        (_lastIndex, _equipmentSlot.Active, _artifactSlot.Active) = (outcome.Index, false, false);
        if (outcome.IsEquipment)
            _equipmentSlot.Init_Index(outcome.Index);
        else
            _artifactSlot.Init_Index(outcome.Index);
        // The p3 format multiplies by 100 and keeps three decimals, so 0.0125 reads as 1.250%.
        _label_Probability.Text = StringClass.Format("{0:p3}", outcome.Chance);
    }

    IEnumerator Flip()
    {
        while (true)
        {
            yield return Wait.Seconds(ShowTime);
            _image_Flash.Alpha = 0.2f;
            _image_Flash.TweenAlpha(0, 0.2f).SetEase(Ease.OutQuad);
            yield return _card.TweenScaleX(0, 0.15f).SetEase(Ease.InCubic);
            // Swapped at zero width, so the change itself is not seen.
            SetBaseData(PickAnother());
            yield return _card.TweenScaleX(1, 0.25f).SetEase(Ease.OutBack);
        }
    }
}
