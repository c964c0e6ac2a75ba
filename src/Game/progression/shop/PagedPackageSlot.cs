namespace Ozmo.Game.Progression;

/// <summary>A run of packages of up to three rewards each, with arrows to page through them.</summary>
public abstract class PagedPackageSlot : PackageSlot
{
    protected PagedPackageSlot(Tone tone, string? icon = null) : base(tone, icon)
    {
        _label_Name.SetParent(null);
        Contents.Add(
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.GapSmall,
                Children = [_button_Before.Does(ButtonBefore), _label_Name, _button_Next.Does(ButtonNext)],
            },
            new Row { Gap = Theme.Gap, Children = _rewardSlot });
    }

    public IconButton _button_Before { get; } = new("icon_arrow_left", Theme.Dusk, 92);
    public IconButton _button_Next { get; } = new("icon_arrow_right", Theme.Dusk, 92);
    public RewardSlot[] _rewardSlot { get; } = [new(), new(), new()];

    /// <summary>From 1. A run's rows are numbered on from a round hundred.</summary>
    protected int Page => _index % 100;

    protected override void Show(int index)
    {
        base.Show(index);
        ShowReward(_rewardSlot[0], Product.Packagerewardtype_0, Product.Packagerewardvalue_0);
        ShowReward(_rewardSlot[1], Product.Packagerewardtype_1, Product.Packagerewardvalue_1);
        ShowReward(_rewardSlot[2], Product.Packagerewardtype_2, Product.Packagerewardvalue_2);
        (_button_Before.IsAvailable, _button_Next.IsAvailable) = (Page > 1, CanGoNext);
    }

    /// <summary>Whether the next page can be shown now; the arrow is grey otherwise.</summary>
    protected abstract bool CanGoNext { get; }

    protected abstract void ButtonNext();

    static void ShowReward(RewardSlot slot, string type, int value)
    {
        var kind = CommonClass.SetResStringToEnum(type);
        slot.Active = kind != ResType.Null;
        if (slot.Active)
            slot.Init(kind, value);
    }

    void ButtonBefore()
    {
        if (Page > 1)
            Show(_index - 1);
    }
}
