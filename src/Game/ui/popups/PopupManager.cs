namespace Ozmo.Game.UI;

/// <summary>
/// Holds the one instance of every popup, the stack of the open ones, and the back key. A popup's field and show
/// operation are two lines in the part of this class that is named for its feature.
/// </summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    static readonly Type[] TemplatePopups =
    [
        .. typeof(CommonPopup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(CommonPopup)) && !type.IsSubclassOf(typeof(ScenePopup)) && !type.IsAbstract),
    ];

    readonly Dictionary<Type, CommonPopup> _popups = [];
    readonly List<CommonPopup> _warmupList = [];

    // Not a canvas, so what waits here is never drawn.
    readonly Widget _popupInventory = new() { Name = "PopupInventory", Stretch = true };
    int _pendingLoadCount;

    public PopupManager() => Add(_popupInventory);

    public bool _isLoadCompleted { get; private set; }

    /// <summary>A popup is about to be filled and shown, for whoever times how long that takes.</summary>
    public event Action<CommonPopup>? Showing;

    /// <summary>The open popups, the top one first.</summary>
    public List<CommonPopup> OpenPopupStack { get; } = [];

    /// <summary>The current scene's popup layer.</summary>
    public Widget? _safeArea { get; private set; }

    /// <summary>A popup that may not be loaded yet, or that belongs to another scene.</summary>
    public T? Find<T>() where T : CommonPopup =>
        _popups.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } popup ? popup : null;

    /// <summary>The popup if it is showing, for those who want to refresh or close it.</summary>
    public T? FindOpen<T>() where T : CommonPopup => Find<T>() is { Active: true } popup ? popup : null;

    /// <summary>Takes a new scene's popup layer and the popups that are placed in it.</summary>
    public void BindScene(Widget popupLayer)
    {
        _safeArea = popupLayer;
        foreach (var popup in popupLayer.FindAll<ScenePopup>())
            _popups[popup.GetType()] = popup;
    }

    /// <summary>
    /// Rescues the template popups from a layer that is about to go down with its scene, and lets go of the scene's own,
    /// which would otherwise keep the whole scene in memory until a scene with the same popups comes.
    /// </summary>
    public void ReleaseScene(Widget popupLayer)
    {
        foreach (var popup in popupLayer.FindAll<ScenePopup>())
        {
            if (_popups.GetValueOrDefault(popup.GetType()) == popup)
                _popups.Remove(popup.GetType());
        }
        foreach (var popup in popupLayer.Children.OfType<CommonPopup>().Where(popup => popup._returnToInventory).ToList())
        {
            popup.Close();
            popup.SetParent(_popupInventory);
        }
    }

    public void AddOpenPopupStack(CommonPopup a)
    {
        OpenPopupStack.Remove(a);
        OpenPopupStack.Insert(0, a);
    }

    public void RemoveCurrentPopupStack(CommonPopup a)
    {
        OpenPopupStack.Remove(a);
        if (!a._returnToInventory)
            return;
        a.Close();
        if (IsLive)
            StartRoutine(ReturnToInventory(a));
    }

    /// <summary>Empties the stack and hides nothing.</summary>
    public void RemoveAllPopupStack() => OpenPopupStack.Clear();

    protected override void OnStart() => StartRoutine(LoadTemplates());

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Back) && _safeArea is { IsLive: true })
            AnswerBackKey();
    }

    T Get<T>() where T : CommonPopup => Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded.");

    void Show<T>(Action<T> init) where T : CommonPopup
    {
        if (Find<T>() is not { } popup)
        {
            Log.Warning($"{typeof(T).Name} is not loaded and cannot be shown.");
            return;
        }
        Showing?.Invoke(popup);
        init(popup);
        popup.SetEnable();
    }

    IEnumerator LoadTemplates()
    {
        foreach (var type in TemplatePopups)
        {
            _pendingLoadCount++;
            Templates.Load(type.Name, SetPopupCache);
            yield return null;
            if (SceneLoadingManager.Instance.CurrentSceneType != SceneType.LoadingScene)
                yield return null;
        }
        yield return Wait.Until(() => _pendingLoadCount == 0);
        foreach (var popup in _warmupList.Where(popup => !popup.Active))
        {
            // Disabled, it is created without ever running its hide handler.
            popup.Enabled = false;
            popup.Active = true;
            popup.Active = false;
            popup.Enabled = true;
            yield return null;
        }
        _warmupList.Clear();
        _isLoadCompleted = true;
    }

    void SetPopupCache(TemplateHandle template)
    {
        _pendingLoadCount--;
        if (!template.Succeeded)
        {
            Log.Error($"Failed to load popup {template.Address}");
            return;
        }
        var popup = _popupInventory.Add((CommonPopup)template.Create());
        _popups[popup.GetType()] = popup;
        _warmupList.Add(popup);
    }

    IEnumerator ReturnToInventory(CommonPopup popup)
    {
        yield return null;
        if (!popup.Active)
            popup.SetParent(_popupInventory);
    }

    void AnswerBackKey()
    {
        // Closing the popup that runs a send-off would leave the scene half left, with its input off.
        var scenes = SceneLoadingManager.Instance;
        if (scenes.IsChangingScene && scenes.CurrentSceneType != SceneType.LoadingScene)
            return;
        if (OfferBackKeyToTutorial())
            return;
        if (OpenPopupStack.Count == 0)
            ShowQuitPopup();
        else
            RemoveLastPopupStack();
    }

    void RemoveLastPopupStack()
    {
        var top = OpenPopupStack[0];
        if (top.IsDestroyed)
            OpenPopupStack.RemoveAt(0);
        else if (top.BackKeyAnswer == BackKeyAnswer.AskToQuit)
            ShowQuitPopup();
        else if (top.BackKeyAnswer == BackKeyAnswer.Close)
            top.Close();
    }
}
