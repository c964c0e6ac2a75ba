/*
 * Plays a list of lines as a conversation that the player taps through. Init resets the popup and
 * starts BringSpeakerIn, which slides the portrait in and then shows the first line through
 * SetTalkData. From there Advance drives it: a tap completes a line still being typed, moves to
 * the next one, or closes the popup after the last. The typing tween is the shared state that
 * tells these cases apart, and it runs unscaled, as do the waits, so a talk also plays while game
 * time is stopped.
 */
namespace Ozmo.Game.Tutorial;

/// <summary>The tutorials' conversation: lines typed out one at a time, beside the portrait of who says them.</summary>
public sealed partial class TalkPopup : ScenePopup
{
    const float TimePerChar = 0.03f;
    const float LeastTypingTime = 0.2f;
    const float TypingSoundInterval = 0.08f;
    const float PortraitEntryX = 30;

    IReadOnlyList<(string Text, Speaker Speaker)> _talkList = [];
    Tween? _typingTween;
    double _lastTypingSoundTime;

    public int _talkIndex { get; private set; }
    public bool IsTyping => _typingTween is { IsPlaying: true };

    protected override string OpenSound => "PopupOpenTalk";
    protected override string CloseSound => "PopupCloseTalk";

    /// <summary>
    /// The list needs at least one line, as BringSpeakerIn reads the first at once. The routine and
    /// tweens of an earlier talk are stopped before the state is replaced, or they could go on to
    /// write into the new one.
    /// </summary>
    public void Init(IReadOnlyList<(string Text, Speaker Speaker)> talkList)
    {
        Open();
        StopAllRoutines();
        _typingTween?.Kill();
        _portrait.KillTweens();
        _portrait.X = PortraitEntryX;
        _frame_Talk.Active = _button_Talk.Interactable = _uIEffect_Burst.Active = false;
        (_talkList, _talkIndex) = (talkList, 0);
        StartRoutine(BringSpeakerIn());
    }

    /// <summary>What a tap or the back key does: completes the line, or goes on. Nothing until the first line shows.</summary>
    public void Advance()
    {
        if (!_button_Talk.Interactable)
            return;
        if (IsTyping)
            _typingTween!.Kill(complete: true);
        else if (_talkIndex + 1 < _talkList.Count)
            SetNextTalk();
        else
            Close();
    }

    /// <summary>
    /// The slide takes 0.2 of the 0.35 seconds waited after it starts, so the portrait is at rest
    /// when the box appears. Taps count from then on, about 0.65 seconds after Init.
    /// </summary>
    IEnumerator BringSpeakerIn()
    {
        ShowPortrait(_talkList[0].Speaker);
        yield return Wait.RealSeconds(0.3f);
        _portrait.TweenX(PortraitX, 0.2f).Unscaled();
        yield return Wait.RealSeconds(0.35f);
        SetTalkData();
    }

    void SetNextTalk()
    {
        _talkIndex++;
        SetTalkData();
        SoundManager.Instance.PlaySFX(OpenSound);
    }

    void SetTalkData()
    {
        var (text, speaker) = _talkList[_talkIndex];
        (_frame_Talk.Active, _image_Deco.Active, _button_Talk.Interactable) = (true, false, true);
        SoundManager.Instance.SetDeviceVibration("UI");
        if (ShowPortrait(speaker))
            TweenManager.SetTween_SimpleScale(_frame_Portrait_Tutorial[(int)speaker], 1.02f, isIgnoreTimeScale: true);
        // The burst marks a change of speaker: for Hero, Cheer, Cheer it plays at the second line
        // but not at the third. The index test comes first because the first line has none before
        // it.
        if (_talkIndex > 0 && speaker != _talkList[_talkIndex - 1].Speaker)
        {
            _uIEffect_Burst.Active = false;
            _uIEffect_Burst.Init();
        }
        StartTyping(text);
    }

    /// <summary>Shows the speaker's portrait alone; a speaker with no portrait leaves the portraits as they were.</summary>
    bool ShowPortrait(Speaker speaker)
    {
        if (!Enum.IsDefined(speaker))
            return false;
        foreach (var (index, frame) in _frame_Portrait_Tutorial.Index())
            frame.Active = index == (int)speaker;
        // Cheer and Explain are two portraits of the fox, so they share a name.
        _label_Speaker.Text = Localize.Get(speaker == Speaker.Hero ? "Tutorial/speaker_hero" : "Tutorial/speaker_fox");
        return true;
    }

    /// <summary>
    /// Advance goes on only when no line is being typed, so two typing tweens do not compete for
    /// the label.
    /// </summary>
    void StartTyping(string text)
    {
        (_label_Talk.Text, _label_Talk.VisibleCharacters, _lastTypingSoundTime) = (text, 0, double.NegativeInfinity);
        // Counted after the text is set. A line of 50 characters takes 1.5 seconds; one of 4 would
        // take 0.12 and is stretched to 0.2.
        var length = _label_Talk.CharacterCount;
        _typingTween = _label_Talk.TweenValue(0, length, Math.Max(LeastTypingTime, TimePerChar * length), ShowCharacters)
            .SetEase(Ease.Linear).Unscaled().OnComplete(() => _image_Deco.Active = true);
    }

    void ShowCharacters(float count)
    {
        // The tween passes fractions, so 2.3 and 2.8 both mean two characters, and an update that
        // reveals nothing new ends here without a sound.
        if ((int)count <= _label_Talk.VisibleCharacters)
            return;
        _label_Talk.VisibleCharacters = (int)count;
        // At 0.03 seconds a character, the limit of 0.08 lets roughly every third one sound. The
        // start value of negative infinity lets the first one through.
        if (Time.RealNow - _lastTypingSoundTime < TypingSoundInterval)
            return;
        _lastTypingSoundTime = Time.RealNow;
        SoundManager.Instance.PlaySFX("TalkTyping");
    }
}

/// <summary>Who says a line, in the order of the portraits: the hero, the fox cheering, the fox explaining.</summary>
public enum Speaker { Hero, Cheer, Explain }
