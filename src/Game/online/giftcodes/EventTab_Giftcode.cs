/*
 * Lists the held gift codes that are neither used nor expired, above a button that opens the
 * registration popup. Init makes the list anew from the player's records, and pressing a row opens
 * that code's popup.
 */
namespace Ozmo.Game.Online;

/// <summary>The codes that wait to be used, the one that ends soonest first.</summary>
public sealed class EventTab_Giftcode : Column
{
    public EventTab_Giftcode() => (Stretch, Gap, Children) = (true, Theme.Gap, [List, _button_Register]);

    public GiftList<GiftcodeSlot> List { get; } = new("icon_giftcode", "giftcode_empty") { Height = Length.Fill };
    public Button_Popup _button_Register { get; } = new();

    public void Init()
    {
        Active = true;
        // A code whose Uid has no table row is left out here, because the slot's title looks the
        // row up by key and would throw. Codes whose condition is not met yet stay in the list.
        var codes = UserDataManager.Instance.OperationData.GiftcodeList
            .Where(code => DataTableManager.Instance.GiftcodeTableDic.ContainsKey(code.Uid) && code.IsWaiting())
            .OrderBy(code => RecordDate.Parse(code.ExpiredDate));
        List.Show([.. codes], (slot, code) => slot.Init(code));
        _button_Register.Init(Localize.Get("giftcode_register"), PopupManager.Instance.ShowGiftcodeRegisterPopup);
    }
}

/// <summary>A gift code in its list.</summary>
public sealed class GiftcodeSlot() : GiftSlot("icon_giftcode", "giftcode_remaintime", "word_giftcodeexpired")
{
    /// <summary>
    /// IsUsable only decides the dot: a code whose condition is not met still opens, without one.
    /// </summary>
    public void Init(GiftcodeData code) =>
        Show(code.Title(), code.ExpiredDate, code.IsUsable(), () => PopupManager.Instance.ShowGiftcodePopup(code));
}
