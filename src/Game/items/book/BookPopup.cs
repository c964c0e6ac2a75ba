/*
 * Opens the collection book, wires its three tabs and the claim-all button, and refreshes their
 * notification marks. Choosing a tab runs ShowChosenTab, which leaves that book alone visible and
 * fills its rows. Claims go through BookKind, whose Pay calls SetNoti on the open popup.
 */
namespace Ozmo.Game.Items;

/// <summary>Every skill, piece of equipment and artifact there is. Each pays gems the first time that it is obtained.</summary>
public sealed partial class BookPopup : CommonPopup
{
    /// <summary>
    /// SetNoti uses a book's position here as its tab number, so a reordering must be repeated in
    /// Tabs.Init and _bookTab.
    /// </summary>
    static readonly BookKind[] Books = [BookKind.Skill, BookKind.Equipment, BookKind.Artifact];

    public void Init()
    {
        Open(Localize.Get("contents_book"));
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowInfoPopup_Common("BookInfo"));
        _button_Popup_ClaimAll.Init(Localize.Get("book_claimall"), ButtonClaimAll);
        Tabs.Init(
            (ButtonType_Menu_Tab.Book_Skill, ShowChosenTab),
            (ButtonType_Menu_Tab.Book_Equipment, ShowChosenTab),
            (ButtonType_Menu_Tab.Book_Artifact, ShowChosenTab));
        SetNoti();
    }

    public void SetNoti()
    {
        foreach (var (order, book) in Books.Index())
            Tabs[order]._noti.Init(book.IsRewardPending);
        var isClaimable = NotiManager.Instance.CheckNoti_MainScene_Lobby_Book();
        _button_Popup_ClaimAll._noti.Init(isClaimable);
        _button_Popup_ClaimAll.IsAvailable = isClaimable;
    }

    void ShowChosenTab()
    {
        foreach (var tab in _bookTab)
            tab.Active = tab == ChosenTab;
        ChosenTab.Init();
    }

    void ButtonClaimAll()
    {
        if (!NotiManager.Instance.CheckNoti_MainScene_Lobby_Book())
        {
            Toast.Refuse("simplemessage_bookclaimallfail");
            return;
        }

        // The books are claimed before Pay runs, so their gems arrive as one sum.
        BookKind.Pay(BookKind.Equipment.ClaimAll() + BookKind.Artifact.ClaimAll() + BookKind.Skill.ClaimAll());
        // Pay refreshes the marks but not the cells, so the visible rows are filled again.
        ChosenTab.Init();
    }
}
