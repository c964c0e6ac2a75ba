namespace Ozmo.Game.Tutorial;

// TODO(#13): run the lobby's tutorials.
public sealed partial class TutorialManager_MainScene : MonoSingleton<TutorialManager_MainScene>
{
    public void CheckAndSetAllTutorial_MainScene() { }
}
