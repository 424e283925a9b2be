using System.Reflection;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>How the values of one type are laid out in a save.</summary>
public sealed class SavedType(Type inType, string inName)
{
    public enum Shape
    {
        /// <summary>Fine as the type of a field, but no value of exactly this type can be saved.</summary>
        Abstract,
        Scalar,
        Nullable,

        /// <summary>A class or a struct.</summary>
        Fields,
        Array,
        Sequence,
        Map,
    }

    public sealed record Field(FieldInfo info, string key, byte[] utf8Key, SavedType type, bool mayBeNull)
    {
        public string fullName { get; } = $"{info.DeclaringType!.Name}.{info.Name}";
    }

    public Type type { get; } = inType;
    public string name { get; } = inName;

    /// <summary>Written once, in the table of objects, and referred to by its place there.</summary>
    public bool isReference { get; } = !inType.IsValueType && inType != typeof(string);

    public Shape shape { get; internal set; }
    public Field[] fields { get; internal set; } = [];

    // Each is set only for the shapes that need it.
    public ScalarCodec scalar { get; internal set; } = null!;
    public SavedType element { get; internal set; } = null!;
    public SavedType key { get; internal set; } = null!;
    public Func<object> create { get; internal set; } = null!;
    public Action<object, object?> add { get; internal set; } = null!;

    /// <summary>A stack lists its items in the opposite order to that in which they must be put back.</summary>
    public bool isListedBackwards { get; internal set; }
}
