/*
 * Ties the checks to the lobby scene and runs them together. Init_MainScene takes the current
 * lobby and refreshes everything; Init_GameScene lets go of it, after which checks still return
 * results but set no dots. CheckNoti_MainScene_All runs the checks menu by menu, and each menu
 * button lights if any check under it is true.
 */
using Content = Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.Lobby;

/// <summary>
/// Lights the lobby's red dots. Each check says whether there is something to claim, afford or use now, and sets its
/// own dot while the dots are bound.
/// </summary>
public sealed partial class NotiManager : MonoSingleton<NotiManager>
{
    /// <summary>
    /// Read it through Bound, as the scene held here may no longer be live.
    /// </summary>
    MainScene? _lobby;

    static UserDataManager User => UserDataManager.Instance;
    static DataTableManager Tables => DataTableManager.Instance;
    static int ClearedStage => User.StageData.NormalStage_Clear;

    MainScene? Bound => _lobby is { IsLive: true } ? _lobby : null;

    public void Init_MainScene()
    {
        _lobby = MainScene.Instance;
        CheckNoti_MainScene_All();
    }

    public void Init_GameScene() => _lobby = null;

    // With | every check runs, so every dot is current afterwards.
    public void CheckNoti_MainScene_All()
    {
        // The checks are arguments of Light, so they have set their own dots before the menu's dot
        // is set from the combined result.
        Light(Bound?.MenuButton(ButtonType_Menu.Lobby),
            CheckNoti_MainScene_Lobby_Quest() | CheckNoti_MainScene_Lobby_Patrol() | CheckNoti_MainScene_Lobby_Mission()
            | CheckNoti_MainScene_Lobby_Book() | CheckNoti_MainScene_Lobby_DailyShop() | CheckNoti_MainScene_Lobby_Settings()
            | CheckNoti_MainScene_Lobby_Ranking() | CheckNoti_MainScene_Lobby_Pass() | CheckNoti_MainScene_Lobby_Event()
            | CheckNoti_MainScene_Lobby_Vault() | CheckNoti_MainScene_Lobby_Diary() | CheckNoti_MainScene_Lobby_Bag());
        Light(Bound?.MenuButton(ButtonType_Menu.Character),
            CheckNoti_MainScene_Character_LevelUp() | CheckNoti_MainScene_Character_Ability()
                | CheckNoti_MainScene_Character_Promotion());
        Light(Bound?.MenuButton(ButtonType_Menu.Inventory),
            CheckNoti_MainScene_Inventory_Equipment() | CheckNoti_MainScene_Inventory_Artifact()
                | CheckNoti_MainScene_Inventory_Altar());
        Light(
            Bound?.MenuButton(ButtonType_Menu.Challenge),
            CheckNoti_MainScene_Challenge_StarQuest() | CheckNoti_MainScene_Challenge_Dungeon());
        Light(Bound?.MenuButton(ButtonType_Menu.Shop),
            CheckNoti_MainScene_Shop_Gacha() | CheckNoti_MainScene_Shop_Package() | CheckNoti_MainScene_Shop_Resources());
    }

    static bool IsOpen(Content content) => TutorialManager_MainScene.CheckStageClearCondition(content);

    /// <summary>
    /// Returns isOn unchanged even when the button is null, so that a missing view skips the dot
    /// without changing the results built on it.
    /// </summary>
    static bool Light(RaisedButton? button, bool isOn)
    {
        button?._noti.Init(isOn);
        return isOn;
    }
}
