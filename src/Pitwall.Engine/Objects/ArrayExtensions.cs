namespace Pitwall.Engine.Objects;

public static class ArrayExtensions
{
    /// <summary>The first element of a type, which must be there. Unlike LINQ it allocates nothing, so a race may call it every step.</summary>
    public static T FirstOfType<T>(this object[] inItems)
    {
        foreach (object item in inItems)
        {
            if (item is T match)
                return match;
        }
        throw new ArgumentException($"There is no {typeof(T).Name} here.");
    }
}
