/*
 * Lists newly opened contents in a grid on the shared notice and makes them pop when the notice is
 * revealed.
 */
namespace Ozmo.Game.Progression;

/// <summary>Shows a content that has just opened, and those that open with it.</summary>
public sealed class ContentsUnlockPopup : NoticePopup
{
    public ContentsUnlockPopup() => Body.Add(_contentsUnlockSlot);

    public SlotGrid<ContentsUnlockSlot> _contentsUnlockSlot { get; } = new(() => new(250) { Width = 320 }, columns: 3);

    public void Init(TutorialType_MainScene tutorialType)
    {
        // PopEntries runs only after the hold, by which time the line below has filled the grid it
        // walks.
        Announce(Localize.Get("contentsunlock_header"), PopEntries);
        _contentsUnlockSlot.Show(OpenedWith(tutorialType), (slot, content) => slot.Init(content));
    }

    /// <summary>
    /// A content missing here is shown alone; contents that open together need a case of their own.
    /// </summary>
    static TutorialType_MainScene[] OpenedWith(TutorialType_MainScene content) => content switch
    {
        TutorialType_MainScene.Inventory_Equipment => [content, TutorialType_MainScene.Shop_Gacha],
        TutorialType_MainScene.LevelUp => [content, TutorialType_MainScene.Quest_Guide, TutorialType_MainScene.Diary],
        _ => [content],
    };

    void PopEntries()
    {
        foreach (var slot in _contentsUnlockSlot.Shown)
            TweenManager.SetTween_SimpleScale(slot, 1.1f, isIgnoreTimeScale: false);
    }
}
