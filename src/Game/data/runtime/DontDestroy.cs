namespace Ozmo.Game.Data;

/// <summary>Carries the managers that outlive a scene. The first one stays; a later copy removes itself.</summary>
public sealed class DontDestroy : Node
{
    static DontDestroy? _instance;

    protected override void OnCreate()
    {
        if (_instance is { IsDestroyed: false })
        {
            Destroy();
            return;
        }
        _instance = this;
        SetParent(Director.KeepAlive);
    }
}
