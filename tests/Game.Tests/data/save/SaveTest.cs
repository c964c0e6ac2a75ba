/*
 * Gives save tests a running game and a direct line to the backend's records. SignIn and Save pass
 * the store's coroutines to Run, which steps the host until the routine has ended, so a test may
 * assert right after the call. ServerCopy, OnServer and PutOnServer go round the store: they call
 * the backend through Ask, which steps the host until an answer arrives. SignIn comes first,
 * because it sets the Id_Backend that ServerCopy asks with.
 */
namespace Ozmo.Game.Tests.Data;

/// <summary>Drives the store as the title screen and the features do, and looks at the server from outside.</summary>
public abstract class SaveTest : PlayerStateTest
{
    protected const string Check = nameof(IBackend.GetCombinedInfo);
    protected const string Update = nameof(IBackend.UpdatePlayerData);

    static SimpleYesOrNoPopup? Message => PopupManager.Instance.FindOpen<SimpleYesOrNoPopup>();

    /// <summary>The store's share of a sign-in. Every profile signs in to the same account.</summary>
    protected void SignIn(bool withLoginSave = true)
    {
        var result = Ask<SignInResult>((done, fail) => Platform.Backend.SignInWithCustomId("player", done, fail));
        var serverCopy = result.Info.PlayerData;
        // TryKeepUnsentAccount is asked only when the server holds no AccountData; if it declines
        // too, local data is reset before the player is accepted.
        if (!serverCopy.ContainsKey(nameof(AccountData)) && !User.TryKeepUnsentAccount(result.PlayerId))
            User.ResetLocalData(isQueueAll: false);
        User.AcceptSignedInPlayer(result.PlayerId);
        User.AccountData.Id_Backend = result.PlayerId;
        User.AccountData.LastDeviceId = Platform.PublicDeviceId;
        // Changing fields inside the record does not pass through the store's AccountData setter;
        // assigning the record to itself does.
        User.AccountData = User.AccountData;
        User.AdoptServerOperationData(serverCopy);
        User.MergeWithServerCopy(serverCopy);
        if (withLoginSave)
            Run(User.SaveUserData(false, true, true));
    }

    protected void Save(bool isForce = true) => Run(User.SaveUserData(false, isForce, false));

    protected void Run(IEnumerator steps)
    {
        var routine = User.StartRoutine(steps);
        Rig.Host.RunUntil(() => !routine.IsRunning);
    }

    protected IReadOnlyDictionary<string, string> ServerCopy() =>
        Ask<CombinedInfo>((done, fail) => Platform.Backend.GetCombinedInfo(User.AccountData.Id_Backend, null, done, fail))
            .PlayerData;

    protected T OnServer<T>(string key) => RecordJson.Read<T>(ServerCopy()[key]);

    /// <summary>
    /// A string goes up as it stands, so a test can plant broken JSON such as "{oops"; anything
    /// else is serialized first.
    /// </summary>
    protected void PutOnServer(string key, object recordOrText)
    {
        var records = new Dictionary<string, string> { [key] = recordOrText as string ?? RecordJson.Write(recordOrText) };
        // Success carries no value, so the key serves as the non-null answer that ends Ask's wait.
        Ask<string>((done, fail) => Platform.Backend.UpdatePlayerData(records, () => done(key), fail));
    }

    protected void ExpectErrors() => Rig.Host.Expects = _ => true;

    protected static void AssertNoMessage() => Assert.Null(Message);

    /// <summary>The message's button is the only way past it.</summary>
    protected void ConfirmMessage(string textKey)
    {
        Assert.Equal(Localize.Get(textKey), Message?.Data?.String_Description);
        Assert.Equal((Localize.Get("word_alarm"), Localize.Get("word_confirm")), (Message!.Data!.String_Header, Message.Data.String_Yes));
        Assert.False(HeadlessHost.CanTap(Message!._dim) || HeadlessHost.CanTap(Message.CommonFrame._button_Close));
        Rig.Host.Tap(Message._button_Popup);
    }

    protected static void FullDisk() => throw new IOException("The disk is full.");

    /// <summary>
    /// Null means "not answered yet", hence the class constraint; a backend error fails the test
    /// with its report.
    /// </summary>
    T Ask<T>(Action<Action<T>, Action<BackendError>> call) where T : class
    {
        T? answer = null;
        call(result => answer = result, error => Assert.Fail(error.Report));
        Rig.Host.RunUntil(() => answer != null);
        return answer!;
    }
}
