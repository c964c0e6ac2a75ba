/*
 * Init sets the text, then Bind applies the lock and the tap. Three kinds wait for their tutorial
 * content; the other defined ones are open from the start.
 */
namespace Ozmo.Game.UI;

public enum ButtonType_Menu_View_Sub
{
    Equipment_Merge, Artifact_Evolution, Artifact_Collection, StarQuest_Reward, SkillAwakening_Shuffle, Ability_Random_Shuffle,
}

/// <summary>A lesser action of a view or a card, sized to sit at the end of a header.</summary>
public sealed class Button_Menu_View_Sub : LockableButton
{
    public Button_Menu_View_Sub() : base(Theme.Green) =>
        (Size, _label_Name.Style, _image_Lock.Size) = (new(270, 104), Theme.Number, new(54));

    public void Init(ButtonType_Menu_View_Sub type, Action? action)
    {
        // Equipment_Merge reads menu_view_sub_equipment_merge. An undefined value keeps the text
        // it had and gets the Unlisted lock. This runs before Bind, which hides an empty label.
        if (Enum.IsDefined(type))
            _label_Name.Text = Localize.Get($"menu_view_sub_{type.KeyName()}");
        Bind(type, LockOf(type), action);
    }

    static ContentLock LockOf(ButtonType_Menu_View_Sub type) => type switch
    {
        ButtonType_Menu_View_Sub.Equipment_Merge => ContentLock.Of(TutorialType_MainScene.Equipment_Merge),
        ButtonType_Menu_View_Sub.Artifact_Evolution => ContentLock.Of(TutorialType_MainScene.Artifact_Evolution),
        ButtonType_Menu_View_Sub.Artifact_Collection => ContentLock.Of(TutorialType_MainScene.Artifact_Collection),
        _ => OpenIfDefined(type),
    };
}
