/*
 * Fetches the records of the player whose id is typed in and has the user data manager load and
 * save them over the current profile. ButtonOverride starts the request, OnFetched or
 * OnFetchFailed takes the answer, and Routine_FullOverride does the replacing and closes the game
 * if it succeeded.
 */
namespace Ozmo.Game.Online;

/// <summary>Copies another account's progress over this one's. The backend decides who may.</summary>
public sealed class DevPopup_DataOverride : CommonPopup
{
    const string Title = "Data Override";

    public DevPopup_DataOverride() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children = [new Image("icon_cloud", 150), _inputField_Uid, _button_Popup_Override],
    };

    public PaperField _inputField_Uid { get; } = new() { Placeholder = "UID" };
    public Button_Popup _button_Popup_Override { get; } = new();

    public void Init()
    {
        Open(Title);
        _button_Popup_Override.Init(Title, ButtonOverride);
    }

    static void OnFetchFailed(BackendError error)
    {
        Log.Error(error.Report);
        DevCommands.Say("Fetch Failed!", isGood: false);
    }

    static void OnFetched(CombinedInfo info)
    {
        // A request can succeed and still bring no records; stopping here leaves the current
        // progress untouched.
        if (info.PlayerData.Count == 0)
        {
            DevCommands.Say("Target Data is Empty or Private!", isGood: false);
            return;
        }
        Log.Info($"[Override] 타겟 데이터 {info.PlayerData.Count}개 로드 성공. 덮어쓰기 시작...");
        // Runs on the user data manager and not on this popup, so the copy does not hang on the
        // popup staying open.
        _userDataManager.StartRoutine(Routine_FullOverride(info.PlayerData));
    }

    static IEnumerator Routine_FullOverride(IReadOnlyDictionary<string, string> records)
    {
        // Starts as false, so the override counts as failed unless the callback reports otherwise.
        var isSaved = false;
        // Lets a save already under way finish before the records are replaced.
        yield return Wait.While(() => _userDataManager.IsSaving);
        yield return _userDataManager.LoadAndSaveUserDataFromServer(records, isDataOverride: true, outcome => isSaved = outcome);
        DevCommands.Say(isSaved ? "Data Load Completed!" : "Data Override Failed!", isSaved);
        // Gives the message a frame before the game may close.
        yield return null;
        if (isSaved)
            Director.Host.Quit();
    }

    void ButtonOverride()
    {
        if (!LobbyAction.IsOnline())
            return;
        if (_inputField_Uid.Text == "")
            DevCommands.Say("Enter Uid!", isGood: false);
        else
            _userDataManager.GetUserAndTitleDataFromServer(_inputField_Uid.Text, OnFetched, OnFetchFailed);
    }
}
