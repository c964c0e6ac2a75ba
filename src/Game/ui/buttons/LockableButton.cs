namespace Ozmo.Game.UI;

/// <summary>A raised button that shows a padlock, and explains it, until its content opens.</summary>
public abstract class LockableButton : RaisedButton
{
    protected LockableButton(Tone tone) : base(tone) => _image_Lock = Add(new Image("icon_lock", 64) { Active = false });

    public Image _image_Lock { get; }

    /// <summary>Shows the open or the locked face and gives a tap its one meaning.</summary>
    protected void Bind(Enum kind, ContentLock contentLock, Action? action)
    {
        var isOpen = contentLock.IsOpen;
        (Active, Content.Active, _image_Lock.Active) = (true, isOpen, !isOpen);
        Skin = (isOpen ? Tone : Theme.Grey).Raised;
        OnClick.Set(isOpen ? action : () => contentLock.Explain(kind));
    }
}
