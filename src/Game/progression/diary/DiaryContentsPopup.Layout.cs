/*
 * Stacks the picture over the written entry, in a frame 10 narrower than the theme's content
 * width.
 */
namespace Ozmo.Game.Progression;

public sealed partial class DiaryContentsPopup
{
    readonly DiarySlot_Contents _diarySlot_Contents = new();

    public DiaryContentsPopup() =>
        Frame = new PopupFrame(Theme.ContentWidth - 10) { Children = [_image_Illust, _diarySlot_Contents] };

    public Image _image_Illust { get; } = new() { Size = new(920, 613), Clips = true, ClipRadius = Theme.Radius };
}
