namespace Ozmo.Game.Battle;

// TODO(#6): drive the run.
public sealed class GameManager : MonoSingleton<GameManager>
{
    public static float PlayTimeScale { get; set; } = 1;
}
