namespace Ozmo.Game.Tutorial;

/// <summary>Plays the battle's tutorials. Those of a run count as seen only once its result is in.</summary>
public sealed partial class TutorialManager_GameScene : TutorialManager<TutorialManager_GameScene>
{
    /// <summary>The tutorials completed in this run and not stored yet.</summary>
    public List<TutorialType_GameScene> TutorialList_Clear { get; } = [];

    protected override TutorialFocusObject Pointer => GameScene.Instance._tutorialFocusObject;

    public void CheckAndSetTargetTutorial(TutorialType_GameScene tutorialType)
    {
        if (!CheckBoolCondition(tutorialType))
            SetTargetTutorial(tutorialType);
    }

    public void SetTargetTutorial(TutorialType_GameScene tutorialType) =>
        Play(LessonOf(tutorialType) is { } lesson ? Sequence_Tutorial(tutorialType, lesson) : null);

    public void SetTutorialData()
    {
        if (TutorialList_Clear.Count == 0)
            return;
        Store(TutorialList_Clear);
        TutorialList_Clear.Clear();
    }

    public bool CheckBoolCondition(TutorialType_GameScene tutorialType) => User.TutorialData_G.Contains($"{tutorialType}");

    public void SetTutorialData_Direct(TutorialType_GameScene tutorialType) => Store([tutorialType]);

    static void Store(IEnumerable<TutorialType_GameScene> seen) =>
        User.TutorialData_G = [.. User.TutorialData_G.Union(seen.Select(type => $"{type}"))];

    IEnumerator Sequence_Tutorial(TutorialType_GameScene tutorialType, Lesson lesson)
    {
        yield return HoldInput(lesson.LeadIn);
        if (lesson.Speakers.Length > 0)
            yield return Talk($"{tutorialType}".ToLowerInvariant(), lesson.Speakers);
        if (lesson.Practice != null)
            yield return lesson.Practice;
        AddToClearTutorialData(tutorialType);
        lesson.Then?.Invoke();
    }

    void AddToClearTutorialData(TutorialType_GameScene tutorialType)
    {
        if (!TutorialList_Clear.Contains(tutorialType))
            TutorialList_Clear.Add(tutorialType);
    }

    /// <summary>A pause with input off, a talk, what the player is then led to press, and a closing effect.</summary>
    sealed record Lesson(Speaker[] Speakers, IEnumerator? Practice = null, Action? Then = null, float LeadIn = 0.1f);
}
