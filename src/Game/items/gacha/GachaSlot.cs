namespace Ozmo.Game.Items;

/// <summary>A banner of the shop: what its draw can give now, what comes next, and four ways to pay.</summary>
public sealed partial class GachaSlot : Widget
{
    public void Init_Equipment() => Init(GachaKind.Equipment);

    public void Init_Artifact() => Init(GachaKind.Artifact);

    public void Init_Lock(Action? action)
    {
        (Active, _frame.Active, _button_Lock.Active) = (true, false, true);
        _button_Lock.OnClick.Set(action);
    }

    void Init(GachaKind kind)
    {
        (Active, _frame.Active, _button_Lock.Active) = (true, true, false);
        _image_Banner.Sprite = ResourceManager.GetSprite($"banner_gacha_{kind.Key}");
        _label_Name.Text = Localize.Get($"gacha_header_{kind.Key}");
        _label_Description.Text = kind.GuideText();
        _reel.Init(kind);
        _reel.OnClick.Set(() => PopupManager.Instance.ShowProbabilityPopup(kind.Odds));
        foreach (var (button, product) in _button_Gacha.Zip(kind.Products))
            button.Init(product);
    }
}
