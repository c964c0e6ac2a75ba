/*
 * Runs the artifact collection popup: it switches between the list and the effects, stores changes
 * made on either, and sells a reset of the chosen effects. Both tabs edit the player's records in
 * place and then call Store, which recalculates the stats and runs Init again to redraw. The reset
 * goes from ButtonReset through a confirmation to Reset.
 */
namespace Ozmo.Game.Items;

/// <summary>Sets of artifacts to register on one tab, and on the other the effects that their experience earns.</summary>
public sealed partial class ArtifactCollectionPopup : CommonPopup
{
    const int _shopProductIndex_ArtifactCollectionReset = 1409007;

    public void Init()
    {
        Open(Localize.Get("contents_artifact_collection"));
        Tabs.Init(
            (ButtonType_Menu_Tab.ArtifactCollection_List, ShowList),
            (ButtonType_Menu_Tab.ArtifactCollection_Effect, ShowEffects));
        Tabs[0]._noti.Init(NotiManager.Instance.CheckNoti_MainScene_Inventory_Artifact_Collection_List());
        Tabs[1]._noti.Init(NotiManager.Instance.CheckNoti_MainScene_Inventory_Artifact_Collection_Effect());
    }

    /// <summary>Stores the changed record and shows it. It reaches the server with the next save.</summary>
    public void Store()
    {
        // Callers have only edited the dictionaries inside this object; assigning it back is the
        // step that stores it.
        _userDataManager.ArtifactCollectionData = _userDataManager.ArtifactCollectionData;
        StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false);
        Init();
        NotiManager.Instance.CheckNoti_MainScene_All();
    }

    void ShowList()
    {
        // The reset button concerns effects alone, so it is hidden along with their tab.
        _artifactCollectionTab_Effect.Active = CommonFrame._button_Reset.Active = false;
        _artifactCollectionTab_List.Init();
    }

    void ShowEffects()
    {
        _artifactCollectionTab_List.Active = false;
        _artifactCollectionTab_Effect.Init();
        CommonFrame.ShowResetButton(ButtonReset);
    }

    void ButtonReset()
    {
        var product = _dataTableManager.ShopProductTableDic[_shopProductIndex_ArtifactCollectionReset];
        var costType = CommonClass.SetResStringToEnum(product.Costtype);
        Dialog.Offer(
            Localize.Get("artifactcollectionreset_header"), Localize.Get("artifactcollectionreset_guide"),
            Localize.Get("artifactcollectionreset_reset"), product, () => Reset(costType, product.Costvalue),
            isAnswerable: _userDataManager.ArtifactCollectionData.Effect.Count > 0);
    }

    void Reset(ResType costType, long cost)
    {
        var choices = _userDataManager.ArtifactCollectionData.Effect;
        // Checked before the payment, so that an empty record costs nothing.
        if (choices.Count == 0)
        {
            Toast.Refuse("simplemessage_noartifactcollectioncount");
            return;
        }

        // A failed payment returns here with the choices untouched.
        if (!LobbyAction.TryPay(costType, cost))
            return;
        choices.Clear();
        CommonClass.SetPurchaseData(_shopProductIndex_ArtifactCollectionReset, 1, isDaily: false);
        Dialog.Close();
        Store();
        // Requested last, after the choices are cleared and the purchase is recorded.
        _userDataManager.RequestSave(true);
    }
}
