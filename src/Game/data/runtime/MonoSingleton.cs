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
    // Weakly, so that a scene that has gone down is not kept in memory by the managers found in it.
    static readonly WeakReference<T?> Found = new(null);

    /// <summary>The one in the current scene or under the keep-alive root. Asking where there is none is a fault.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>For code that also runs in scenes without one.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            if (Found.TryGetTarget(out var instance) && !instance.IsDestroyed)
                return instance;
            instance = Director.Find<T>();
            Found.SetTarget(instance);
            return instance;
        }
    }
}
