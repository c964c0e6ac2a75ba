/*
 * Opens the lobby's popups for entering a stage, promoting the character, viewing abilities and
 * skill options, rolling abilities and upgrading an altar.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public StageEnterPopup _StageEnterPopup => Get<StageEnterPopup>();

    public void ShowStageEnterPopup() => Show<StageEnterPopup>(popup => popup.Init());

    public void ShowCharacterPromotionPopup() => Show<CharacterPromotionPopup>(popup => popup.Init());

    /// <summary>
    /// The flag belongs to this one showing: the popup instance is reused, so each call has to say
    /// anew whether the awakening button is wanted.
    /// </summary>
    public void ShowAbilityPopup(int abilityIndex, bool isShowAwakeningButton) =>
        Show<AbilityPopup>(popup => popup.Init(abilityIndex, isShowAwakeningButton));

    public void ShowCharacterSkillOptionPopup(int characterSkillOptionIndex, bool isShowAwakeningButton) =>
        Show<CharacterSkillOptionPopup>(popup => popup.Init(characterSkillOptionIndex, isShowAwakeningButton));

    public void ShowGachaResultPopup_AbilityRandom(List<List<int>> rolls, bool isShuffle) =>
        Show<GachaResultPopup_AbilityRandom>(popup => popup.Init(rolls, isShuffle));

    public void ShowAltarUpgradePopup(AltarData altar) => Show<AltarUpgradePopup>(popup => popup.Init(altar));
}
