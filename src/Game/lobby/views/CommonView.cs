namespace Ozmo.Game.Lobby;

/// <summary>A screen of the lobby. It is never patched: <see cref="Init"/> shows it and rebuilds it from the records.</summary>
public abstract class TopView : Widget
{
    protected TopView() => (Stretch, Active) = (true, false);

    public virtual void Init() => Active = true;
}

/// <summary>A view that fades in as it appears: the home view, and what lies behind each tab of the others.</summary>
public abstract class CommonView : TopView
{
    protected static DataTableManager _dataTableManager => DataTableManager.Instance;
    protected static UserDataManager _userDataManager => UserDataManager.Instance;
    protected static PopupManager Popups => PopupManager.Instance;

    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySFX("TabChange");
        FadeIn();
    }

    /// <summary>Slides two columns in from their sides.</summary>
    protected static void SlideIn(Widget left, Widget right)
    {
        foreach (var (column, from) in (ReadOnlySpan<(Widget, float)>)[(left, -150), (right, 150)])
        {
            column.KillTweens();
            column.X = from;
            column.TweenX(0, 0.3f);
        }
    }

    protected void FadeIn()
    {
        this.KillTweens(channels: TweenChannel.Alpha);
        TweenManager.SetTween_CanvasGroupFadeIn(this, isIgnoreTimeScale: false);
        CameraController_MainScene.Instance.CheckPlayObjectCulling();
    }
}
