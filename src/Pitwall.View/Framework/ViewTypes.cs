namespace Pitwall.View.Framework;

/// <summary>Finds screens, dialogs and services by their base class, so that adding one means editing no list.</summary>
public static class ViewTypes
{
    private static readonly Type[] sAll =
    [
        .. typeof(ViewTypes).Assembly.GetTypes().Where(type => !type.IsAbstract).OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public static IEnumerable<Type> Of<T>() => sAll.Where(type => type.IsAssignableTo(typeof(T)));

    public static T Create<T>(Type inType) => (T)Activator.CreateInstance(inType)!;
}
