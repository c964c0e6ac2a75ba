/*
 * Picks the label from the kind, then Bind shows the open or locked face and sets the tap. None of
 * the defined kinds waits on a stage.
 */
namespace Ozmo.Game.UI;

public enum ButtonType_Main { LevelUp, Promote, Awaken, Altar_Upgrade, StarQuestEnter, HuntingZoneSearch }

/// <summary>The one main action of a lobby view.</summary>
public sealed class Button_Main : LockableButton
{
    public Button_Main() : base(Theme.Gold) => (Size, _label_Name.Style) = (new(520, 164), Theme.Title);

    public void Init(ButtonType_Main type, Action? action)
    {
        _label_Name.Text = type switch
        {
            ButtonType_Main.LevelUp => Localize.Get("characterlevelup_levelup"),
            ButtonType_Main.Promote => Localize.Get("characterpromotion_promote"),
            ButtonType_Main.Awaken => Localize.Get("ability_awaken"),
            ButtonType_Main.Altar_Upgrade => Localize.Get("altarupgrade_upgrade"),
            ButtonType_Main.StarQuestEnter => Localize.Get("word_challengeenter"),
            ButtonType_Main.HuntingZoneSearch => Localize.Get("huntingzone_search"),
            _ => _label_Name.Text,
        };
        // Bind hides an empty label, so the text has to be set first; an undefined type keeps its
        // old text and gets the Unlisted lock.
        Bind(type, OpenIfDefined(type), action);
    }
}
