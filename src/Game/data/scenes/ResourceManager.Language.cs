namespace Ozmo.Game.Data;

// TODO(#3): apply the stored language.
public sealed partial class ResourceManager
{
    public void SetLanguageFromDeviceLanguage(bool isFirstInit) { }
}
