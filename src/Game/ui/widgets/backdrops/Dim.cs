/*
 * Builds a layer whose DimType settles, at construction, the shade's colour and whether it gets a
 * drifting star pattern and a Bg_Masking. Init shows it fully or fades it in, Init_Blur does the
 * same and also picks the masking's preset, and SetFadeOut hides it through a routine. The fades
 * share one Alpha, so each path kills the running tweens before it starts its own.
 */
namespace Ozmo.Game.UI;

public enum DimType
{
    Black_Button, Black_NoButton, Blur_NoButton, Gacha_Button, Pattern_Button, Transparent_Button, Transparent_NoButton,
}

/// <summary>The darkened layer behind a popup or a banner. It always keeps touches from what lies behind it.</summary>
public sealed class Dim : Button
{
    const float FadeTime = 0.5f;

    static readonly Color Dark = Color.Rgb(0x0B0C1E);

    public Dim(DimType dimType)
    {
        (_dimType, Stretch) = (dimType, true);
        Shade = Add(new Box { Color = ShadeOf(dimType) });
        if (dimType is DimType.Gacha_Button or DimType.Pattern_Button)
            Add(new PatternAnim("pattern_stars")
            {
                Speed =
                0.12f,
                Direction = PatternAnim.eDirection.rightAndTop,
                Alpha = 0.07f
            });
        if (dimType is DimType.Blur_NoButton or DimType.Gacha_Button or DimType.Pattern_Button)
            _bg_Masking = Add(new Bg_Masking { Color = Dark });
    }

    public DimType _dimType { get; }
    public Box Shade { get; }
    public Bg_Masking? _bg_Masking { get; }
    public bool ClosesOnTap => _dimType is not (DimType.Black_NoButton or DimType.Blur_NoButton or DimType.Transparent_NoButton);

    public static Color ShadeOf(DimType dimType) => dimType switch
    {
        DimType.Black_Button or DimType.Black_NoButton => Dark.WithAlpha(0.8f),
        DimType.Blur_NoButton => Theme.NightDeep.WithAlpha(0.9f),
        DimType.Gacha_Button => Theme.Violet.Dark.Darker(0.3f),
        DimType.Pattern_Button => Theme.Night,
        _ => Color.Clear,
    };

    public void Init(bool isFadeIn)
    {
        // A fade-out still under way would hide it again.
        StopAllRoutines();
        this.KillTweens();
        (Active, Alpha) = (true, 1);
        if (isFadeIn)
            TweenManager.SetTween_CanvasGroupFadeIn(this, isIgnoreTimeScale: true);
    }

    public void SetFadeOut()
    {
        // On a layer that is not live the call does nothing, and Active and Alpha stay as they
        // were.
        if (IsLive)
            StartRoutine(FadeOut());
    }

    public void SetFadeIn_Popup()
    {
        // Active is left alone, so the layer must already have been shown, for example by Init.
        this.KillTweens();
        Alpha = 0;
        this.TweenAlpha(1, 0.13f).Unscaled();
    }

    /// <summary>
    /// Shows the masked backdrop. In battle it can fade in, and then the steps last until the popup may follow.
    /// </summary>
    public IEnumerator Init_Blur(bool isFadeIn)
    {
        // Outside battle the layer appears at once even when a fade is asked for. As an iterator,
        // none of this runs until the caller steps it, fade or no fade.
        var fades = isFadeIn && SceneLoadingManager.IsBattle;
        Init(fades);
        if (_dimType == DimType.Gacha_Button)
            _bg_Masking?.Init_Popup_GachaDim();
        else
            _bg_Masking?.Init_Popup();
        if (!fades)
            yield break;
        // Both times shrink as play speeds up: at a PlayTimeScale of 2 the culling gets 0.25 and
        // the wait lasts 0.15 real seconds.
        CameraController_GameScene.InstanceOrNull?.CheckPlayObjectCulling(FadeTime / GameManager.PlayTimeScale);
        yield return Wait.RealSeconds(0.3f / GameManager.PlayTimeScale);
    }

    IEnumerator FadeOut()
    {
        this.KillTweens();
        TweenManager.SetTween_CanvasGroupFadeOut(this, 0, isIgnoreTimeScale: true);
        // Real time matches the fade, which ignores the time scale, so the layer still goes
        // inactive while the game is paused.
        yield return Wait.RealSeconds(FadeTime);
        Active = false;
    }
}
