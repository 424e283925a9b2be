namespace Pitwall.Tools;

public static class Discovery
{
    /// <summary>One of each class of the tools that is a <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> CreateAll<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
