namespace Ozmo.Game.Tutorial;

/// <summary>Runs one tutorial script at a time, and holds the steps that the lobby's and the battle's are made of.</summary>
public abstract class TutorialManager<T> : MonoSingleton<T> where T : TutorialManager<T>
{
    const int FirstClosingLine = 11;

    Routine? _sequence_Tutorial;
    TutorialFocus? _focus;
    bool _isVoiceDue;

    public bool IsRunning => _sequence_Tutorial is { IsRunning: true };

    /// <summary>The button that the script is waiting on, if any.</summary>
    public Button? _targetTutorialButton => _focus is { IsOver: false } ? _focus.Button : null;

    protected static PopupManager Popups => PopupManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;
    protected static CommonPopup? TopPopup => Popups.OpenPopupStack.FirstOrDefault();

    protected abstract TutorialFocusObject Pointer { get; }

    /// <summary>While a script runs the back key presses the button pointed at, and does nothing else.</summary>
    public bool TakeBackKey()
    {
        if (IsRunning && Director.Scene.InputEnabled)
            _targetTutorialButton?.Click();
        return IsRunning;
    }

    protected static IEnumerator HoldInput(float seconds)
    {
        var scene = Director.Scene;
        scene.InputEnabled = false;
        try
        {
            yield return Wait.RealSeconds(seconds);
        }
        finally
        {
            scene.InputEnabled = true;
        }
    }

    /// <summary>Stops the running script, and starts this one if there is one.</summary>
    protected void Play(IEnumerator? script)
    {
        _sequence_Tutorial?.Stop();
        _isVoiceDue = true;
        _sequence_Tutorial = script == null ? null : StartRoutine(script);
    }

    /// <summary>A family's first conversation, whose lines count from 1.</summary>
    protected IEnumerator Talk(string family, params Speaker[] speakers) => ShowTalkPopupAndCheckClose(family, 1, speakers);

    /// <summary>A family's second conversation, whose lines count from 11.</summary>
    protected IEnumerator TalkOn(string family, params Speaker[] speakers) =>
        ShowTalkPopupAndCheckClose(family, FirstClosingLine, speakers);

    /// <summary>Waits for a press of the button. One that is missing, hidden, or hides meanwhile is not waited for.</summary>
    protected IEnumerator ShowFocusAndCheckTouch(Button? button)
    {
        if (button is not { IsLive: true })
            yield break;
        using var focus = _focus = new TutorialFocus(SceneRoot.Current, Pointer, button);
        yield return Wait.Until(() => focus.IsOver || !button.IsLive);
    }

    IEnumerator ShowTalkPopupAndCheckClose(string family, int firstLine, Speaker[] speakers)
    {
        if (_isVoiceDue)
            SoundManager.Instance.PlayVoice("VO_UI_TutorialStart", isForce: true);
        _isVoiceDue = false;
        Popups.ShowTalkPopup(
            [.. speakers.Select((speaker, i) => (Localize.Get($"Tutorial/tutorial_{family}_{firstLine + i}"), speaker))]);
        yield return Wait.While(() => Popups._TalkPopup.Active);
    }
}
