namespace Ozmo.Game.Data;

/// <summary>The base of managers: one of each sits in a scene or under the keep-alive root, and is found on first use.</summary>
public abstract class MonoSingleton<T> : Node where T : MonoSingleton<T>
{
    /// <inheritdoc cref="Singleton{T}.Instance"/>
    public static T Instance => Singleton<T>.Instance;

    /// <inheritdoc cref="Singleton{T}.InstanceOrNull"/>
    public static T? InstanceOrNull => Singleton<T>.InstanceOrNull;
}

/// <summary>The same look-up for a manager that must derive from something else, such as a scene or a canvas element.</summary>
public static class Singleton<T> where T : Node
{
    static T? _instance;

    /// <summary>The one in the current scene or under the keep-alive root. Asking where there is none is a fault.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>For code that also runs in scenes without one.</summary>
    public static T? InstanceOrNull => _instance is { IsDestroyed: false } ? _instance : _instance = Director.Find<T>();
}
