namespace Ozmo.Game.Online;

/// <summary>A list of one language, which nothing opens: the language is chosen on the title screen.</summary>
public sealed class LanguagePopup : CommonPopup
{
    const string English = "English";
    readonly SettingsSlot _slot_English = new("icon_language");

    public LanguagePopup() => Frame = new PopupFrame(Theme.DialogWidth) { Children = [_slot_English] };

    public void Init()
    {
        Open(Localize.Get("contents_language"));
        _slot_English.Init(English, Init);
        _slot_English.SetAccent(_userDataManager.LocalSettingData.LanguageSetting == English);
    }
}
