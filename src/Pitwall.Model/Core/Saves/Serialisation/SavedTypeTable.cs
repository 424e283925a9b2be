/*
 * Works out from the root types which types a save may hold and how each is laid out. The
 * constructor seeds the table through Include, which registers a type and queues it; Describe then
 * fills in each queued entry and includes the types it mentions, until the queue is empty. Entries
 * are handed out before they are described, which lets types refer to each other in cycles. Types
 * that cannot be saved are noted in mFaults and do not stop the build. Afterwards Find answers by
 * type or by name.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>
/// The closed set of types that a save may hold: all that can be reached from the roots through saved fields and subclasses.
/// A name in a file is only ever looked up here.
/// </summary>
public sealed class SavedTypeTable
{
    /// <summary>
    /// DeclaredOnly because GetFields never returns the private fields of a base class;
    /// DescribeFields climbs the base classes itself, and would otherwise meet inherited public
    /// fields twice.
    /// </summary>
    private const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] sMaps = [typeof(Dictionary<,>), typeof(SortedDictionary<,>), typeof(SortedList<,>)];

    /// <summary>
    /// The method that puts one item back into each kind of collection. The keys also decide which
    /// types count as sequences, so a new kind needs only an entry here if it has a parameterless
    /// constructor and one public method of that name.
    /// </summary>
    private static readonly Dictionary<Type, string> sAddMethods = new()
    {
        [typeof(List<>)] = "Add",
        [typeof(HashSet<>)] = "Add",
        [typeof(SortedSet<>)] = "Add",
        [typeof(Queue<>)] = "Enqueue",
        [typeof(Stack<>)] = "Push",
    };

    private readonly Dictionary<Type, SavedType> mByType = [];
    private readonly Dictionary<string, SavedType> mByName = [];
    private readonly Queue<SavedType> mUndescribed = [];
    private readonly List<string> mFaults = [];
    private readonly NullabilityInfoContext mNullability = new();
    private readonly Assembly[] mOwnAssemblies;
    /// <summary>
    /// The candidates for subclasses. Names that begin with '&lt;' belong to closures, iterators
    /// and the like.
    /// </summary>
    private readonly Type[] mOwnClasses;

    public SavedTypeTable(params Type[] inRoots)
    {
        mOwnAssemblies = [.. inRoots.Select(root => root.Assembly).Concat([typeof(Game).Assembly, typeof(Clock).Assembly]).Distinct()];
        var ownTypes = mOwnAssemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters).ToList();
        mOwnClasses = [.. ownTypes.Where(type => type is { IsClass: true, IsAbstract: false } && !type.Name.StartsWith('<'))];

        // A field of type object may hold any number or enumeration.
        foreach (var type in inRoots.Concat(ScalarCodec.byType.Keys).Concat(ownTypes.Where(type => type.IsEnum)))
            Include(type);
        // Describe may queue more types, so this runs until no new type is found.
        while (mUndescribed.TryDequeue(out var saved))
            Describe(saved);
    }

    /// <summary>Every type that a save may hold.</summary>
    public IEnumerable<SavedType> all => mByType.Values;

    /// <summary>Everything in these types that a save would lose or refuse.</summary>
    public IReadOnlyList<string> faults => mFaults;

    /// <summary>
    /// Abstract is the default shape, so an interface, an abstract class and a type noted as a
    /// fault all give null, just like an unknown type.
    /// </summary>
    public SavedType? Find(Type inType) =>
        mByType.GetValueOrDefault(inType) is { shape: not SavedType.Shape.Abstract } saved ? saved : null;

    /// <summary>
    /// The alternate lookup takes the characters as they are, without making a string of each name.
    /// </summary>
    public SavedType? Find(ReadOnlySpan<char> inName) =>
        mByName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(inName, out var saved) ? Find(saved.type) : null;

    // Namespaces are left out, so that moving a class to another folder breaks no save.
    private static string GetName(Type inType)
    {
        if (inType.IsArray)
            return $"{GetName(inType.GetElementType()!)}[{new string(',', inType.GetArrayRank() - 1)}]";

        // Cuts off the count of type parameters, as in List`1. A Dictionary<string, List<Car>>
        // becomes Dictionary(String,List(Car)), and an enumeration Shape nested in SavedType
        // becomes SavedType.Shape.
        var name = inType.Name.Split('`')[0];
        if (inType.IsConstructedGenericType)
            name += $"({string.Join(',', inType.GenericTypeArguments.Select(GetName))})";
        return inType.DeclaringType is { } outer ? $"{GetName(outer)}.{name}" : name;
    }

    private SavedType Include(Type inType)
    {
        if (mByType.TryGetValue(inType, out var saved))
            return saved;

        // Registered before it is described, so a class with a field of its own type finds this
        // entry and does not loop.
        saved = mByType[inType] = new SavedType(inType, GetName(inType));
        // The first type keeps a name that two share, and a lookup by name finds only that one.
        if (!mByName.TryAdd(saved.name, saved))
            mFaults.Add($"Two types are called {saved.name}.");
        mUndescribed.Enqueue(saved);
        return saved;
    }

    private void Describe(SavedType outSaved)
    {
        var type = outSaved.type;
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : type;

        // The order of the tests matters: enumerations, DateTime and Nullable are value types too,
        // and would be laid out by their private fields if the test for value types came first.
        if (type.IsEnum || ScalarCodec.byType.ContainsKey(type))
        {
            outSaved.shape = SavedType.Shape.Scalar;
            outSaved.scalar = type.IsEnum ? ScalarCodec.ForEnum(type) : ScalarCodec.byType[type];
        }
        else if (type.IsArray || definition == typeof(Nullable<>))
        {
            outSaved.shape = type.IsArray ? SavedType.Shape.Array : SavedType.Shape.Nullable;
            outSaved.element = Include(type.GetElementType() ?? type.GenericTypeArguments[0]);
        }
        else if (sMaps.Contains(definition) || sAddMethods.ContainsKey(definition))
        {
            DescribeCollection(outSaved, definition);
        }
        else if (type.IsValueType || mOwnAssemblies.Contains(type.Assembly))
        {
            DescribeFields(outSaved);
        }
        else if (type != typeof(object))
        {
            // Only object goes without a fault: it stays Abstract, and what such a field holds is
            // looked up by its runtime type.
            mFaults.Add($"{outSaved.name} cannot be saved.");
        }
    }

    private void DescribeCollection(SavedType outSaved, Type inDefinition)
    {
        var type = outSaved.type;
        // The last type argument is the item of a sequence or the value of a map: int for both
        // List<int> and Dictionary<string, int>.
        outSaved.element = Include(type.GenericTypeArguments[^1]);
        outSaved.create = () => Activator.CreateInstance(type)!;
        outSaved.isListedBackwards = inDefinition == typeof(Stack<>);

        if (!sAddMethods.TryGetValue(inDefinition, out var methodName))
        {
            outSaved.shape = SavedType.Shape.Map;
            outSaved.key = Include(type.GenericTypeArguments[0]);
            return;
        }

        var method = type.GetMethod(methodName)!;
        outSaved.shape = SavedType.Shape.Sequence;
        // A list goes through IList, which avoids the cost of a reflected call for each item. The
        // other collections have no such untyped method.
        outSaved.add =
            inDefinition == typeof(List<>) ? (list, item) => ((IList)list).Add(item) : (items, item) => method.Invoke(items, [item]);
    }

    private void DescribeFields(SavedType outSaved)
    {
        var type = outSaved.type;
        // A field of an unsealed type may hold any subclass, so they must all be in the table
        // before a save meets one.
        if (!type.IsSealed)
        {
            foreach (var subclass in mOwnClasses.Where(type.IsAssignableFrom))
                Include(subclass);
        }
        if (type.IsAbstract)
            return;

        List<SavedType.Field> fields = [];
        var needsConstructor = false;
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(DECLARED).Where(field => !typeof(Delegate).IsAssignableFrom(field.FieldType)))
            {
                // NonSerialized is tested first, so an automatic property marked [field:
                // NonSerialized] raises no fault. Delegates, which include the fields behind
                // events, were filtered out above and do not ask for a constructor.
                if (field.IsDefined(typeof(NonSerializedAttribute)))
                    needsConstructor = true;
                else if (field.Name.StartsWith('<'))
                    mFaults.Add($"{GetName(owner)} keeps state in the compiler's field {field.Name}.");
                else
                    fields.Add(DescribeField(field, fields));
            }
        }

        outSaved.shape = SavedType.Shape.Fields;
        outSaved.fields = [.. fields];
        if (type.IsValueType || type.GetConstructor(DECLARED, Type.EmptyTypes) is not null)
        {
            outSaved.create = () => Activator.CreateInstance(type, nonPublic: true)!;
            return;
        }

        // No constructor or field initialiser runs here, so every field starts as zero or null.
        // That is why an unsaved field is a fault in such a class.
        outSaved.create = () => RuntimeHelpers.GetUninitializedObject(type);
        if (needsConstructor)
            mFaults.Add($"{outSaved.name} has unsaved fields and no parameterless constructor to set them.");
    }

    private SavedType.Field DescribeField(FieldInfo inField, List<SavedType.Field> inSiblings)
    {
        // Fields are gathered from the most derived class upwards, so the derived field keeps the
        // plain key. If Car and its base Part both declare mName, the keys are mName and
        // Part.mName.
        var isHidden = inSiblings.Exists(sibling => sibling.key == inField.Name);
        var key = isHidden ? $"{inField.DeclaringType!.Name}.{inField.Name}" : inField.Name;
        // Only a reference declared as not null gives false; one without nullable annotations may
        // be null. Oddities reports a null in a field where this is false.
        var mayBeNull = inField.FieldType.IsValueType || mNullability.Create(inField).ReadState != NullabilityState.NotNull;
        return new SavedType.Field(inField, key, Encoding.UTF8.GetBytes(key), Include(inField.FieldType), mayBeNull);
    }
}
