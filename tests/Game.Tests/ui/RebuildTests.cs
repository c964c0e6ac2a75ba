/*
 * Guards the lobby against widgets piling up when its popups and views are filled again. Each test
 * builds a LobbyRig, lets the host run for a moment, counts the nodes with FindAll<Node>, then
 * repeats the opening or the Init with unchanged records and compares the counts. Popups go
 * through the shared PopupManager instance, so each one is closed before it is opened again.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class RebuildTests
{
    static PopupManager Popups => PopupManager.Instance;

    public static TheoryData<string> Lists =>
        ["BagPopup", "EquipmentMergePopup", "MissionPopup", "PassPopup", "DailyShopPopup", "StarQuestRewardPopup"];

    static void Show(string popup)
    {
        // The last arm serves "StarQuestRewardPopup" but also takes any name not listed here; the
        // type-name check after opening would expose such a mismatch.
        Action show = popup switch
        {
            "BagPopup" => Popups.ShowBagPopup,
            "EquipmentMergePopup" => Popups.ShowEquipmentMergePopup,
            "MissionPopup" => Popups.ShowMissionPopup,
            "PassPopup" => Popups.ShowPassPopup,
            "DailyShopPopup" => Popups.ShowDailyShopPopup,
            _ => Popups.ShowStarQuestRewardPopup,
        };
        show();
    }

    // A popup is kept for its next opening, so each opening that added rows would hold them for good.
    [Theory]
    [MemberData(nameof(Lists))]
    public void APopupOpenedAgainWithTheSameRecordsHoldsNoMoreWidgets(string popup)
    {
        using var lobby = new LobbyRig(cleared: 40);
        int Opened()
        {
            Show(popup);
            lobby.Host.RunFor(0.5f);
            var open = Popups.OpenPopupStack[0];
            Assert.Equal(popup, open.GetType().Name);
            var count = open.FindAll<Node>().Count();
            // Back closes the popup, so the next Show is a real reopening.
            lobby.Host.Press(Key.Back);
            lobby.Host.RunFor(0.5f);
            return count;
        }

        var first = Opened();

        Assert.Equal(first, Opened());
        Assert.Equal(first, Opened());
    }

    [Fact]
    public void EveryLobbyViewRebuiltWithTheSameRecordsHoldsNoMoreWidgets()
    {
        using var lobby = new LobbyRig(cleared: 40);
        foreach (var view in lobby.Scene.FindAll<TopView>().ToList())
        {
            view.Init();
            lobby.Host.RunFor(0.3f);
            // Counted after an Init of its own, so both counts describe a refilled view.
            var first = view.FindAll<Node>().Count();
            view.Init();
            lobby.Host.RunFor(0.3f);
            view.Init();
            lobby.Host.RunFor(0.3f);

            Assert.True(first == view.FindAll<Node>().Count(), $"{view.GetType().Name} grew from {first} to {view.FindAll<Node>().Count()}");
        }
    }
}
