/*
 * Shows the tier reached and the progress to the next one, above a recycling list with a row for
 * each tier. Init reads everything from the player's records, so it serves both to open the tab
 * and to refresh it after a pick.
 */
namespace Ozmo.Game.Items;

/// <summary>The collection tier that the player has reached, over the choice of effects at every tier.</summary>
public sealed class ArtifactCollectionTab_Effect : Column
{
    readonly Label _label_HeaderEffect = new(Theme.HeadingOnPaper);

    public ArtifactCollectionTab_Effect()
    {
        (Stretch, Gap) = (true, Theme.Gap);
        Add(_popupIconFrame, _label_HeaderEffect, _loopListView);
    }

    public PopupIconFrame _popupIconFrame { get; } = new("icon_collection", Theme.Violet);

    public RecyclingList<ArtifactCollectionEffectSlot> _loopListView { get; } =
        new(() => new()) { Skin = Theme.Well, Padding = 18, Gap = new(Theme.GapSmall), ClipRadius = Theme.Radius };

    public void Init()
    {
        Active = true;
        var (tier, exp, nextExp) = CommonClass.CalculateArtifactCollectionProgress();
        // At the highest tier the experience line gives way to a fixed phrase.
        _popupIconFrame.Init(
            tier == 0 ? Localize.Get("phrase_tierzero") : Localize.Get("phrase_tier", tier),
            tier >= GameRule.ArtifactCollection_MaxLevel
                ? Localize.Get("phrase_maxtier")
                : Localize.Get("artifactcollection_nexttiercondition", exp, nextExp),
            isAnimation: true);
        if (tier == 0)
            _popupIconFrame._label_Header.Color = Color.White with { A = 100 };
        // Sets the picks made against the tier reached, such as 2 and 3 when one pick is left.
        _label_HeaderEffect.Text = Localize.Get(
            "artifactcollection_artifactcollectioneffect_header",
            UserDataManager.Instance.ArtifactCollectionData.Effect.Count, tier);

        // The table begins with tier 0, which has no effects.
        var tiers = DataTableManager.Instance.ArtifactCollectionLevelTableDic.Count - 1;
        // List positions start at 0 and tiers at 1, so position 0 shows tier 1. Keeping the scroll
        // leaves the player in place after a pick.
        _loopListView.SetCount(tiers, (row, order) => row.Init(order + 1), keepScroll: true);
    }
}
