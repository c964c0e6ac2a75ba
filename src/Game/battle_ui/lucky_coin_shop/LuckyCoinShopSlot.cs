/*
 * Shows one product as a glow, an icon and an optional value, on a surface chosen by the product's
 * effect. Init sets Index, from which the sprite, the name and the description are all looked up,
 * so it has to run before the face is tapped. One face can be reused for another product by
 * calling Init again.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The face of a shop product: its picture and what it gives. A tap explains it.</summary>
public sealed class LuckyCoinShopSlot : KitButton
{
    static readonly Surface ItemFace = new(Theme.Paper) { Lip = 13, LipColor = Theme.PaperEdge };
    static readonly Surface SymbolFace = Theme.Blue.Raised with { HasGloss = false };
    static readonly Surface ScatterFace = Theme.Red.Raised with { HasGloss = false };

    readonly Image _image_Icon = new() { Stretch = true };

    public LuckyCoinShopSlot()
    {
        Add(
            new Image("fx_glow") { Stretch = true, Margin = new(Bottom: 50), Alpha = 0.6f },
            new Column { Stretch = true, Padding = new(20, 26, 20, 28), Gap = 6, Children = [_image_Icon, _label_Value] });
        // Set once, yet it follows each later Init, since the name and description are read at the
        // tap.
        OnClick.Set(() => PopupManager.Instance.ShowSimpleInfoPopup(ProductName, Description));
    }

    public int Index { get; private set; }
    public Label _label_Value { get; } = new(Theme.Heading) { Wraps = false };
    public string ProductName => Localize.Get($"LuckyCoinShopProduct/luckycoinshopproduct_name_{Index}");
    public string Description => StringClass.SetLuckyCoinShopProductDescription(Index);

    public void Init(int index)
    {
        // A heal is stored as a share and formatted as a percentage, so 0.3 reads as 30 percent.
        // Effects not listed here, such as skills, get the symbol face without text.
        var product = DataTableManager.Instance.LuckyCoinShopProductTableDic[index];
        (Active, Index, _image_Icon.Sprite) = (true, index, ResourceManager.GetSprite($"icon_luckycoinshopproduct_{index}"));
        (Skin, _label_Value.Text) = product.Effecttype switch
        {
            "GetExp" or "GetLuckyCoin" or "AddClearTime" => (ItemFace, StringClass.Format("+{0}", product.Effectvalue)),
            "Heal" => (ItemFace, StringClass.Format("+{0:p0}", product.Effectvalue)),
            "Scatter" => (ScatterFace, Localize.Get("luckycoinshop_scatter")),
            _ => (SymbolFace, ""),
        };
        // Set on each Init, so a label switched off for a symbol comes back for an item.
        _label_Value.Active = _label_Value.Text != "";
    }
}
