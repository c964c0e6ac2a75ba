/*
 * Explains one option of a weapon skill and leads on to the ability behind it. Init goes from the
 * option to its skill and from the skill to its ability; the card and the button then use the
 * ability, while the description needs the skill and the option.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The card of a weapon skill's option, which comes as a random ability.</summary>
public sealed class CharacterSkillOptionPopup : CommonPopup
{
    readonly AbilitySlot _abilitySlot = new(220) { PassesTouches = true };
    readonly Label _label_Description = new CardText();

    public CharacterSkillOptionPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            _abilitySlot,
            _label_Description,
            new LocalizedLabel(Theme.NoteOnPaper, "phrase_cangetbyrandomability"),
            _button_Popup_AbilityInfo,
        ],
    };

    public Button_Popup _button_Popup_AbilityInfo { get; } = new() { Tone = Theme.Blue, Width = 620 };

    public void Init(int characterSkillOptionIndex, bool isShowAwakeningButton)
    {
        var skill = _dataTableManager.CharacterSkillOptionTableDic[characterSkillOptionIndex].Characterskillindex;
        var ability = _dataTableManager.CharacterSkillToAbilityIndexDic[skill];
        Open(Localize.Get($"CharacterSkillOption/characterskilloption_name_{characterSkillOptionIndex}"));
        // Outside the tree, so Init adds no promotion lock and no tap to the card.
        _abilitySlot.Init(ability, isTree: false);
        _label_Description.Text = StringClass.SetCharacterSkillOptionDescription(skill, characterSkillOptionIndex);
        _button_Popup_AbilityInfo.Init(Localize.Get("phrase_information", Localize.Get($"Ability/ability_name_{ability}")), () =>
        {
            // The flag changes nothing in this popup and is only passed on to the next.
            PopupManager.Instance.ShowAbilityPopup(ability, isShowAwakeningButton);
            Close();
        });
    }
}
