/*
 * Shows what the next promotion asks for and plays the show once it is won. Refresh fills the page
 * and drops the hero onto his plinth, and the button opens the popup, where the promotion is paid
 * for. The popup then calls Sequence_Promote, which starts PlayPromotion. That routine and Refresh
 * share _isPromotionSequence, which keeps a refresh from cutting the effects short.
 */
namespace Ozmo.Game.Lobby;

/// <summary>What the next promotion asks for, and the show when it is won.</summary>
public sealed partial class CharacterView_Promotion : SubView
{
    bool _isPromotionSequence;

    FigureView Figure => _character_MainScene_UI._pos;

    /// <summary>
    /// Call it after EvLv has been raised, since the routine updates stats and view but changes no
    /// user data.
    /// </summary>
    public void Sequence_Promote() => StartRoutine(PlayPromotion());

    protected override void Refresh()
    {
        Shade?.Init_MainScene_CharacterView_Promotion();
        // PlayPromotion turns this background on and does not turn it off again; a Refresh does,
        // even during the show.
        _bg_Masking_Sub.Active = false;
        if (!_isPromotionSequence)
            _uIEffect_ChargeLine.Active = _uIEffect_Burst.Active = false;
        // Drop first kills the figure's running tweens, so the endless float from an earlier
        // Refresh does not go on beneath the new fall.
        _character_MainScene_UI.Drop(pause: 0.65f, then: Float);
        SetPromotionConditionData();
        // Full promotion is asked first, because NextPromotion then gives the top row again and
        // its conditions could read as a pass.
        if (HeroGrowthRules.IsFullyPromoted)
            _frame_Guide.Init(Localize.Get("phrase_maxlevel"));
        else if (CommonClass.CheckCharacterPromotionCondition(HeroGrowthRules.NextPromotion.Index))
            _frame_Guide.Init(Localize.Get("promotion_conditionguide_pass"), Frame_Guide.BlinkingPoint);
        else
            _frame_Guide.Init(Localize.Get("promotion_conditionguide_fail"), Frame_Guide.Negative);
        _button_Main_Promote.Init(ButtonType_Main.Promote, ButtonPromote);
        _frame_Power.Init();
        _button_Main_Promote._noti.Init(NotiManager.Instance.CheckNoti_MainScene_Character_Promotion());
        // Short of its conditions it still opens the promotion, which says what is missing.
        _button_Main_Promote.IsAvailable = !HeroGrowthRules.IsFullyPromoted;
    }

    static void ButtonPromote()
    {
        if (HeroGrowthRules.IsFullyPromoted)
            Toast.Refuse("simplemessage_maxlevel");
        else
            Popups.ShowCharacterPromotionPopup();
    }

    void SetPromotionConditionData()
    {
        _levelStep.Init(_userDataManager.CharData.EvLv, HeroGrowthRules.IsFullyPromoted);
        _promotionConditionSlot.Show(PromotionCondition.Of(HeroGrowthRules.NextPromotion), (slot, condition) =>
        {
            slot.Init(condition);
            TweenManager.SetTween_SimpleScale(slot, 1.05f, isIgnoreTimeScale: false);
        });
    }

    /// <summary>
    /// Runs when Drop's pause is over. The figure swings between 0 and 15, 0.8 seconds each way,
    /// without end, until Rest kills the tween.
    /// </summary>
    void Float()
    {
        Figure.Scale = new(1.05f);
        _character_MainScene_UI.SetCharacterAnimation("floating");
        Figure.TweenY(15, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }

    IEnumerator PlayPromotion()
    {
        (_isPromotionSequence, Director.Scene.InputEnabled) = (true, false);
        _uIEffect_ChargeLine.Active = _bg_Masking_Sub.Active = true;
        _bg_Masking_Sub.Init_MainScene_CharacterView_Promotion_Sub();
        // Stops a fall or float still under way, which would otherwise move the figure along with
        // the shakes.
        _character_MainScene_UI.Rest();
        // The shakes grow from 5 to 15 and last 0.5 + 0.7 + 0.8 = 2 seconds, the same as the wait
        // below, so change them together.
        Figure.Sequence()
            .Append(Figure.ShakePosition(5, 0.5f, vibrato: 15, fadeOut: false))
            .Append(Figure.ShakePosition(10, 0.7f, vibrato: 20, fadeOut: false))
            .Append(Figure.ShakePosition(15, 0.8f, vibrato: 25, fadeOut: false));
        yield return Wait.Seconds(2);

        _uIEffect_Burst.Init();
        _uIEffect_ChargeLine.Active = false;
        SoundManager.Instance.PlaySFX("LevelUp");
        StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false);
        // Has to run while the flag is still true, or a Refresh would hide the burst that has just
        // begun. The stats are checked before it, so the view is drawn from the new ones.
        MainScene.Instance.UpdateView();
        (_isPromotionSequence, Director.Scene.InputEnabled) = (false, true);
        SoundManager.Instance.PlayVoice("VO_UI_Promotion", isForce: true);
    }
}
