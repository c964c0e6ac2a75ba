namespace Ozmo.Engine;

/// <summary>The root of everything that comes and goes together. The director shows one at a time.</summary>
public class Scene : Node
{
    public Camera Camera { get; } = new();

    /// <summary>Off, no touch reaches anything. The back key still works.</summary>
    public bool InputEnabled { get; set; } = true;
}

/// <summary>A scene being built, and its art rasterised, while the current one plays on.</summary>
public sealed class SceneLoad(string address) : Loading
{
    public bool IsActive => Built is { IsLive: true };

    /// <summary>Replaces the current scene with this one at the start of the next frame.</summary>
    public void Activate()
    {
        if (!Succeeded)
            throw new InvalidOperationException("Only a loaded scene can be activated.");
        Director.Post(() => Director.Show((Scene)Built!));
    }

    protected override Node Build() => (Scene)Templates.Create(address);
}
