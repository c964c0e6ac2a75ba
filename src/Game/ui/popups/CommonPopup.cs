namespace Ozmo.Game.UI;

public enum OpenAnimationType { Base, YScale, Null }

/// <summary>
/// The base of every popup: a dim, a frame over it, and the rules of opening and closing. A popup's constructor is its
/// layout; its <c>Init</c> calls <see cref="Open"/> and fills it; making it inactive closes it.
/// </summary>
public abstract class CommonPopup : Widget
{
    Widget? _frame;
    PopupCommonFrame? _popupCommonFrame;

    protected CommonPopup(DimType dimType = DimType.Black_Button)
    {
        (Stretch, Active) = (true, false);
        _dim = Add(new Dim(dimType));
        // The backdrops of the choices, the results and the reveals hide the play field, which need not be drawn then.
        _isCullingPlayObject = dimType is DimType.Blur_NoButton or DimType.Gacha_Button or DimType.Pattern_Button;
        if (_dim.ClosesOnTap)
            _dim.OnClick.Add(Close);
    }

    public Dim _dim { get; }

    /// <summary>Whether it goes back to the popup manager when hidden, and so outlives the scene.</summary>
    public virtual bool _returnToInventory => true;

    /// <summary>It covers the whole screen, so the play field need not be drawn.</summary>
    public bool _isCullingPlayObject { get; protected init; }

    /// <summary>What the back key does while it is on top.</summary>
    public virtual BackKeyAnswer BackKeyAnswer => BackKeyAnswer.Close;

    /// <summary>The header and its buttons, for a popup whose frame has them.</summary>
    public PopupCommonFrame CommonFrame =>
        _popupCommonFrame ?? throw new InvalidOperationException($"{Name} has no common frame.");

    protected static DataTableManager _dataTableManager => DataTableManager.Instance;
    protected static UserDataManager _userDataManager => UserDataManager.Instance;

    protected OpenAnimationType _openAnimationType { get; init; }
    protected bool _isIgnoreSafeArea { get; init; }
    protected bool _isDimFadeDid { get; set; }
    protected bool _isAnimationDid { get; set; }
    protected virtual string OpenSound => "PopupOpen";
    protected virtual string CloseSound => "PopupClose";

    /// <summary>What stands over the dim and pops in. A <see cref="PopupFrame"/>, as a rule.</summary>
    protected Widget Frame
    {
        get => _frame!;
        init
        {
            _frame = Add(value);
            _popupCommonFrame = value.Find<PopupCommonFrame>();
            _popupCommonFrame?._button_Close.OnClick.Add(Close);
        }
    }

    public void Close() => Active = false;

    /// <summary>The second half of every show: onto the scene's popup layer and the top of the stack.</summary>
    public void SetEnable()
    {
        var manager = PopupManager.Instance;
        SetParent(manager._safeArea);
        (Position, Scale) = (Vector2.Zero, Vector2.One);
        if (!_isIgnoreSafeArea && Screen.TopInset > 0)
            _frame?.Position = new(0, Screen.TopInset * 0.5f * Size.Y / (Screen.Pixels.Y - Screen.TopInset));
        if (!Active)
            return;
        manager.AddOpenPopupStack(this);
        Announce(OpenSound);
        SceneRoot.Current.OnPopupOpened();
    }

    /// <summary>Shows it, with its opening effects unless it is open already.</summary>
    protected void Open()
    {
        Active = true;
        SetAnimation();
    }

    /// <summary>Opens it under a header.</summary>
    protected void Open(string header)
    {
        Open();
        CommonFrame._label_Header.Text = header;
    }

    protected void SetAnimation()
    {
        if (!_isDimFadeDid && _dim._dimType is (DimType.Black_Button or DimType.Black_NoButton))
            _dim.SetFadeIn_Popup();
        if (!_isAnimationDid && _frame != null)
            AnimateFrame(_frame);
        (_isDimFadeDid, _isAnimationDid) = (true, true);
    }

    /// <summary>The hide handler: runs when it is closed, and when it goes down with its scene.</summary>
    protected override void OnDisable()
    {
        (_isDimFadeDid, _isAnimationDid) = (false, false);
        this.KillTweens();
        PopupManager.Instance.RemoveCurrentPopupStack(this);
        Announce(CloseSound);
        if (Director.Scene is SceneRoot { IsLive: true } scene)
            scene.OnPopupClosed();
    }

    void Announce(string sound)
    {
        ResourceManager.Instance.SetFrameRate();
        if (PopupManager.Instance._isLoadCompleted)
            SoundManager.Instance.PlaySFX(sound);
    }

    void AnimateFrame(Widget frame)
    {
        frame.KillTweens(complete: true, TweenChannel.Transform);
        if (_openAnimationType == OpenAnimationType.Base)
        {
            frame.Scale = new(1.04f);
            frame.TweenScale(1, 0.3f).Unscaled();
        }
        else if (_openAnimationType == OpenAnimationType.YScale)
        {
            frame.Scale = new(1, 0);
            frame.Sequence()
                .Append(frame.TweenScaleY(1.08f, 0.15f)).Append(frame.TweenScaleY(1, 0.08f).SetEase(Ease.InOutQuad)).Unscaled();
        }
    }
}

/// <summary>A popup that its scene places in its own popup layer, and that goes when the scene does.</summary>
public abstract class ScenePopup(DimType dimType = DimType.Black_Button) : CommonPopup(dimType)
{
    public sealed override bool _returnToInventory => false;
}

public enum BackKeyAnswer { Close, AskToQuit, Ignore }
