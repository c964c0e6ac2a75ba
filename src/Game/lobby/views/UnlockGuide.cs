/*
 * Looks through a fixed list of contents for those whose stage condition is not met yet, and
 * returns the one with the lowest stage together with its localised name.
 */
using Content = Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.Lobby;

/// <summary>Finds what the player unlocks next.</summary>
public static class UnlockGuide
{
    static readonly Content[] Candidates =
    [
        Content.Start, Content.LevelUp, Content.Inventory_Equipment,
        .. Enum.GetValues<Content>().Where(content => content is >= Content.Ability_Normal and <= Content.NormalQuestSlot_5
            and not (Content.Review or Content.ChapterClear)),
    ];

    /// <summary>
    /// Equal stages keep the order of the candidates, as OrderBy is stable. The cast to a nullable
    /// tuple makes an empty result null instead of a tuple of defaults.
    /// </summary>
    public static (int Stage, string Name)? Next() => Candidates
        .Where(content => !TutorialManager_MainScene.CheckStageClearCondition(content))
        .Select(content => (Stage: TutorialManager_MainScene.GetStageClearCondition(content), Name: NameOf(content)))
        .Where(next => next.Stage < TutorialManager_MainScene.NeverUnlocked)
        .OrderBy(next => next.Stage)
        .Cast<(int, string)?>()
        .FirstOrDefault();

    /// <summary>
    /// The arms rely on the order of the enum values, and the higher bound must be tested first or
    /// the lower one would catch its contents too.
    /// </summary>
    static string NameOf(Content content) => content switch
    {
        >= Content.NormalQuestSlot_2 => Localize.Get("word_normalquestslot"),
        >= Content.ArtifactSlot_2 => Localize.Get("word_artifactslot"),
        _ => Localize.Get($"contents_{content.KeyName()}"),
    };
}
