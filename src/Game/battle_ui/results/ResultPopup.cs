namespace Ozmo.Game.BattleUI;

/// <summary>
/// What the results of all modes share. Each commits its run once, inside <c>Init</c>, before anything of it is seen;
/// it is never closed, and its buttons come only at the end of its reveal.
/// </summary>
public abstract partial class ResultPopup : ScenePopup
{
    protected const float Beat = 0.2f;
    protected const float PopScale = 1.2f;

    public override BackKeyAnswer BackKeyAnswer => BackKeyAnswer.AskToQuit;

    protected static GameManager Run => GameManager.Instance;

    protected static void Pop(IEnumerable<Widget> widgets, float scale = PopScale)
    {
        foreach (var widget in widgets)
            TweenManager.SetTween_SimpleScale(widget, scale, isIgnoreTimeScale: true);
    }

    protected static void Grant(IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
            RewardManager.Instance.GetRes(reward.ResType, reward.Value);
    }

    /// <summary>Fades the backdrop in, and only then shows the frame.</summary>
    protected void Begin()
    {
        Open();
        (Frame.Active, _buttons.Active) = (false, false);
        StartRoutine(ShowFrameAfterDim());
    }

    protected void ShowOutcome(string portrait, bool isVictory)
    {
        _portrait.Sprite = ResourceManager.GetSprite(portrait);
        _victoryEffect.Active = isVictory;
        _frame_Header.Tone = isVictory ? Theme.Red : Theme.Dusk;
    }

    /// <summary>The reveal of the challenge results: the figures pop, then the prizes, then the buttons come.</summary>
    protected IEnumerator Reveal(IEnumerable<Widget> figures, IEnumerable<Widget> prizes, float prizeScale = PopScale)
    {
        yield return Wait.RealSeconds(2 * Beat);
        Pop(figures);
        yield return Wait.RealSeconds(Beat);
        Pop(prizes, prizeScale);
        yield return Wait.RealSeconds(Beat);
        _buttons.Active = true;
    }

    static void ButtonStatistics() => PopupManager.Instance.ShowStatisticsPopup();

    static void ButtonConfirm() => GameScene.Instance.ReturnToLobby();

    IEnumerator ShowFrameAfterDim()
    {
        yield return _dim.Init_Blur(isFadeIn: true);
        Frame.Active = true;
    }
}
