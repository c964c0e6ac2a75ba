/*
 * Shows an entry with either an unread dot or a check mark, and decides what a tap does. Init sets
 * the handlers for the entry's state; Read passes an unread one to DiaryPopup.MarkRead, which
 * redraws the list and so brings the slot back here as read.
 */
namespace Ozmo.Game.Progression;

/// <summary>An entry in the diary's list. A tap reads it, and opens its picture if it has one.</summary>
public sealed class DiarySlot : KitButton
{
    public DiarySlot()
    {
        (Width, Animation.targetScaleFactor) = (Length.Fill, 0.98f);
        Add(Contents, _image_Check, _noti);
    }

    public DiarySlot_Contents Contents { get; } = new();
    public Image _image_Check { get; } = new("icon_check_green", 52) { Anchor = Anchors.TopRight, Position = new(-24, -24) };
    public Noti _noti { get; } = new() { Position = new(-28, -28) };

    public void Init(DiaryData entry)
    {
        Contents.Init(entry);
        TweenManager.SetTween_SimpleScale(Contents, 1.03f, isIgnoreTimeScale: false);
        (_noti.Active, _image_Check.Active) = (entry.Status == 0, entry.Status != 0);
        // Set comes first, so that a reused slot does not keep the last entry's action. The
        // picture is then added as a second step, for read and unread entries alike.
        OnClick.Set(entry.Status == 0 ? () => Read(entry) : null);
        if (CommonClass.GetIllustDiaryContentsIndex(entry.Id, entry.Value) is > 0 and var picture)
            OnClick.Add(() => PopupManager.Instance.ShowDiaryContentsPopup(entry, picture));
    }

    static void Read(DiaryData entry)
    {
        // An entry that the user's diary no longer holds is not marked.
        if (UserDataManager.Instance.DiaryData.Contains(entry))
            PopupManager.Instance._DiaryPopup.MarkRead([entry], isResetPos: false);
    }
}
