/*
 * Init dresses the tile through MenuTile.Bind with the kind's lock. IAPRecommend alone goes on to
 * Recommend, which puts the icon, name and tap of one shop product in their place, so that step
 * has to follow Bind.
 */
namespace Ozmo.Game.UI;

public enum ButtonType_Menu_Sub { Event, Vault, Pass, FirstIAPPurchase, IAPRecommend, Setting, Bag, Ranking, Diary }

/// <summary>One of the tiles down the sides of the lobby.</summary>
public sealed class Button_Menu_Sub() : MenuTile(136)
{
    const int ChapterProductBase = 1408000;
    const int SpecialPackagesTab = 0;
    const int PeriodPackagesTab = 1;

    /// <param name="subValue">For the recommendation, the shop product that it shows.</param>
    public void Init(ButtonType_Menu_Sub type, Action? action, int subValue = 0)
    {
        Bind(type, "menu_sub_", LockOf(type), action);
        if (type == ButtonType_Menu_Sub.IAPRecommend)
            Recommend(subValue);
    }

    /// <summary>
    /// FirstIAPPurchase, IAPRecommend, Setting and Bag fall to the last arm and are open from the
    /// start.
    /// </summary>
    static ContentLock LockOf(ButtonType_Menu_Sub type) => type switch
    {
        ButtonType_Menu_Sub.Event => ContentLock.Of(TutorialType_MainScene.Event),
        ButtonType_Menu_Sub.Vault => ContentLock.Of(TutorialType_MainScene.Vault),
        ButtonType_Menu_Sub.Pass => ContentLock.Of(TutorialType_MainScene.Pass),
        ButtonType_Menu_Sub.Ranking => ContentLock.Of(TutorialType_MainScene.Ranking),
        ButtonType_Menu_Sub.Diary => ContentLock.Of(TutorialType_MainScene.Diary),
        _ => OpenIfDefined(type),
    };

    void Recommend(int productIndex)
    {
        var productType = DataTableManager.Instance.ShopProductTableDic[productIndex].Producttype;
        var (icon, tab) = productType switch
        {
            "Membership" => ("package_membership", SpecialPackagesTab),
            "AdRemoval" => ("package_adremoval", SpecialPackagesTab),
            "Chapter" => ("package_chapter", SpecialPackagesTab),
            "PeriodWeekly" => ("icon_periodpackage_weekly", PeriodPackagesTab),
            "PeriodMonthly" => ("icon_periodpackage_monthly", PeriodPackagesTab),
            _ => (null, 0),
        };
        // Drops the action that Bind has just set, so the caller's action does not run for a
        // recommendation. A product type outside the list above keeps the face from Bind and has
        // no tap.
        OnClick.RemoveAll();
        if (icon == null)
            return;
        Icon = icon;
        // The remainder is the product's offset from the base, passed as the text's argument:
        // 1408003 gives 3.
        _label_Name.Text = Localize.Get($"iaprecommend_{StringClass.KeyOf(productType)}", productIndex % ChapterProductBase);
        OnClick.Add(() => CommonClass.Lobby?.GoToShopPackages(tab));
    }
}
