using System.Reflection;

namespace Ozmo.Engine;

/// <summary>The things that can be made by address: scenes, popups, monsters, effects.</summary>
public static class Templates
{
    static readonly Dictionary<string, Func<Node>> Factories = [];

    public static void Register(string address, Func<Node> create) => Factories[address] = create;

    /// <summary>Registers every concrete subclass of <typeparamref name="T"/> under its class name.</summary>
    public static void RegisterSubclassesOf<T>(Assembly assembly) where T : Node
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(T)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is { } constructor)
                Register(type.Name, () => (Node)constructor.Invoke(null));
        }
    }

    public static bool Exists(string address) => Factories.ContainsKey(address);

    /// <summary>Starts loading a template. The handle can be waited on in a routine; an unknown address fails the load.</summary>
    public static TemplateHandle Load(string address, Action<TemplateHandle>? completed = null)
    {
        var handle = new TemplateHandle(address);
        handle.Completed += () => completed?.Invoke(handle);
        return handle;
    }

    internal static Node Create(string address) =>
        Factories.TryGetValue(address, out var create)
            ? create()
            : throw new KeyNotFoundException($"No template at \"{address}\".");
}

public sealed class TemplateHandle(string address) : Loading
{
    public string Address => address;

    /// <summary>A new copy, not yet in any scene. The copy that was built for loading is handed out first.</summary>
    public Node Create()
    {
        var copy = Built ?? Build();
        Built = null;
        return copy;
    }

    protected override Node Build() => Templates.Create(address);
}
