namespace Ozmo.Dev;

public static class Discover
{
    /// <summary>One instance of every concrete subclass of <typeparamref name="T"/> in the tools, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discover).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
