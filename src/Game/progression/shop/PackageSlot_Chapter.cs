/*
 * Pages through the chapter packages, starting from the first on each Init. The base class draws a
 * page and its arrows, while this class decides when the next page opens.
 */
namespace Ozmo.Game.Progression;

/// <summary>The chapter packages. Each can be seen once the chapter before it is cleared.</summary>
public sealed class PackageSlot_Chapter() : PagedPackageSlot(Theme.Blue, "package_chapter")
{
    const int FirstPackage = 1408001;
    const int StagesPerChapter = 20;

    public void Init()
    {
        Show(FirstPackage);
        Praise("phrase_iapproduct_recommend");
    }

    protected override bool CanGoNext => IsChapterCleared && Page < GameRule.ChapterPackage_MaxTier;

    /// <summary>
    /// Page 1 needs 20 cleared stages before page 2 opens, and page 2 needs 40.
    /// </summary>
    bool IsChapterCleared => UserDataManager.Instance.StageData.NormalStage_Clear >= StagesPerChapter * Page;

    protected override void ButtonNext()
    {
        // The lock is tested before the last tier, so an uncleared chapter on the last page still
        // gets the lock message.
        if (!IsChapterCleared)
            Toast.Refuse("phrase_lockguide", StringClass.SetStageString(StagesPerChapter * Page));
        else if (Page < GameRule.ChapterPackage_MaxTier)
            Show(_index + 1);
        else
            Toast.Refuse("simplemessage_maxtier");
    }
}
