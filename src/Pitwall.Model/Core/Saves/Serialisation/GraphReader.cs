using System.Collections;
using System.Text.Json;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>Reads one document in two passes: the first creates every object, so that the second can fill in any reference.</summary>
internal sealed class GraphReader(SavedTypeTable inTypes)
{
    private const int LONGEST_TYPE_NAME = 512;

    private readonly List<(object value, SavedType type)> mObjects = [];
    private readonly List<(object collection, SavedType type, List<object?> items)> mUnfilledCollections = [];
    private readonly Oddities mOddities = new();
    private bool[] mIsReferredTo = [];
    private bool mHasPassedOverField;

    public object Read(ReadOnlySpan<byte> inJson, Type inRootType)
    {
        var json = new Utf8JsonReader(inJson);
        Expect(ref json, JsonTokenType.StartObject);
        ExpectMember(ref json, "$version"u8);
        Require(json.GetInt32() == GraphSerializer.VERSION, "The document is of another version.");
        ExpectMember(ref json, "$objects"u8);

        var firstPass = json;
        while (HasMore(ref firstPass))
            CreateObject(ref firstPass);
        Require(mObjects.Count > 0 && inRootType.IsInstanceOfType(mObjects[0].value), $"The document is not a {inRootType.Name}.");

        mIsReferredTo = new bool[mObjects.Count];
        for (var place = 0; HasMore(ref json); place++)
            FillObject(ref json, mObjects[place].value, mObjects[place].type);
        RefuseOrphans();

        // Last, because a key must have its fields before it can be hashed or sorted.
        foreach (var (collection, type, items) in mUnfilledCollections)
            FillCollection(collection, type, items);

        mOddities.InspectRoot(mObjects[0].value);
        mOddities.RefuseUnlisted(ref json);
        foreach (var (value, _) in mObjects)
            (value as IRestorable)?.OnRestored();
        return mObjects[0].value;
    }

    private static void Require(bool inCondition, string inProblem)
    {
        if (!inCondition)
            throw new InvalidDataException(inProblem);
    }

    private static void Expect(ref Utf8JsonReader inJson, JsonTokenType inToken) =>
        Require(inJson.Read() && inJson.TokenType == inToken, "The document has the wrong shape.");

    /// <summary>Leaves the reader on the member's value.</summary>
    private static void ExpectMember(ref Utf8JsonReader inJson, ReadOnlySpan<byte> inName)
    {
        Expect(ref inJson, JsonTokenType.PropertyName);
        Require(inJson.ValueTextEquals(inName) && inJson.Read(), "The document lacks a member that it needs.");
    }

    private static bool HasMore(ref Utf8JsonReader inJson) =>
        inJson.Read() && inJson.TokenType is not (JsonTokenType.EndArray or JsonTokenType.EndObject);

    private static void SkipRemainingMembers(ref Utf8JsonReader inJson)
    {
        while (HasMore(ref inJson))
            inJson.Skip();
    }

    // An object is only written because another refers to it. That may have been through a field which this version has dropped.
    private void RefuseOrphans()
    {
        if (!mHasPassedOverField && Array.IndexOf(mIsReferredTo, false, 1) is > 0 and var place)
            throw new InvalidDataException($"A {mObjects[place].type.name} belongs to nothing.");
    }

    private void CreateObject(ref Utf8JsonReader inJson)
    {
        ExpectMember(ref inJson, "$type"u8);
        Span<char> name = stackalloc char[LONGEST_TYPE_NAME];
        name = name[..inJson.CopyString(name)];
        var type = inTypes.Find(name) ?? throw new InvalidDataException($"{name} is not a type that can be saved.");

        var value = type.shape switch
        {
            SavedType.Shape.Array => CreateArray(ref inJson, type),
            SavedType.Shape.Scalar => ReadBoxedScalar(ref inJson, type),
            _ => type.create(),
        };
        mObjects.Add((value, type));
        SkipRemainingMembers(ref inJson);
    }

    private static object ReadBoxedScalar(ref Utf8JsonReader inJson, SavedType inType)
    {
        ExpectMember(ref inJson, "$content"u8);
        return inType.scalar.read(ref inJson) ?? throw new InvalidDataException("A boxed value is empty.");
    }

    // The lengths are believed only if that many items really follow.
    private static Array CreateArray(ref Utf8JsonReader inJson, SavedType inType)
    {
        var lengths = new int[inType.type.GetArrayRank()];
        var missingItems = 1;
        ExpectMember(ref inJson, "$lengths"u8);
        for (var dimension = 0; HasMore(ref inJson); dimension++)
            missingItems = checked(missingItems * (lengths[dimension] = inJson.GetInt32()));

        ExpectMember(ref inJson, "$content"u8);
        for (; HasMore(ref inJson); inJson.Skip())
            missingItems--;

        Require(missingItems == 0, "An array does not hold as many items as it claims.");
        return Array.CreateInstanceFromArrayType(inType.type, lengths);
    }

    private void FillObject(ref Utf8JsonReader inJson, object outObject, SavedType inType)
    {
        ExpectMember(ref inJson, "$type"u8);
        switch (inType.shape)
        {
            case SavedType.Shape.Fields:
                ReadFields(ref inJson, outObject, inType);
                return;

            case SavedType.Shape.Array:
                ExpectMember(ref inJson, "$lengths"u8);
                inJson.Skip();
                FillArray(ref inJson, (Array)outObject, inType);
                break;

            case SavedType.Shape.Sequence
            or SavedType.Shape.Map:
                List<object?> items = [];
                ExpectMember(ref inJson, "$content"u8);
                while (HasMore(ref inJson))
                {
                    var isKey = inType.shape == SavedType.Shape.Map && items.Count % 2 == 0;
                    items.Add(ReadItem(ref inJson, isKey ? inType.key : inType.element, inType));
                }
                mUnfilledCollections.Add((outObject, inType, items));
                break;
        }
        SkipRemainingMembers(ref inJson);
    }

    private void FillArray(ref Utf8JsonReader inJson, Array outArray, SavedType inType)
    {
        var index = new int[outArray.Rank];
        ExpectMember(ref inJson, "$content"u8);
        while (HasMore(ref inJson))
        {
            outArray.SetValue(ReadItem(ref inJson, inType.element, inType), index);
            for (var dimension = index.Length - 1; dimension >= 0 && ++index[dimension] == outArray.GetLength(dimension); dimension--)
                index[dimension] = 0;
        }
    }

    private static void FillCollection(object outCollection, SavedType inType, List<object?> inItems)
    {
        if (outCollection is IDictionary map)
        {
            for (var index = 0; index < inItems.Count; index += 2)
                map.Add(inItems[index]!, inItems[index + 1]);
            return;
        }

        if (inType.isListedBackwards)
            inItems.Reverse();
        foreach (var item in inItems)
            inType.add(outCollection, item);
    }

    // A field that the file lacks keeps what the constructor gave it; one that the class lacks is passed over.
    private void ReadFields(ref Utf8JsonReader inJson, object outObject, SavedType inType)
    {
        var next = 0;
        while (HasMore(ref inJson))
        {
            if (FindField(ref inJson, inType.fields, ref next) is { } field && inJson.Read())
            {
                var value = ReadValue(ref inJson, field.type);
                mOddities.Inspect(value, field);
                field.info.SetValue(outObject, value);
            }
            else
            {
                mHasPassedOverField = true;
                inJson.Skip();
            }
        }
    }

    // The search starts after the last field found, which is nearly always the right place.
    private static SavedType.Field? FindField(ref Utf8JsonReader inJson, SavedType.Field[] inFields, ref int ioNext)
    {
        for (var tried = 0; tried < inFields.Length; tried++)
        {
            var field = inFields[ioNext];
            ioNext = (ioNext + 1) % inFields.Length;
            if (inJson.ValueTextEquals(field.utf8Key))
                return field;
        }
        return null;
    }

    private object? ReadItem(ref Utf8JsonReader inJson, SavedType inType, SavedType inCollection)
    {
        var item = ReadValue(ref inJson, inType);
        mOddities.Inspect(item, inCollection);
        return item;
    }

    private object? ReadValue(ref Utf8JsonReader inJson, SavedType inType)
    {
        if (inJson.TokenType == JsonTokenType.Null && (inType.isReference || inType.shape == SavedType.Shape.Nullable))
            return null;

        if (inType.isReference)
        {
            var place = inJson.GetInt32();
            var (value, type) = mObjects[place];
            mIsReferredTo[place] = true;
            return inType.type.IsInstanceOfType(value)
                ? value
                : throw new InvalidDataException($"A {type.name} stands where a {inType.name} belongs.");
        }

        if (inType.shape == SavedType.Shape.Scalar)
            return inType.scalar.read(ref inJson);
        if (inType.shape == SavedType.Shape.Nullable)
            return ReadValue(ref inJson, inType.element);

        Require(inJson.TokenType == JsonTokenType.StartObject, "A struct is missing.");
        var fields = inType.create();
        ReadFields(ref inJson, fields, inType);
        return fields;
    }
}
