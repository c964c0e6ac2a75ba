/*
 * Asks for a preset's new name, checks it and stores it in the deck data. ButtonChange tidies and
 * judges the text, and Rename saves it, closes this popup and refreshes the preset list if that is
 * open.
 */
namespace Ozmo.Game.Items;

/// <summary>Takes a new name for a preset.</summary>
public sealed partial class ArtifactPresetNamePopup : CommonPopup
{
    const int ShortestName = 3;
    const int LongestName = 5;
    const char IdeographicSpace = '\u3000';

    int _presetIndex;

    public static bool CheckPresetNameAvailable(string presetName)
    {
        // Length counts UTF-16 units: "Ab 1" has four and passes, while "A  1" fails for its
        // double space. Characters outside the basic plane fail, as their surrogate halves are not
        // letters.
        return presetName.Length is >= ShortestName and <= LongestName
            && !presetName.Contains("  ")
            && presetName.All(unit => char.IsLetterOrDigit(unit) || unit == ' ' || IsKana(unit));

        // Hangul and ideographs are letters, but the kana blocks also hold marks such as the middle dot.
        static bool IsKana(char unit) => unit is >= '\u3040' and <= '\u30FF';
    }

    public void Init(int targetPresetIndex)
    {
        Open(Localize.Get("artifactpresetname_header"));
        (_presetIndex, _inputField_PresetName.Text) = (targetPresetIndex, "");
        _inputField_PresetName.Placeholder = Localize.Get("artifactpresetname_insertartifactpresetname");
        _button_Popup_Change.Init(Localize.Get("artifactpresetname_change"), ButtonChange);
    }

    void ButtonChange()
    {
        // Wide spaces become plain ones before trimming, so the checks below deal with one kind of
        // space.
        var name = _inputField_PresetName.Text.Replace(IdeographicSpace, ' ').Trim();
        if (name == "")
            Toast.Refuse("artifactpresetname_insertartifactpresetname");
        else if (_userDataManager.DeckData.ArtifactPresetName.Contains(name) || !CheckPresetNameAvailable(name))
            Toast.Refuse("simplemessage_artifactpresetnamenotavailable");
        else
            Rename(name);
    }

    void Rename(string name)
    {
        // Preset numbers start at 1 and the stored names at 0.
        _userDataManager.DeckData.ArtifactPresetName[_presetIndex - 1] = name;
        _userDataManager.DeckData = _userDataManager.DeckData;
        Close();
        PopupManager.Instance.FindOpen<ArtifactPresetPopup>()?.Init();
        Toast.Done("simplemessage_artifactpresetnamechangecomplete");
        LobbyAction.Finish();
    }
}
