namespace Ozmo.Game.Items;

/// <summary>Lists the player's resources on one tab and items on the other, where a tap on a ticket redeems it.</summary>
public sealed partial class BagPopup : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("contents_bag"));
        Tabs.Init((ButtonType_Menu_Tab.Bag_Resource, ShowResources), (ButtonType_Menu_Tab.Bag_Item, ShowItems));
        Tabs[1]._noti.Init(NotiManager.Instance.CheckNoti_MainScene_Lobby_Bag());
    }

    static IEnumerable<RewardData> IconsOf(ResType kind, int count) =>
        kind is >= ResType.SelectTicket_Equipment_3 and <= ResType.SelectTicket_Artifact_5
            ? Enumerable.Repeat(new RewardData(kind, 1), count)
            : [new(kind, count)];

    void ShowResources() =>
        Show([.. _userDataManager.ResBase.Select(held => new RewardData(held.Key, held.Value))], isBagItem: false);

    void ShowItems() =>
        Show(
            [.. _userDataManager.ResItem.Where(held => held.Value > 0).SelectMany(held => IconsOf(held.Key, held.Value))],
            isBagItem: true);

    void Show(List<RewardData> contents, bool isBagItem)
    {
        // An empty tab says so plainly, on no grid.
        _loopGridView.FillBlank = contents.Count == 0 ? null : slot => slot.Init_Blank();
        _loopGridView.SetItems(contents, (slot, held) => slot.Init(held.ResType, held.Value, isBagItem: isBagItem));
        _frame_Empty.Active = contents.Count == 0;
    }
}
