namespace Ozmo.Game.Progression;

/// <summary>
/// A package on show: its picture, its name, a tag that praises it, and what it holds. None is for sale, and a tap on
/// the card says so; what stands on it answers for itself.
/// </summary>
public abstract class PackageSlot : KitButton
{
    static readonly Surface Rose = Theme.Red.Tag with { Fill = Color.Rgb(0xB93556) };

    protected PackageSlot(Tone tone, string? icon = null)
    {
        (Stretch, Skin) = (true, new Surface(Brush.Vertical(tone.Main, tone.Dark.Darker(0.35f))));
        _image_Icon = new Image(icon, 280) { Shines = true };
        Contents = new Column { Width = Length.Fill, Gap = Theme.Gap, Children = [_label_Name] };
        Add(
            new Row
            {
                Stretch = true,
                Padding = Insets.Symmetric(26, 12),
                Gap = Theme.Gap,
                Children = [new Widget { Children = [new Rays(380), _image_Icon] }, Contents],
            },
            _label_Tag_IAPProduct);
        OnClick.Add(RefuseSale);
    }

    /// <summary>The shop's products that cost real money are only on show, for no payment can be made.</summary>
    public static void RefuseSale() => Toast.Refuse("simplemessage_notforsale");

    public int _index { get; private set; }

    public Tag _label_Tag_IAPProduct { get; } = new(Theme.Green)
    {
        Floats = true,
        Anchor = Anchors.TopLeft,
        Position = new(-10, 6),
        Rotation = 6,
    };
    public Label _label_Name { get; } = new(Theme.Heading) { Width = Length.Fill };

    protected Image _image_Icon { get; }
    protected Column Contents { get; }
    protected ShopProductTableData Product => DataTableManager.Instance.ShopProductTableDic[_index];

    protected virtual void Show(int index)
    {
        (Active, _index, _label_Name.Text) = (true, index, Localize.Get($"ShopProduct/shopproduct_name_{index}"));
        TweenManager.SetTween_SimpleScale(this, 1.05f, isIgnoreTimeScale: false);
    }

    protected void Praise(string key) => (_label_Tag_IAPProduct.Text, _label_Tag_IAPProduct.Skin) = (Localize.Get(key), Rose);

    protected void PraiseValue(float times) =>
        (_label_Tag_IAPProduct.Text, _label_Tag_IAPProduct.Skin) =
            (Localize.Get("phrase_iapproduct_xvalue", (int)times), Theme.Green.Tag);
}
