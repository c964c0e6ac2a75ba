namespace Ozmo.Game.UI;

public enum ButtonType_Menu { Lobby, Character, Inventory, Challenge, Shop }

/// <summary>One of the five buttons along the foot of the lobby. The chosen one stands taller and shows its name.</summary>
public sealed class Button_Menu : LockableButton
{
    // Its lower corners hang below the edge of the screen.
    const float Overhang = 40;

    bool _isSelected;

    public Button_Menu() : base(Theme.Blue)
    {
        (Anchor, Margin, Padding) = (Anchors.Bottom, new(Left: 4, Right: 4, Bottom: -Overhang), new(Bottom: Overhang));
        (Width, _noti.Position) = (165, new(-10, -10));
        Add(_label_Name);
        (_label_Name.Style, _label_Name.Anchor, _label_Name.Margin) = (Theme.Number, Anchors.Bottom, new(16, 0, 16, 12));
        SetSelected(false);
    }

    protected override Surface Plate => _isSelected ? Tone.Flat : IsLocked ? Theme.Socket : Theme.CardLight;

    public void Init(ButtonType_Menu type, Action? action)
    {
        if (Enum.IsDefined(type))
            (Icon, _label_Name.Text) = ($"icon_{type.KeyName()}", Localize.Get($"menu_{type.KeyName()}"));
        Bind(type, LockOf(type), action);
        SetSelected(false);
    }

    /// <summary>Shows the chosen or the normal face; a locked button keeps its padlock.</summary>
    public void SetSelected(bool isSelected)
    {
        _isSelected = isSelected && !IsLocked;
        (Skin, _label_Name.Active) = (Plate, _isSelected);
        Height = Overhang + (_isSelected ? 222 : 180);
        (_image_Icon.Size, Content.Margin) = (new(_isSelected ? 140 : 116), new(Bottom: _isSelected ? 52 : 0));
        if (_isSelected)
            TweenManager.SetTween_SimpleScale(_image_Icon, 1.2f, isIgnoreTimeScale: false);
    }

    static ContentLock LockOf(ButtonType_Menu type) => type switch
    {
        ButtonType_Menu.Character => ContentLock.Of(TutorialType_MainScene.LevelUp),
        ButtonType_Menu.Inventory => ContentLock.Of(TutorialType_MainScene.Inventory_Equipment),
        ButtonType_Menu.Challenge => ContentLock.Of(TutorialType_MainScene.Challenge_StarQuest),
        ButtonType_Menu.Shop => ContentLock.Of(TutorialType_MainScene.Shop_Gacha),
        _ => OpenIfDefined(type),
    };
}
