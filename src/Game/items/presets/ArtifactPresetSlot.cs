/*
 * Shows one artifact preset and carries out what its buttons ask. Init draws the row from the
 * saved deck data, and ButtonUse and the confirmed Reset change that data. Both end in Finish,
 * which writes the data back, closes the lobby action and reports the result.
 */
namespace Ozmo.Game.Items;

/// <summary>One preset: its name, its deck, and the buttons that use, empty and rename it.</summary>
public sealed partial class ArtifactPresetSlot : Column
{
    int _presetIndex;

    static UserDataManager User => UserDataManager.Instance;
    /// <summary>
    /// Looked up anew at each read from _presetIndex, so that field must be set first.
    /// </summary>
    List<int> Deck => CommonClass.GetArtifactDeckFromPresetIndex(_presetIndex);

    /// <summary>What the player called a preset, or else its number.</summary>
    public static string NameOf(int presetIndex) =>
        User.DeckData.ArtifactPresetName[presetIndex - 1] is { Length: > 0 } name
            ? name
            : Localize.Get("phrase_preset", presetIndex);

    public void Init(int presetIndex)
    {
        var isInUse = presetIndex == User.DeckData.ArtifactPresetIndex;
        (_presetIndex, _label_Name.Text, Skin) = (presetIndex, NameOf(presetIndex), isInUse ? InUse : Theme.CardLight);
        _button_Popup_Sub_Wide_Reset.Init(ButtonType_Popup_Sub.ArtifactPreset_Reset, ButtonReset);
        // Relies on the assignment above having set _presetIndex, or Deck would belong to the
        // row's previous preset.
        _button_Popup_Sub_Wide_Reset.IsAvailable = Deck.Count > 0;
        _button_Popup_Sub_Wide_Rename.Init(
            ButtonType_Popup_Sub.ArtifactPreset_Rename, () => PopupManager.Instance.ShowArtifactPresetNamePopup(presetIndex));
        _button_Popup_Sub_Wide_Use.Init(ButtonType_Popup_Sub.ArtifactPreset_Use, ButtonUse);
        _button_Popup_Sub_Wide_Active.Init(ButtonType_Popup_Sub.ArtifactPreset_Active, action: null);
        (_button_Popup_Sub_Wide_Use.Active, _button_Popup_Sub_Wide_Active.Active) = (!isInUse, isInUse);
        _deck.Show(Deck, (slot, index) => slot.Init(index, isArtifactPresetSlot: true));
    }

    void ButtonUse()
    {
        // Saved by Finish, which assigns the deck data back after this change.
        User.DeckData.ArtifactPresetIndex = _presetIndex;
        PopupManager.Instance._ArtifactPresetPopup.Close();
        SoundManager.Instance.PlaySFX("RewardGet");
        Finish("simplemessage_artifactpresetusecomplete");
    }

    void ButtonReset()
    {
        if (Deck.Count == 0)
        {
            Toast.Refuse("simplemessage_artifactpresetresetfail");
            return;
        }

        // Nothing is emptied yet: Reset is passed as the callback for a confirmed answer.
        Dialog.Confirm(
            Localize.Get("artifactpresetreset_header"), Localize.Get("artifactpresetreset_guide", _presetIndex), Reset,
            yes: Localize.Get("artifactpresetreset_reset"));
    }

    void Reset()
    {
        Deck.Clear();
        Dialog.Close();
        // Redraws the row from the emptied deck, which also turns the reset button unavailable.
        Init(_presetIndex);
        Finish("simplemessage_artifactpresetresetcomplete");
    }

    void Finish(string toastKey)
    {
        User.DeckData = User.DeckData;
        LobbyAction.Finish();
        // The toast appears when the stats have not changed; when the check returns true, it is
        // left out.
        if (!StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false))
            Toast.Done(toastKey, _presetIndex);
    }
}
