namespace Ozmo.Game.Data;

// TODO(#3): play sound.
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    public void Init() { }
}
