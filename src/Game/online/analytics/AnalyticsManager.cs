namespace Ozmo.Game.Online;

// TODO(#9): report these events.
public sealed class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    public void ReportNormalStageClear() { }

    public void ReportNormalStageDefeat() { }

    public void ReportNormalStageFirstDefeat() { }

    public void ReportDungeonEquipment_BestLevel(int bestLevel) { }

    public void ReportDungeonArtifact_BestLevel(int bestLevel) { }

    public void ReportGem_Get(int value) { }

    public void ReportGem_Use(int value) { }

    public void ReportPurchase_Product(int productIndex) { }

    public void ReportGiftcode_Get(int giftcodeIndex) { }

    public void ReportDiary_Get(int diaryIndex, int value) { }

    public void ReportGradeUp_Equipment(int sumOfGrade) { }

    public void ReportShowAds(int placement) { }

    public void ReportItemSelect_Artifact(int artifactIndex) { }
}
