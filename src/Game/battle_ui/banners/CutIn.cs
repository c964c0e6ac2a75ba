namespace Ozmo.Game.BattleUI;

/// <summary>The big banners: a band is slashed across the screen, an emblem spins on it, and the title lands.</summary>
public abstract partial class CutIn : Banner
{
    readonly Dim? _dim;

    /// <summary>When each thing happens, in real seconds from the start. An emblem spins just before the title.</summary>
    protected abstract (float Band, float Title, float Fade) Timeline { get; }

    /// <summary>How long each stretch, pop and fade takes.</summary>
    protected virtual float Beat => 0.2f;

    protected abstract string Title { get; }

    public virtual void Init()
    {
        const float spinTime = 0.4f;

        Restart();
        _label_Name.Text = Title;
        _band.Active = _emblem.Active = _label_Name.Active = _rays.Active = false;
        (_band.Scale, _square.Rotation) = (new(0, 1), 45);
        _emblem.Scale = _label_Name.Scale = new(1.5f);
        _dim?.Init(true);

        var (band, title, fade) = Timeline;
        this.Sequence()
            .InsertCallback(band, () => (_band.Active, _emblem.Active) = (true, _hasEmblem))
            .Insert(band, _band.TweenScaleX(1, Beat).SetEase(Ease.Linear))
            .Insert(band, _emblem.TweenScale(1, Beat).SetEase(Ease.Linear))
            .Insert(Math.Max(0, title - spinTime), _square.TweenRotation(45 + 360, spinTime).SetEase(Ease.Linear))
            .InsertCallback(title, LandTitle)
            .Insert(title, _label_Name.TweenScale(1, Beat).SetEase(Ease.Linear))
            .Insert(fade, this.TweenAlpha(0, Beat).SetEase(Ease.Linear))
            .OnComplete(Finish)
            .Unscaled();
    }

    protected virtual void OnTitleLanded() { }

    protected virtual void Finish()
    {
        Active = false;
        _dim?.SetFadeOut();
    }

    protected override void OnUpdate() => _rays.Rotation += 30 * Time.UnscaledDeltaTime;

    void LandTitle()
    {
        _label_Name.Active = _rays.Active = true;
        _band.Flash(Color.White, _tone.Main, 0.03f, 0.3f).Unscaled();
        OnTitleLanded();
    }
}
