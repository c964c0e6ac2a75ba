/*
 * Each defined kind opens with its own tutorial content, and MenuTile.Bind builds the icon and
 * text keys from the kind's name: Patrol gives icon_patrol and menu_core_patrol.
 */
namespace Ozmo.Game.UI;

public enum ButtonType_Menu_Core { Patrol, Mission, Book, DailyShop }

/// <summary>The lobby's way into one of the daily errands.</summary>
public sealed class Button_Menu_Core() : MenuTile(156)
{
    public void Init(ButtonType_Menu_Core type, Action? action) => Bind(type, "menu_core_", LockOf(type), action);

    /// <summary>
    /// An undefined value gets Unlisted, for which MenuTile.Bind looks up no icon or name.
    /// </summary>
    static ContentLock LockOf(ButtonType_Menu_Core type) => type switch
    {
        ButtonType_Menu_Core.Patrol => ContentLock.Of(TutorialType_MainScene.Patrol),
        ButtonType_Menu_Core.Mission => ContentLock.Of(TutorialType_MainScene.Mission),
        ButtonType_Menu_Core.Book => ContentLock.Of(TutorialType_MainScene.Book),
        ButtonType_Menu_Core.DailyShop => ContentLock.Of(TutorialType_MainScene.DailyShop),
        _ => ContentLock.Unlisted,
    };
}
