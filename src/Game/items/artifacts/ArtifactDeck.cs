/*
 * Edits the current preset's deck list in place and then stores it. Equip and Replace pass through
 * Welcome, which updates the grade achievement and plays a sound before Store; Unequip goes
 * straight to Store.
 */
namespace Ozmo.Game.Items;

/// <summary>Changes to the deck of the preset in use.</summary>
public static class ArtifactDeck
{
    public static bool IsFull => Deck.Count >= CommonClass.CalculateArtifactDeckSlotMaxCount();

    static List<int> Deck => CommonClass.GetArtifactDeckFromPresetIndex();
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Appends without asking IsFull, which is left to the caller.
    /// </summary>
    public static void Equip(int artifactIndex)
    {
        Deck.Add(artifactIndex);
        if (User.AchievementData.ArtifactDeckCount < Deck.Count)
            CommonClass.GetAchievementProgress(nameof(AchievementData.ArtifactDeckCount), 1);
        Welcome();
    }

    public static void Replace(int leaving, int entering)
    {
        // The newcomer takes over the same place; the leaving artifact must be in the deck, or the
        // index is -1 and this throws.
        Deck[Deck.IndexOf(leaving)] = entering;
        Welcome();
    }

    public static void Unequip(int artifactIndex)
    {
        Deck.Remove(artifactIndex);
        Store();
    }

    static void Welcome()
    {
        var grades = CommonClass.EquippedArtifacts.Sum(artifact => artifact.Grade);
        if (grades > User.AchievementData.ArtifactSumOfGrade)
        {
            CommonClass.GetAchievementProgress(nameof(AchievementData.ArtifactSumOfGrade), grades);
            AnalyticsManager.Instance.ReportGradeUp_Artifact(grades);
        }

        SoundManager.Instance.PlaySFX("RewardGet");
        Store();
    }

    static void Store()
    {
        // Assigned to itself to run the setter, which editing the list doesn't do.
        User.DeckData = User.DeckData;
        LobbyAction.Finish(changesStats: true);
    }
}
