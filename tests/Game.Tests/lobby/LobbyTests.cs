/*
 * Plays through the lobby as a whole: entering a battle and coming back from one that fails,
 * switching views, level-up rewards, the unlock guide, menu dots and star quests. Most tests build
 * a LobbyRig for a number of cleared stages, tap its scene and read the result from widgets or
 * from the singleton managers. Records changed behind the scene's back need an explicit check or
 * update before a widget shows them. The relaunch test works on a GameRig directly, because it has
 * to outlive one lobby.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class LobbyTests
{
    static PopupManager Popups => PopupManager.Instance;

    [Fact]
    public void ANewPlayerFightsGrowsAndFindsItAllAgainAfterARelaunch()
    {
        using var game = GameRig.Launch();
        game.EnterLobby();
        var player = new Player(game);
        player.PlayNextStage();
        player.PlayNextStage();
        // Taken before the relaunch, so that the loaded record is compared with what was really
        // reached.
        var level = UserDataManager.Instance.CharData.Lv;

        game.Relaunch();
        game.EnterLobby();

        Assert.All(player.Runs, run => Assert.True(run.IsWin));
        // Guards the last check: a hero still at level 1 would match a fresh record even if
        // nothing had been saved.
        Assert.True(level > 1);
        Assert.Equal((2, level), (Player.Cleared, UserDataManager.Instance.CharData.Lv));
    }

    /// <summary>
    /// The stage entered is the one after the last cleared, so 0 leads to 1 and 4 to 5. At 300
    /// there is no next stage and the last one is played again.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "10")]
    [InlineData(4, 5, "15")]
    [InlineData(300, 300, "15")]
    public void TheCardLeadsIntoTheNextStageAndTheBackKeyCannotStopTheSendOff(int cleared, int stage, string waves)
    {
        using var lobby = new LobbyRig(cleared);
        lobby.Tap(lobby.Scene.View_Lobby._button_StageEnter);
        var card = Popups._StageEnterPopup;
        Assert.Equal(waves, card._infoSlot[0]._label_Value.Text);
        Assert.False(lobby.Scene.View_Lobby._button_StageEnter.IsLive);

        lobby.Tap(card._button_StageStart);
        // Back is pressed after the start was tapped. If it could cancel the send-off, the battle
        // scene would never arrive and the wait below would not be met.
        lobby.Host.Press(Key.Back);
        lobby.Host.RunUntil(() => Director.Scene is GameScene);
        lobby.Host.Step();

        Assert.Equal(stage, GameManager.Instance.Stage);
    }

    [Fact]
    public void ABattleThatFailsToLoadGivesTheLobbyBack()
    {
        using var lobby = new LobbyRig();
        // Replaces the battle scene's template with one that throws, so the load fails after the
        // lobby has already begun to leave.
        Templates.Register(nameof(GameScene), () => throw new IOException("gone"));
        // The failure is wanted here, so the host is told to expect whatever it meets.
        lobby.Host.Expects = _ => true;
        lobby.Tap(lobby.Scene.View_Lobby._button_StageEnter);

        lobby.Tap(Popups._StageEnterPopup._button_StageStart);
        lobby.Host.RunFor(2);

        Assert.Equal(Localize.Get("simplemessage_battleloadfailed"), lobby.Toast);
        // Enabled input is not enough, as something could still cover the lobby; the enter button
        // has to be reachable by a tap as well.
        Assert.True(lobby.Scene.InputEnabled && HeadlessHost.CanTap(lobby.Scene.View_Lobby._button_StageEnter));
    }

    [Fact]
    public void TheHerosLongestLineWrapsBeforeTheButtonsOnTheRight()
    {
        using var lobby = new LobbyRig(cleared: 12);
        // The longest of the twenty lines by character count stands for the widest balloon.
        var longest = Enumerable.Range(1, 20).Select(line => Localize.Get($"Talk/talk_lobby_{line}")).MaxBy(text => text.Length)!;
        lobby.Host.RunFor(3);
        lobby.Scene.ShowTalkBalloon_Character(longest);
        lobby.Host.RunFor(0.5f);
        // The label's parent is measured, because the bubble reaches further than the text inside
        // it.
        var bubble = (Widget)lobby.Scene._talkBalloon_Character._label_Talk.Parent!;
        Assert.True(bubble.CanvasBounds.Max.X <= lobby.Scene.View_Lobby.SideButtonsLeft,
            $"{bubble.CanvasBounds} against {lobby.Scene.View_Lobby.SideButtonsLeft}");
    }

    [Fact]
    public void AViewReopensOnItsLastTabWithItsOwnCounter()
    {
        using var lobby = new LobbyRig(cleared: 12);
        // The ability view is opened first and then left for the inventory, so the character menu
        // has a last tab to return to.
        var abilities = lobby.Open<CharacterView_Ability>();
        lobby.Open<InventoryView_Equipment>();
        Assert.Equal(ResType.EquipmentUpgradeStone, lobby.Scene._resourceSlot_Info[1]._resType);
        // No layer is visible while a full view covers the world. The merge result popup below
        // hides the world in the same way, and closing it must bring the layers back.
        Assert.Equal(default, lobby.Scene.Camera.VisibleLayers);

        lobby.Tap(lobby.Scene.MenuButton(ButtonType_Menu.Character));
        Assert.True(abilities.IsLive);
        Assert.Equal(ResType.AbilityStone, lobby.Scene._resourceSlot_Info[1]._resType);

        lobby.Tap(lobby.Scene.MenuButton(ButtonType_Menu.Lobby));
        Assert.Equal(
            (ResType.Gold, WorldLayer.All), (lobby.Scene._resourceSlot_Info[1]._resType, lobby.Scene.Camera.VisibleLayers));
        Popups.ShowEquipmentMergeResultPopup([new(ResType.TargetArtifactIndex, 6001001)]);
        Assert.Equal(default, lobby.Scene.Camera.VisibleLayers);
        Popups.Find<EquipmentMergeResultPopup>()!.Close();
        Assert.Equal(WorldLayer.All, lobby.Scene.Camera.VisibleLayers);
    }

    [Fact]
    public void ALargeGainOfExperiencePaysOneLevelPerPopup()
    {
        using var lobby = new LobbyRig();
        var levels = DataTableManager.Instance.UserLevelTableDic;
        // Exactly the experience for levels 2 and 3, so the player goes from 1 to 3 with nothing
        // left over.
        RewardManager.Instance.GetRes(ResType.UserExp, levels[2].Exp + levels[3].Exp);

        Assert.True(lobby.Scene.CheckUserLevelUp());
        lobby.Host.RunFor(0.5f);
        // The first tap closes the reward of level 2, which brings up that of level 3 for the
        // second tap.
        lobby.Tap(Popups._RewardGetPopup._dim);
        lobby.Tap(Popups._RewardGetPopup._dim);

        Assert.Equal((3, 0), (lobby.User.UserData.Lv, lobby.User.UserData.Exp));
        Assert.Equal(levels[2].Rewardvalue + levels[3].Rewardvalue, lobby.User.ResBase[ResType.Gem]);
        Assert.Empty(Popups.OpenPopupStack);
    }

    /// <summary>
    /// The guide gives the nearest stage that still opens something, with its name. At 300 nothing
    /// is left to open and it gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "contents_inventory_equipment")]
    [InlineData(9, 11, "contents_inventory_artifact")]
    [InlineData(300, 0, null)]
    public void TheGuideNamesTheNextUnlock(int cleared, int stage, string? nameKey)
    {
        using var lobby = new LobbyRig(cleared);

        Assert.Equal(nameKey == null ? null : (stage, Localize.Get(nameKey)), UnlockGuide.Next());
    }

    [Fact]
    public void ADotClimbsToTheMenuOnlyOnceItsContentIsOpen()
    {
        using var lobby = new LobbyRig(prepare: () => RewardManager.Instance.GetRes(ResType.Gold, 1_000_000));
        var dot = lobby.Scene.MenuButton(ButtonType_Menu.Character)._noti;
        Assert.False(dot.Active);

        // The record is changed directly, so the dots have to be checked again by hand before the
        // widgets follow.
        lobby.User.StageData.NormalStage_Clear = 1;
        NotiManager.Instance.CheckNoti_MainScene_All();
        Assert.True(dot.Active && lobby.Scene.View_Character.TabOf(ButtonType_Menu_View.Character_LevelUp)._noti.Active);

        // At the cap no level can be bought however much gold is held, and the menu's dot goes out
        // with that of its tab.
        lobby.User.CharData.Lv = HeroGrowthRules.LevelCap;
        NotiManager.Instance.CheckNoti_MainScene_All();
        Assert.False(dot.Active);
    }

    [Fact]
    public void StarQuestsOpenWithEveryFifthStage()
    {
        using var lobby = new LobbyRig(cleared: 23);
        var view = lobby.Open<ChallengeView_StarQuest>();

        // With 23 stages cleared, quests 5, 10, 15 and 20 are open, which makes four. Four taps
        // are enough to run into the fifth, which waits for stage 25.
        for (var tap = 0; tap < 4; tap++)
            lobby.Tap(view._button_Next);

        Assert.Equal(4, view._targetStage);
        Assert.Contains(StringClass.SetStageString(25), lobby.Toast);
    }
}
