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
        var first = book.ChosenTab.CellAt(0)!.Cells.Shown.First();
        Tap(first._button_Slot);
        Shown<RewardGetPopup>().Close();
        Tap(first._button_Slot);
        Shown<SkillPopup>().Close();
        Assert.Equal(50, Held(ResType.Gem));
        Assert.All(book.Tabs._button_Menu_Tab, tab => Assert.True(tab._noti.Active));

        Tap(book._button_Popup_ClaimAll);
        Shown<RewardGetPopup>().Close();
        Assert.Equal(400, Held(ResType.Gem));
        Assert.All(book.Tabs._button_Menu_Tab, tab => Assert.False(tab._noti.Active));
        AssertRefused(book._button_Popup_ClaimAll, "simplemessage_bookclaimallfail");
        AssertKeptOverRestart();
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
        HashSet<int> seen = [];
        for (var row = 0; row < book.ChosenTab.Count; row++)
        {
            book.ChosenTab.ScrollTo(row);
            Rig.Host.Step(2);
            seen.UnionWith(book.ChosenTab.CellAt(row)!.Cells.Shown.Select(cell => cell.Index));
        }

        Assert.Equal(entries, seen.Count);
    }
}
