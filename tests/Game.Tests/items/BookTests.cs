/*
 * Drives the book popup over its three tabs, skills by element and equipment and artifacts by
 * rarity, and checks what an entry pays, how it is marked and what opens after it has paid. An
 * entry's state is a number in the User.Book_ dictionaries: BookValue.Obtained waits to be
 * claimed, and one more than that has been paid. The tests set those numbers directly or give
 * items, open the popup, then tap an entry or the claim-all button and compare gems, dots, ticks
 * and rows.
 */
namespace Ozmo.Game.Tests;

public sealed class BookTests : ItemScreenTest
{
    [Fact]
    public void EntriesPayOnceSinglyOrAllTogether()
    {
        GiveItem(3000001);
        GiveItem(3001001);
        GiveArtifact(6003001);
        User.Book_Skill = new() { [5101] = 10, [5102] = 10 };
        Tap(Lobby.Scene.View_Lobby._button_Menu_Core_Book);
        var book = Shown<BookPopup>();
        var cells = book.ChosenTab.CellAt(0)!.Cells.Shown.ToList();
        // A dot on each entry with gems waiting (o), a tick on each that has paid (v), and neither on the rest.
        string Marks() => string.Concat(cells.Take(3).Select(cell =>
            $"{(((IconSlot)cell._button_Slot)._noti.Active ? "o" : "")}{(cell._tag_Checked.Active ? "v" : "")}".PadRight(1, '-')));
        // Until an entry has paid, its icon stays dark.
        string Dark() => string.Concat(cells.Take(3).Select(cell => ((IconSlot)cell._button_Slot)._image_Icon.Color != Color.White ? "x" : "-"));
        // The skill tab is open first. Skills 5101 and 5102 wait and the third is not held, hence
        // "oo-"; none has paid, so all three icons are dark.
        Assert.Equal(("oo-", "xxx"), (Marks(), Dark()));
        Assert.All(book.Tabs._button_Menu_Tab, tab => Assert.True(tab._noti.Active));
        TapAndAssertDotsRelit(cells[0]._button_Slot);
        Shown<RewardGetPopup>().Close();
        Assert.Equal(("vo-", "-xx"), (Marks(), Dark()));
        // The same cell now opens the skill's card instead of paying, so the gems stay at the 50
        // of the first claim.
        Tap(cells[0]._button_Slot);
        Shown<SkillPopup>().Close();
        Assert.Equal(50, Held(ResType.Gem));
        // One entry was claimed, but 5102 still waits on the skill tab, so no tab loses its dot
        // yet.
        Assert.All(book.Tabs._button_Menu_Tab, tab => Assert.True(tab._noti.Active));
        Assert.True(book._button_Popup_ClaimAll._noti.Active && book._button_Popup_ClaimAll.IsAvailable);

        TapAndAssertDotsRelit(book._button_Popup_ClaimAll);
        Shown<RewardGetPopup>().Close();
        // The button reaches past the open tab: the other skill, two pieces of equipment and one
        // artifact bring the missing 350 gems.
        Assert.Equal(400, Held(ResType.Gem));
        Assert.All(book.Tabs._button_Menu_Tab, tab => Assert.False(tab._noti.Active));
        Assert.False(book._button_Popup_ClaimAll._noti.Active || Lobby.Scene.View_Lobby._button_Menu_Core_Book._noti.Active);
        Assert.Equal(("vv-", "--x"), (Marks(), Dark()));
        AssertOnlyRefuses(book._button_Popup_ClaimAll, "simplemessage_bookclaimallfail");
        Assert.Same(book, Popups.OpenPopupStack[0]);
        AssertKeptOverRestart();
    }

    [Fact]
    public void EachRowIsHeadedByItsRarityInFull_AndClaimingAllKeepsThePlaceInTheList()
    {
        // In English the uncommon has a short name too, which the book does not use.
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        GiveItem(3000010);
        Popups.ShowBookPopup();
        var book = Shown<BookPopup>();
        Tap(book.Tabs[1]);
        var tab = book.ChosenTab;
        var header = $"Uncommon {Localize.Get("word_rarity")}";
        // Joining the text of the live labels makes this stricter than a search for the header:
        // any other text showing in the row would fail it.
        Assert.Equal(header, string.Join("/", tab.CellAt(1)!.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text)));

        // The list is moved well away from its top first, since an offset lost by the claim could
        // not be told from a list that had not been scrolled.
        tab.ScrollTo(9);
        Rig.Host.Step(2);
        var offset = tab.Offset;
        Tap(book._button_Popup_ClaimAll);
        Shown<RewardGetPopup>().Close();
        Rig.Host.Step(2);
        Assert.Equal(offset, tab.Offset);
    }

    [Theory]
    [InlineData(BookType.Artifact, 1, "일반 아티팩트를 전부 모았다. 여우가 하나씩 냄새를 맡아 본다.")]
    [InlineData(BookType.Skill, 3, "바람 스킬을 모두 익혔다. 이제 자면서도 외울 수 있다.")]
    public void TheLastEntryOfAGroupClaimedIsWrittenInTheDiary(BookType kind, int group, string entry)
    {
        int[] members = kind == BookType.Artifact
            ? [.. Tables.ArtifactTable.dataArray.Where(row => row.Rarity == group).Select(row => row.Index)]
            : [.. Tables.SkillTable.dataArray.Where(row => row.Element == group).Select(row => row.Index)];
        // The whole group is set as paid but for its first member, so the claim below pays a
        // single entry and that entry completes the group.
        var book = members.ToDictionary(index => index, _ => BookValue.Obtained + 1);
        book[members[0]] = BookValue.Obtained;
        if (kind == BookType.Artifact)
            User.Book_Artifact = book;
        else
            User.Book_Skill = book;

        Popups.ShowBookPopup();
        Tap(Shown<BookPopup>()._button_Popup_ClaimAll);
        Shown<RewardGetPopup>().Close();
        Popups.ShowDiaryPopup();
        Rig.Host.Step(2);

        Assert.Equal(entry, Shown<DiaryPopup>().List.CellAt(0)!.Contents._label_Contents.Text);
    }

    [Fact]
    public void AClaimedArtifactOpensItsBookCardWithLevelArrowsAndNoEquipButton()
    {
        User.Book_Artifact = new() { [6001001] = BookValue.Obtained + 1 };
        Popups.ShowBookPopup();
        var book = Shown<BookPopup>();
        Tap(book.Tabs[2]);

        // The entry has paid already, so the tap goes straight to the card; the gem count of 0 at
        // the end shows that nothing was paid again.
        Tap(book.ChosenTab.CellAt(0)!.Cells.Shown.Single(cell => cell.Index == 6001001)._button_Slot);

        var card = Shown<ArtifactPopup>();
        Assert.Equal(6001001, card.Index);
        Assert.True(card._button_Next.IsLive && !card._button_Popup_Small_Equip.IsLive);
        Assert.Equal(0, Held(ResType.Gem));
    }

    [Theory]
    [InlineData(0, 72)]
    [InlineData(1, 60)]
    [InlineData(2, 40)]
    public void ScrollingATabPassesEveryEntry(int tab, int entries)
    {
        Popups.ShowBookPopup();
        var book = Shown<BookPopup>();
        Tap(book.Tabs[tab]);
        // A set counts an entry once, so one listed in two rows cannot make up for one that is
        // missing.
        HashSet<int> seen = [];
        for (var row = 0; row < book.ChosenTab.Count; row++)
        {
            // The row is scrolled to before its cell is asked for, and the tab's row n stands for
            // element or rarity n + 1.
            book.ChosenTab.ScrollTo(row);
            Rig.Host.Step(2);
            var shown = book.ChosenTab.CellAt(row)!;
            int[] inRow = [.. shown.Cells.Shown.Select(cell => cell.Index)];
            // Each row is headed by its element or rarity, and lists its entries in order.
            var header = tab == 0
                ? $"{StringClass.SetElementString(row + 1)} {Localize.Get("word_element")}"
                : $"{StringClass.SetRarityString(row + 1, isSetColor: false, isEquipment: tab == 1, isShort: false)} {Localize.Get("word_rarity")}";
            Assert.Contains(shown.FindAll<Label>(), label => label.IsLive && label.Text == header);
            Assert.Equal(inRow.Order(), inRow);
            seen.UnionWith(inRow);
        }

        Assert.Equal(entries, seen.Count);
    }
}
