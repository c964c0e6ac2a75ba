namespace Ozmo.Game.BattleUI;

/// <summary>A choice between waves: cards on a sheet under the run's top bar, with input off while they move.</summary>
public abstract class ChoicePopup : ScenePopup
{
    const float RibbonRise = 56;
    const float FirstShakeDelay = 0.5f;
    const float ShakeInterval = 1.5f;

    Routine? _sequence_SlotRandomAnimation;

    protected ChoicePopup() : base(DimType.Blur_NoButton)
    {
        Frame = new PopupFrame { Margin = new(40, BattleInfo.Room.Top + RibbonRise, 40, BattleInfo.Room.Bottom) };
        CommonFrame._button_Close.Active = false;
        Add(_battleInfo);
    }

    public sealed override BackKeyAnswer BackKeyAnswer => BackKeyAnswer.AskToQuit;
    public BattleInfo _battleInfo { get; } = new();
    public Row _buttons { get; } = new() { Gap = Theme.Gap };

    protected static GameManager Run => GameManager.Instance;
    protected static SoundManager Sound => SoundManager.Instance;

    /// <summary>Where a normal stage stands, for the scripted deals and the tutorials. Other modes are at no stage.</summary>
    protected static (int Stage, int Wave) StoryPoint => Run.GameMode == GameMode.NormalStage ? (Run.Stage, Run.Wave) : default;

    protected abstract IEnumerable<Widget> Cards { get; }

    /// <summary>The first normal stages bring the extras in one at a time.</summary>
    public static bool IsTaught(int fromStage) => Run.GameMode != GameMode.NormalStage || Run.Stage >= fromStage;

    /// <summary>Stills the cards and, when on, makes them fidget until the player chooses.</summary>
    public virtual void SetSlotRandomAnimation(bool isOn)
    {
        _sequence_SlotRandomAnimation?.Stop();
        foreach (var card in Cards)
        {
            card.KillTweens(channels: TweenChannel.Transform);
            card.Scale = Vector2.One;
        }
        if (isOn)
            _sequence_SlotRandomAnimation = StartRoutine(KeepFidgeting());
    }

    internal static int Rule(GameRuleValue rule) => (int)CommonClass.CalculateGameRuleValue(rule);

    internal static void CountForQuests(string goal, int amount = 1)
    {
        BattleQuestManager.Instance.GetBattleQuestProgress(goal, amount);
        BattleQuestManager.Instance.CheckAndUpdateAllBattleQuest();
    }

    protected static void SetInput(bool isOn) => GameScene.Instance.InputEnabled = isOn;

    protected static void Shake(Widget card) => TweenManager.SetTween_SimpleShake(card, isIgnoreTimeScale: true);

    protected static void Teach(TutorialType_GameScene? tutorial)
    {
        if (tutorial is { } type)
            TutorialManager_GameScene.Instance.CheckAndSetTargetTutorial(type);
    }

    protected static void AskFirst(string textKey, Action onYes) =>
        Dialog.Confirm(Localize.Get("word_alarm"), Localize.Get(textKey), () =>
        {
            Dialog.Close();
            onYes();
        });

    protected abstract void Fidget();

    /// <summary>The foot of the sheet. It keeps its room while the buttons are hidden, so the cards do not jump.</summary>
    protected Widget ButtonPlace(params ReadOnlySpan<Node> buttons)
    {
        _buttons.Add(buttons);
        return new() { Height = Theme.ButtonHeight, Margin = new(Top: Theme.GapSmall), Children = [_buttons] };
    }

    protected IEnumerator FadeInThen(Action deal)
    {
        StartRoutine(_dim.Init_Blur(isFadeIn: true));
        yield return Wait.RealSeconds(0.2f);
        deal();
    }

    protected void TakeControl()
    {
        _buttons.Active = _battleInfo.Active = false;
        SetInput(false);
        SetSlotRandomAnimation(false);
    }

    protected void HandControlBack(bool isIgnoreTween = false)
    {
        _battleInfo.Init(Frame, isIgnoreTween);
        _buttons.Active = true;
        SetInput(true);
        SetSlotRandomAnimation(true);
    }

    protected void ResumeRun()
    {
        Close();
        SetInput(true);
        Run.IsEventObjectComplete = true;
    }

    IEnumerator KeepFidgeting()
    {
        yield return Wait.RealSeconds(FirstShakeDelay);
        while (true)
        {
            Fidget();
            yield return Wait.RealSeconds(ShakeInterval);
        }
    }
}
