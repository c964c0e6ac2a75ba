/*
 * Opens on one entry, taking the text from the entry and the picture from the table row of
 * diaryContentsIndex, which must exist.
 */
namespace Ozmo.Game.Progression;

/// <summary>A diary entry under its picture.</summary>
public sealed partial class DiaryContentsPopup : CommonPopup
{
    public void Init(DiaryData diaryData, int diaryContentsIndex)
    {
        _isDimFadeDid = true;
        Open(Localize.Get("App_Name"));
        _diarySlot_Contents.Init(diaryData);
        _image_Illust.Sprite = ResourceManager.GetSprite(_dataTableManager.DiaryContentsTableDic[diaryContentsIndex].Illustname);
    }
}
