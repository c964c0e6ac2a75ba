namespace Ozmo.Game.Data;

/// <summary>Serves shared sprites, keeps the list of what the current scene has loaded, and sets the frame rate.</summary>
public sealed partial class ResourceManager : MonoSingleton<ResourceManager>
{
    const int PlayFrameRate = 60;

    static readonly Dictionary<ResType, string> _resKeys = Enum.GetValues<ResType>()
        .Where(type => type != ResType.Null)
        .ToDictionary(type => type, type => $"res_{type.ToString().ToLowerInvariant()}");

    static readonly Sprite?[] _gfontDigits = [.. Enumerable.Range(0, 10).Select(digit => Sprites.Find($"gfont_{digit}"))];

    List<Loading> _loadAssetsList = [];
    int _refreshRate_Max = -1;

    /// <summary>Developer switch: opens every content that can ever be opened.</summary>
    public bool _isAllUnlock { get; set; }

    /// <summary>Developer switch: shows the frame-rate overlay.</summary>
    public bool _isGcInfoUnlock { get; set; }

    public static Sprite? GetSprite(string name) => Sprites.Get(name);

    public static Sprite? GetSprite_Res(ResType type) => _resKeys.TryGetValue(type, out var key) ? GetSprite(key) : null;

    public static Sprite? GetGFontDigit(int digit) => _gfontDigits.ElementAtOrDefault(digit);

    public static void UnloadAssets(List<Loading> handles)
    {
        foreach (var handle in handles)
            handle.Release();
        handles.Clear();
    }

    public void AddToLoadAssets(Loading handle) => _loadAssetsList.Add(handle);

    /// <summary>Hands over what has been loaded so far; what is loaded from now on belongs to the next scene.</summary>
    public List<Loading> TakeLoadedAssets()
    {
        var taken = _loadAssetsList;
        _loadAssetsList = [];
        return taken;
    }

    /// <summary>Play runs at 60 frames a second, popups at the display's full rate.</summary>
    public void SetFrameRate()
    {
        if (_refreshRate_Max < 0)
            _refreshRate_Max = Math.Max(PlayFrameRate, (int)MathF.Round(Director.Host.RefreshRate));
        var isPopupOpen = PopupManager.Instance.OpenPopupStack.Count > 0;
        Director.Host.TargetFrameRate = isPopupOpen ? _refreshRate_Max : PlayFrameRate;
    }
}
