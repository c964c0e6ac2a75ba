namespace Ozmo.Game.UI;

/// <summary>A button that shows a padlock, and explains it, until its content opens.</summary>
public abstract class LockableButton : RaisedButton
{
    protected LockableButton(Tone tone) : base(tone) => _image_Lock = Add(new Image("icon_lock", 64) { Active = false });

    public Image _image_Lock { get; }
    public bool IsLocked => _image_Lock.Active;

    /// <summary>The plate for the state that it is in.</summary>
    protected virtual Surface Plate => PlateFor(Tone, IsAvailable && !IsLocked);

    protected sealed override void ShowPlate() => Skin = Plate;

    /// <summary>Shows the open or the locked face and gives a tap its one meaning.</summary>
    protected void Bind(Enum kind, ContentLock contentLock, Action? action)
    {
        var isOpen = contentLock.IsOpen;
        (Active, Content.Active, _label_Name.Active, _image_Lock.Active) =
            (true, isOpen, isOpen && _label_Name.Text != "", !isOpen);
        ShowPlate();
        OnClick.Set(isOpen ? action : () => contentLock.Explain(kind));
    }

    /// <summary>Makes it a square that holds only an icon.</summary>
    protected void MakeSquare(float size, float iconShare = 0.6f) =>
        (Size, Padding, _image_Icon.Size, _image_Lock.Size) =
            (new(size), new(Bottom: 11), new(size * iconShare), new(size * 0.5f));

    /// <summary>For a class all of whose kinds are open from the start.</summary>
    protected static ContentLock OpenIfDefined<T>(T kind) where T : struct, Enum =>
        Enum.IsDefined(kind) ? ContentLock.None : ContentLock.Unlisted;
}
