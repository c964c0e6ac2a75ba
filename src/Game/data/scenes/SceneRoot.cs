namespace Ozmo.Game.Data;

/// <summary>
/// What the three scenes share: a canvas for their own interface, a popup layer over it, and the toast over that.
/// </summary>
public abstract class SceneRoot : Scene
{
    readonly SceneType _type;

    protected SceneRoot(SceneType type)
    {
        _type = type;
        Add(
            new Canvas { Children = [Interface = new SafeArea()] },
            _canvas_Popup = new Canvas { Order = 10, Children = [new SimpleYesOrNoPopup()] },
            Overlay = new Canvas { Order = 20, PassesTouches = true, Children = [_simpleMessage = new SimpleMessage()] });
    }

    public static SceneRoot Current => (SceneRoot)Director.Scene;

    /// <summary>The scene's own widgets go here, below any cut-out in the display.</summary>
    public Widget Interface { get; }

    /// <summary>The scene's own popups go here.</summary>
    public Canvas _canvas_Popup { get; }

    /// <summary>Over the popups, and taking no touches.</summary>
    public Canvas Overlay { get; }

    public SimpleMessage _simpleMessage { get; }

    public void ShowSimpleMessage(string message, Color color = default, bool isBurstEffect = false) =>
        _simpleMessage.Init(message, color, isBurstEffect);

    /// <summary>A popup has just gone onto the stack.</summary>
    public virtual void OnPopupOpened() { }

    /// <summary>A popup has just come off the stack.</summary>
    public virtual void OnPopupClosed() { }

    protected override void OnCreate()
    {
        SceneLoadingManager.Instance.CurrentSceneType = _type;
        SceneLoadingManager.Instance._isSceneTransitionSequence = false;
        Time.Scale = 1;
        PopupManager.Instance.BindScene(_canvas_Popup);
        ResourceManager.Instance.SetFrameRate();
    }

    protected override void OnDisable() => PopupManager.Instance.ReleaseScene(_canvas_Popup);
}
