namespace Ozmo.Game.Data;

/// <summary>Fades its scene in as it starts, and out when asked. A fade ends within the half second that callers wait.</summary>
public abstract class ScreenFader<T> : MonoSingleton<T> where T : ScreenFader<T>
{
    const float FadeTime = 0.4f;

    readonly Box _cover = new() { Color = Theme.NightDeep.Darker(0.5f) };

    protected ScreenFader() => Add(new Canvas { Order = 100, Children = [_cover] });

    public void SetSimpleFadeIn() => FadeTo(0);

    public void SetSimpleFadeOut() => FadeTo(1);

    protected override void OnStart() => SetSimpleFadeIn();

    void FadeTo(float alpha)
    {
        _cover.KillTweens();
        _cover.TweenAlpha(alpha, FadeTime).SetEase(Ease.InOutSine).Unscaled();
    }
}

public sealed class MMManager_LoadingScene : ScreenFader<MMManager_LoadingScene>;

public sealed class MMManager_MainScene : ScreenFader<MMManager_MainScene>;

public sealed class MMManager_GameScene : ScreenFader<MMManager_GameScene>;
