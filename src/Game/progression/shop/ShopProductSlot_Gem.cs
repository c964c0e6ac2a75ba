/*
 * Fills the product card with a gem picture and the number of gems in its row. The constructor
 * ties the tap to the shared refusal, so no path here leads to a payment.
 */
namespace Ozmo.Game.Progression;

/// <summary>A heap of gems on show. It is not for sale, and a tap says so.</summary>
public sealed class ShopProductSlot_Gem : ProductCard
{
    readonly Image _image_Icon = new(null, 210);

    public ShopProductSlot_Gem() : base(new(330, 420))
    {
        Picture.Add(_image_Icon);
        Foot.Skin = Theme.Well;
        Foot.Add(new Row { Gap = 8, Children = [new Image("res_gem", 56), _label_Value] });
        OnClick.Add(PackageSlot.RefuseSale);
    }

    public Label _label_Value { get; } = new(Theme.Number);

    public void Init(int shopProductIndex)
    {
        var row = DataTableManager.Instance.ShopProductTableDic[shopProductIndex];
        // The last digit of the index picks the picture: an index that ends in 3 shows shop_gem_3.
        _image_Icon.Sprite = Sprites.Get($"shop_gem_{shopProductIndex % 10}");
        (_label_Name.Text, _label_Value.Text) =
            (Localize.Get($"ShopProduct/shopproduct_name_{shopProductIndex}"), $"{row.Productvalue}");
        ShowRate("+{0:p0}", row.Subvalue_0);
    }
}
