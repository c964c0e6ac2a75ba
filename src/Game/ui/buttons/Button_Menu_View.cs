/*
 * Init sets the text, binds the lock and the tap, and ends unselected, so the chosen tab needs
 * SetSelected(true) after each Init. SetSelected adds the star to the plate and text colour that
 * TabButton.Select handles.
 */
using static Ozmo.Game.UI.ButtonType_Menu_View;

namespace Ozmo.Game.UI;

public enum ButtonType_Menu_View
{
    Lobby, Character_LevelUp, Character_Ability, Character_Promotion, Inventory_Equipment, Inventory_Artifact,
    Inventory_SkillAwakening, Challenge_StarQuest, Challenge_Dungeon, Challenge_HuntingZone, Shop_Package, Shop_Gacha,
    Shop_Resources,
}

/// <summary>One of the three tabs of a lobby view. A star marks the chosen one.</summary>
public sealed class Button_Menu_View : TabButton
{
    readonly Image _image_Deco;

    public Button_Menu_View() : base(116, Theme.Outlined(46)) =>
        _image_Deco = Add(new Image("icon_star", 48) { Floats = true, Anchor = Anchors.Top, Y = 22, Active = false });

    public void Init(ButtonType_Menu_View type, Action? action)
    {
        // Relies on the enum's order: Lobby comes first, falls outside the range and keeps its old
        // text, while Character_LevelUp reads menu_view_character_levelup. A kind added after
        // Shop_Resources would get no text until the range is widened.
        if (type is >= Character_LevelUp and <= Shop_Resources)
            _label_Name.Text = Localize.Get($"menu_view_{type.KeyName()}");
        Bind(type, LockOf(type), action);
        // Clears the star and text colour of an earlier selection, which Bind leaves alone.
        SetSelected(false);
    }

    public void SetSelected(bool isSelected)
    {
        Select(isSelected);
        _image_Deco.Active = isSelected;
        // Each call with true plays the pop again, even on a tab that is already chosen.
        if (isSelected)
            TweenManager.SetTween_SimpleScale(_image_Deco, 1.2f, isIgnoreTimeScale: false);
    }

    /// <summary>
    /// Lobby and undefined values fall to Unlisted; the three shop tabs have no lock.
    /// </summary>
    static ContentLock LockOf(ButtonType_Menu_View type) => type switch
    {
        Character_LevelUp => ContentLock.Of(TutorialType_MainScene.LevelUp),
        Character_Ability => ContentLock.Of(TutorialType_MainScene.Ability_Normal),
        Character_Promotion => ContentLock.Of(TutorialType_MainScene.Character_Promotion),
        Inventory_Equipment => ContentLock.Of(TutorialType_MainScene.Inventory_Equipment),
        Inventory_Artifact => ContentLock.Of(TutorialType_MainScene.Inventory_Artifact),
        Inventory_SkillAwakening => ContentLock.Of(TutorialType_MainScene.SkillAwakening),
        Challenge_StarQuest => ContentLock.Of(TutorialType_MainScene.Challenge_StarQuest),
        Challenge_Dungeon => ContentLock.Of(TutorialType_MainScene.Challenge_Dungeon_Equipment),
        Challenge_HuntingZone => ContentLock.Of(TutorialType_MainScene.Challenge_HuntingZone),
        Shop_Package or Shop_Gacha or Shop_Resources => ContentLock.None,
        _ => ContentLock.Unlisted,
    };
}
