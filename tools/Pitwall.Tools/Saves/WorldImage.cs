using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Every value that a game holds, one line a field, reached by reflection from the game and never through the save's own code: a
/// field that the save drops, or that a load sets otherwise, reads differently in the image of the game that was played and in the
/// image of the game that was loaded. An object reached twice is written where it is first met and referred to by that path after.
/// What the saved fields reach is walked first, so that it is found where a save finds it, and only then what the rest reach. A field
/// that a load sets anew on purpose is noted last of all: what it leads to is found by the path that a save keeps, if there is one,
/// whether or not the field was set when the image was taken.
/// </summary>
public sealed class WorldImage
{
    /// <summary>What a field holds, the field that holds it (or the collection it is in), and the unsaved field that the path came in by.</summary>
    public readonly record struct Line(string value, string field, string? unsavedField)
    {
        public bool isSaved => unsavedField is null;

        public bool IsOwnedBy(IReadOnlySet<string> inFields) =>
            inFields.Contains(field) || (unsavedField is not null && inFields.Contains(unsavedField));
    }

    private const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] sOwnAssemblies = [typeof(Game).Assembly, typeof(Clock).Assembly];
    private static readonly Dictionary<Type, FieldInfo[]> sFields = [];

    private readonly Dictionary<object, string> mPaths = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Visit> mSaved = [];
    private readonly Queue<Visit> mUnsaved = [];
    private readonly Dictionary<string, Line> mLines = new(StringComparer.Ordinal);
    private readonly IReadOnlySet<string> mRebuilt;
    private readonly Queue<(string path, object? value, Visit route)> mRebuiltFields = [];

    /// <param name="field">The field that holds the value, which its items and count answer to.</param>
    private readonly record struct Visit(object value, string path, string field, string? unsavedField);

    private WorldImage(IReadOnlySet<string> inRebuilt) => mRebuilt = inRebuilt;

    public IReadOnlyDictionary<string, Line> lines => mLines;

    /// <param name="inRebuilt">The fields, as `Type.field`, that a load sets anew.</param>
    public static WorldImage Of(object inRoot, IReadOnlySet<string>? inRebuilt = null)
    {
        var image = new WorldImage(inRebuilt ?? new HashSet<string>());
        image.mPaths[inRoot] = inRoot.GetType().Name;
        image.mSaved.Enqueue(new Visit(inRoot, inRoot.GetType().Name, inRoot.GetType().Name, null));
        do
        {
            while (image.mSaved.TryDequeue(out var next) || image.mUnsaved.TryDequeue(out next))
                image.Describe(next);
        } while (image.NoteRebuiltFields());
        return image;
    }

    /// <summary>The paths that read differently in the two images, in order.</summary>
    public static IEnumerable<(string path, Line before, Line after)> Differences(WorldImage inBefore, WorldImage inAfter)
    {
        var none = new Line("(none)", "", null);
        foreach (string path in inBefore.mLines.Keys.Union(inAfter.mLines.Keys).Order(StringComparer.Ordinal))
        {
            Line before = inBefore.mLines.GetValueOrDefault(path, none);
            Line after = inAfter.mLines.GetValueOrDefault(path, none);
            if (before.value != after.value)
                yield return (path, before.field == "" ? after with { value = before.value } : before, after);
        }
    }

    private void Describe(Visit inVisit)
    {
        (object value, string path, _, string? unsavedField) = inVisit;
        switch (value)
        {
            case IDictionary map:
                int place = 0;
                foreach (DictionaryEntry entry in map)
                {
                    Note($"{path}[{place}].key", entry.Key, inVisit);
                    Note($"{path}[{place++}].value", entry.Value, inVisit);
                }
                mLines[$"{path}.Count"] = Owned($"{map.Count}", inVisit);
                return;
            case IEnumerable items when IsCollection(value.GetType()):
                int index = 0;
                foreach (object? item in items)
                    Note($"{path}[{index++}]", item, inVisit);
                mLines[$"{path}.Count"] = Owned($"{index}", inVisit);
                return;
        }

        foreach (FieldInfo field in FieldsOf(value.GetType()))
        {
            string name = FieldName(field);
            string key = $"{field.DeclaringType!.Name}.{name}";
            bool isSaved = unsavedField is null && !field.IsDefined(typeof(NonSerializedAttribute)) && !mRebuilt.Contains(key);
            var route = new Visit(value, path, key, isSaved ? null : unsavedField ?? key);
            if (mRebuilt.Contains(key))
                mRebuiltFields.Enqueue(($"{path}.{name}", field.GetValue(value), route));
            else
                Note($"{path}.{name}", field.GetValue(value), route);
        }
    }

    // Noted once everything else is walked, so that what they lead to is first met where the save keeps it.
    private bool NoteRebuiltFields()
    {
        if (mRebuiltFields.Count == 0)
            return false;
        while (mRebuiltFields.TryDequeue(out var field))
            Note(field.path, field.value, field.route);
        return true;
    }

    private static Line Owned(string inValue, Visit inRoute) => new(inValue, inRoute.field, inRoute.unsavedField);

    private void Note(string inPath, object? inValue, Visit inRoute)
    {
        Line Say(string inText) => Owned(inText, inRoute);

        if (inValue is null)
        {
            mLines[inPath] = Say("null");
            return;
        }

        Type type = inValue.GetType();
        if (Scalar(inValue) is { } text)
        {
            mLines[inPath] = Say(text);
        }
        else if (type.IsValueType)
        {
            // A struct is part of what holds it, and has no identity of its own.
            mLines[inPath] = Say(TypeName(type));
            Describe(inRoute with { value = inValue, path = inPath });
        }
        else if (mPaths.TryGetValue(inValue, out string? first))
        {
            mLines[inPath] = Say($"= {first}");
        }
        else if (IsCollection(type) || sOwnAssemblies.Contains(type.Assembly))
        {
            mLines[inPath] = Say(TypeName(type));
            mPaths[inValue] = inPath;
            (inRoute.unsavedField is null ? mSaved : mUnsaved).Enqueue(inRoute with { value = inValue, path = inPath });
        }
        else
        {
            // Whatever else the platform lends the game (a lock, a task, a thread) is only named.
            mLines[inPath] = Say(TypeName(type));
        }
    }

    private static string? Scalar(object inValue) =>
        inValue switch
        {
            string text => $"\"{text}\"",
            float number => number.ToString("R", CultureInfo.InvariantCulture),
            double number => number.ToString("R", CultureInfo.InvariantCulture),
            DateTime date => date.ToString("O", CultureInfo.InvariantCulture),
            Enum value => $"{value.GetType().Name}.{value}",
            bool flag => flag ? "true" : "false",
            IFormattable value when inValue.GetType().IsPrimitive || inValue is decimal or TimeSpan or Guid => value.ToString(
                null,
                CultureInfo.InvariantCulture
            ),
            Type type => TypeName(type),
            _ => null,
        };

    private static bool IsCollection(Type inType) =>
        inType.IsArray || (inType.Namespace == "System.Collections.Generic" && typeof(IEnumerable).IsAssignableFrom(inType));

    private static string TypeName(Type inType) =>
        inType.IsConstructedGenericType
            ? $"{inType.Name.Split('`')[0]}<{string.Join(',', inType.GenericTypeArguments.Select(TypeName))}>"
            : inType.Name;

    // A record's values are kept in fields that the compiler names after them.
    private static string FieldName(FieldInfo inField) =>
        inField.Name.StartsWith('<') ? inField.Name[1..inField.Name.IndexOf('>')] : inField.Name;

    private static FieldInfo[] FieldsOf(Type inType)
    {
        lock (sFields)
        {
            if (sFields.TryGetValue(inType, out FieldInfo[]? known))
                return known;

            List<FieldInfo> fields = [];
            for (Type? owner = inType; owner is not null && owner != typeof(object); owner = owner.BaseType)
                fields.AddRange(owner.GetFields(DECLARED).Where(field => !typeof(Delegate).IsAssignableFrom(field.FieldType)));
            return sFields[inType] = [.. fields];
        }
    }
}
