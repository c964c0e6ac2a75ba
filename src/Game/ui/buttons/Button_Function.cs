/*
 * Defines three kinds of side button, whose Init takes an enum value for the look and an action
 * for the click. The big and the small one pass both on to Bind along with OpenIfDefined, while
 * the simple one sets its click itself. A value outside the enum leaves the label or icon as it
 * was.
 */
namespace Ozmo.Game.UI;

public enum ButtonType_Function_Big { StageEnter_RewardInfo }

public enum ButtonType_Function_Small { StageEnter_StageInfo, StageEnter_Exit }

public enum ButtonType_Function_Simple { Settings_NicknameChange, Settings_UidCopy, Settings_UidVisible }

/// <summary>A labelled side action of a screen.</summary>
public sealed class Button_Function_Big : LockableButton
{
    public Button_Function_Big() : base(Theme.Blue) => (Size, _label_Name.Style) = (new(300, 110), Theme.Number);

    public void Init(ButtonType_Function_Big type, Action? action)
    {
        if (Enum.IsDefined(type))
            _label_Name.Text = Localize.Get($"function_big_{type.KeyName()}");
        Bind(type, OpenIfDefined(type), action);
    }
}

/// <summary>A side action of a screen, shown by its icon.</summary>
public sealed class Button_Function_Small : LockableButton
{
    public Button_Function_Small() : base(Theme.Blue) => MakeSquare(110);

    public void Init(ButtonType_Function_Small type, Action? action)
    {
        if (Enum.IsDefined(type))
            (Icon, Tone) =
                type == ButtonType_Function_Small.StageEnter_Exit ? ("icon_close", Theme.Red) : ("icon_question", Theme.Blue);
        // Reached for undefined values too, so a reused button is bound anew either way.
        Bind(type, OpenIfDefined(type), action);
    }
}

/// <summary>A little tool beside a line of text.</summary>
public sealed class Button_Function_Simple() : IconButton("icon_change", Theme.Blue, 88)
{
    /// <summary>
    /// In the order of ButtonType_Function_Simple: Settings_UidCopy is 1 and gets icon_copy.
    /// </summary>
    static readonly string[] Icons = ["icon_change", "icon_copy", "icon_uidvisible"];

    public void Init(ButtonType_Function_Simple type, Action? action)
    {
        var icon = Icons.ElementAtOrDefault((int)type);
        Active = true;
        // A type without an icon gets null here, which replaces the action of an earlier Init.
        OnClick.Set(icon == null ? null : action);
        if (icon != null)
            Icon = icon;
    }
}
