/*
 * Shows the tutorial's speech bubbles, pointers and review question. Talk opens a single line over
 * a lobby, Battle plays the first stage with its tutorial progress cleared until a condition
 * holds, and Lobby plays one main-scene tutorial up to its first pointer. All three set the save
 * data through a rig first, since that decides which tutorials run.
 */
namespace Ozmo.Dev.Gallery;

public sealed class TutorialExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Talk("Hero", Speaker.Hero, "start_1"),
        Talk("Cheer", Speaker.Cheer, "start_3"),
        Talk("Explain", Speaker.Explain, "challenge_dungeon_equipment_12"),
        Talk("Weather", Speaker.Explain, "g_weather_2"),
        Battle("TalkPopup-Battle", () => PopupManager.Instance is { _SkillSelectPopup.Active: true, _TalkPopup.IsTyping: true }),
        Battle("TutorialFocusObject-SkillCard", () => TutorialManager_GameScene.Instance._targetTutorialButton != null),
        Lobby("TutorialFocusObject-StageEnter", TutorialType_MainScene.Start),
        Lobby("TutorialFocusObject-Menu", TutorialType_MainScene.Inventory_Equipment),
        Lobby("TutorialFocusObject-MenuLeft", TutorialType_MainScene.Ability_Normal),
        Lobby("TutorialFocusObject-Side", TutorialType_MainScene.Vault),
        Lobby("SimpleYesOrNoPopup-Review", TutorialType_MainScene.Review),
    ];

    static Exhibit Talk(string name, Speaker speaker, string line) => new($"TalkPopup-{name}", game =>
    {
        // Only the constructor's work is wanted: it brings up the lobby in which PopupManager
        // shows the line.
        _ = new LobbyRig(game, cleared: 0);
        // The short name is completed to a text key: start_1 becomes Tutorial/tutorial_start_1.
        PopupManager.Instance.ShowTalkPopup([(Localize.Get($"Tutorial/tutorial_{line}"), speaker)]);
    })
    { Settle = 4, AllowsOverlap = true };

    static Exhibit Battle(string name, Func<bool> isReached) => new(name, game =>
        new BattleRig(game, stage: 1, prepare: () => UserDataManager.Instance.TutorialData_G.Clear()).RunUntil(isReached))
    { Settle = 3, AllowsOverlap = true };

    /// <summary>A tutorial at its first pointer, or at its end if it has none.</summary>
    static Exhibit Lobby(string name, TutorialType_MainScene type) => new(name, game =>
    {
        var cleared = TutorialManager_MainScene.GetStageClearCondition(type);
        // Besides the stage that this tutorial waits for, its own entry must be gone from the
        // save, or it would count as already seen.
        _ = new LobbyRig(game, cleared, () => UserDataManager.Instance.TutorialData.Remove($"{type}"));
        // Ends when a pointer has a target, when the tutorial stops running, or when there is no
        // manager.
        while (TutorialManager_MainScene.Instance is { IsRunning: true, _targetTutorialButton: null })
        {
            if (Player.NextTutorialTap() is { } button)
                game.Host.Tap(button);
            // Steps on every pass, tap or no tap, because the tutorial moves on only as frames go
            // by.
            game.Host.Step();
        }
    });
}
