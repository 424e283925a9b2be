/*
 * Rebuilds a graph of objects from JSON in which a reference is the number of an entry in the
 * $objects array. Read goes over that array twice: CreateObject makes an instance for each entry,
 * then FillObject sets fields and array items, and ReadValue turns numbers into those instances.
 * Sequences and maps only gather their items in the second pass and are filled after it. The
 * oddities met on the way are then checked against the document's list, and restorable objects are
 * told last. Lists and counters are not reset, so a reader serves one Read; a document that breaks
 * a rule ends it with an exception.
 */
using System.Collections;
using System.Text.Json;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>Reads one document in two passes: the first creates every object, so that the second can fill in any reference.</summary>
internal sealed class GraphReader(SavedTypeTable inTypes, ReadingRules inRules)
{
    private const int LONGEST_TYPE_NAME = 512;

    // How often the memory taken so far is looked at.
    private const int ITEMS_BETWEEN_CHECKS = 4096;

    /// <summary>
    /// An object's index here is its number in the document, so the order must stay that of
    /// $objects, with the root at 0.
    /// </summary>
    private readonly List<(object value, SavedType type)> mObjects = [];
    private readonly List<(object collection, SavedType type, List<object?> items)> mUnfilledCollections = [];
    private readonly Oddities mOddities = new();
    /// <summary>
    /// The count is per thread and does not fall when memory is collected, so Read must run on the
    /// thread that made the reader, and the limit is on all that was allocated, not on what is
    /// still held.
    /// </summary>
    private readonly long mAllocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    private bool[] mIsReferredTo = [];
    /// <summary>
    /// Array items are counted in the first pass, items of sequences and maps in the second, and
    /// tokens of passed-over fields as they are met.
    /// </summary>
    private int mItems;

    // A field that this version has dropped may have been the only one to refer to an object. Any whole number in it might.
    private readonly HashSet<int> mPassedOverNumbers = [];

    /// <summary>
    /// Set when the document holds a field that the rules allow to be missing. Its writer is then
    /// new enough to have listed its oddities, so a document without the list is refused.
    /// </summary>
    private bool mHasLaterField;

    /// <summary>The fields that the document held and their classes lack: those dropped since it was written, or added by a later version.</summary>
    public PassedOver passedOver { get; private set; }

    public object Read(ReadOnlySpan<byte> inJson, Type inRootType)
    {
        var json = new Utf8JsonReader(inJson);
        Expect(ref json, JsonTokenType.StartObject);
        ExpectMember(ref json, "$version"u8);
        Require(json.GetInt32() == GraphSerializer.VERSION, "The document is of another version.");
        ExpectMember(ref json, "$objects"u8);

        // The reader is a struct, so this copy runs ahead to the end of the array while json stays
        // at its start for the second pass.
        var firstPass = json;
        while (HasMore(ref firstPass))
        {
            Require(mObjects.Count < inRules.mostObjects, "The document holds more objects than any game.");
            CreateObject(ref firstPass);
        }
        Require(mObjects.Count > 0 && inRootType.IsInstanceOfType(mObjects[0].value), $"The document is not a {inRootType.Name}.");

        mIsReferredTo = new bool[mObjects.Count];
        // Both passes meet the same entries in the same order, so place finds the instance that
        // CreateObject made for this entry.
        for (var place = 0; HasMore(ref json); place++)
            FillObject(ref json, mObjects[place].value, mObjects[place].type);
        // References are marked as they are read, including those of collections not yet filled,
        // so this has to wait for the whole second pass.
        RefuseOrphans();

        // Last, because a key must have its fields before it can be hashed or sorted.
        foreach (var (collection, type, items) in mUnfilledCollections)
            FillCollection(collection, type, items);

        mOddities.InspectRoot(mObjects[0].value);
        var listed = Oddities.ReadList(ref json, inRules.longestString);
        Require(listed is not null || !mHasLaterField, "The document lacks the list of oddities that its writer made.");
        mOddities.RefuseUnlisted(listed ?? inRules.earliestOddities);
        // OnRestored runs once the whole graph is filled and accepted. The calls go in document
        // order, so an object may refer to others that have not had theirs yet.
        foreach (var (value, _) in mObjects)
            (value as IRestorable)?.OnRestored();
        return mObjects[0].value;
    }

    /// <summary>Where the refusal of a document that names a type which this version cannot save keeps that type's name.</summary>
    internal const string UNKNOWN_TYPE = "unknownType";

    // It may be one that this version has dropped, or one that a later version added.
    private static InvalidDataException UnknownType(string inName)
    {
        var error = new InvalidDataException($"{inName} is not a type that can be saved.");
        error.Data[UNKNOWN_TYPE] = inName;
        return error;
    }

    /// <summary>
    /// The message is built before the call even when the condition holds, so its expression must
    /// not fail on good input.
    /// </summary>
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

    /// <summary>
    /// Moves on one token: to a member's name or an array's item, or onto the closing bracket,
    /// which is then used up. The caller must read each value to its end before asking again, or a
    /// nested bracket would pass for the outer one.
    /// </summary>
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
        // Place 0 is the root, which nothing needs to refer to.
        for (var place = 1; place < mIsReferredTo.Length; place++)
            Require(mIsReferredTo[place] || mPassedOverNumbers.Contains(place), $"A {mObjects[place].type.name} belongs to nothing.");
    }

    private void CountItem()
    {
        Require(++mItems <= inRules.mostItems, "The document holds more items than any game.");
        if (mItems % ITEMS_BETWEEN_CHECKS == 0)
            RequireMemory();
    }

    private void RequireMemory() =>
        Require(
            GC.GetAllocatedBytesForCurrentThread() - mAllocatedBefore <= inRules.mostBytesAllocated,
            "The document needs more memory than any game."
        );

    private void RequireEnd(ref Utf8JsonReader inJson) => Require(!HasMore(ref inJson), "An object has members that it should not.");

    /// <summary>
    /// Starts on the entry's opening brace and ends on its closing one. An array needs its lengths
    /// and a boxed scalar its value before either can exist; the rest are created empty.
    /// </summary>
    private void CreateObject(ref Utf8JsonReader inJson)
    {
        ExpectMember(ref inJson, "$type"u8);
        // The name is copied to the stack, so a string is made only for a type that is not found.
        // A name too long for the buffer makes CopyString throw.
        Span<char> name = stackalloc char[LONGEST_TYPE_NAME];
        name = name[..inJson.CopyString(name)];
        var type = inTypes.Find(name) ?? throw UnknownType(name.ToString());
        // The count is taken before the object is added, so memory is checked ahead of objects 0,
        // 4096, 8192 and so on.
        if (mObjects.Count % ITEMS_BETWEEN_CHECKS == 0)
            RequireMemory();

        var value = type.shape switch
        {
            SavedType.Shape.Array => CreateArray(ref inJson, type),
            SavedType.Shape.Scalar => ReadBoxedScalar(ref inJson, type),
            _ => type.create(),
        };
        mObjects.Add((value, type));
        SkipRemainingMembers(ref inJson);
    }

    private object ReadBoxedScalar(ref Utf8JsonReader inJson, SavedType inType)
    {
        ExpectMember(ref inJson, "$content"u8);
        return ReadScalar(ref inJson, inType) ?? throw new InvalidDataException("A boxed value is empty.");
    }

    private object? ReadScalar(ref Utf8JsonReader inJson, SavedType inType)
    {
        // The length is that of the raw UTF-8 bytes, escapes included, and is tested before a
        // string is made of them.
        Require(
            inJson.TokenType != JsonTokenType.String || inJson.ValueSpan.Length <= inRules.longestString,
            "The document holds a text longer than any game."
        );
        return inType.scalar.read(ref inJson);
    }

    // The lengths are believed only if that many items really follow.
    private Array CreateArray(ref Utf8JsonReader inJson, SavedType inType)
    {
        var lengths = new int[inType.type.GetArrayRank()];
        // For lengths 2 and 3 this goes from 1 to 2 to 6, and six items bring it back to 0. A
        // product too large for an int throws.
        var missingItems = 1;
        ExpectMember(ref inJson, "$lengths"u8);
        for (var dimension = 0; HasMore(ref inJson); dimension++)
        {
            Require(dimension < lengths.Length, "An array has more dimensions than its type.");
            missingItems = checked(missingItems * (lengths[dimension] = inJson.GetInt32()));
        }

        ExpectMember(ref inJson, "$content"u8);
        // Items are only counted here, since they may refer to objects not yet created; FillArray
        // reads them in the second pass.
        for (; HasMore(ref inJson); inJson.Skip())
        {
            CountItem();
            missingItems--;
        }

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
                // ReadFields has already used up the closing brace, so RequireEnd below would read
                // into the next entry.
                return;

            case SavedType.Shape.Array:
                ExpectMember(ref inJson, "$lengths"u8);
                inJson.Skip();
                FillArray(ref inJson, (Array)outObject, inType);
                break;

            // The value was read when the object was created, so it is only stepped over.
            case SavedType.Shape.Scalar:
                ExpectMember(ref inJson, "$content"u8);
                break;

            case SavedType.Shape.Sequence
            or SavedType.Shape.Map:
                List<object?> items = [];
                ExpectMember(ref inJson, "$content"u8);
                while (HasMore(ref inJson))
                {
                    CountItem();
                    // A map is one flat list of keys and values in turn: items 0, 2 and 4 are
                    // keys, and 1, 3 and 5 their values.
                    var isKey = inType.shape == SavedType.Shape.Map && items.Count % 2 == 0;
                    items.Add(ReadItem(ref inJson, isKey ? inType.key : inType.element, inType));
                }
                mUnfilledCollections.Add((outObject, inType, items));
                break;
        }
        RequireEnd(ref inJson);
    }

    private void FillArray(ref Utf8JsonReader inJson, Array outArray, SavedType inType)
    {
        var index = new int[outArray.Rank];
        ExpectMember(ref inJson, "$content"u8);
        while (HasMore(ref inJson))
        {
            outArray.SetValue(ReadItem(ref inJson, inType.element, inType), index);
            // The last dimension moves fastest and carries into the one before it. In a 2 by 3
            // array, 0,2 is followed by 1,0.
            for (var dimension = index.Length - 1; dimension >= 0 && ++index[dimension] == outArray.GetLength(dimension); dimension--)
                index[dimension] = 0;
        }
    }

    private static void FillCollection(object outCollection, SavedType inType, List<object?> inItems)
    {
        if (outCollection is IDictionary map)
        {
            // A key that comes twice makes Add throw, and a last key without a value fails on the
            // index past the end.
            for (var index = 0; index < inItems.Count; index += 2)
                map.Add(inItems[index]!, inItems[index + 1]);
            return;
        }

        // Items listed as 3, 2, 1 are added as 1, 2, 3.
        if (inType.isListedBackwards)
            inItems.Reverse();
        foreach (var item in inItems)
            inType.add(outCollection, item);
    }

    // A field that the class lacks is passed over. One that the file lacks keeps what the constructor gave it, if it is a newer field.
    private void ReadFields(ref Utf8JsonReader inJson, object outObject, SavedType inType)
    {
        var fields = inType.fields;
        Span<bool> isFound = stackalloc bool[fields.Length];
        var next = 0;
        while (HasMore(ref inJson))
        {
            Require(!inJson.ValueSpan.StartsWith("$"u8), $"A {inType.name} has a member that no object may have.");
            var index = FindField(ref inJson, fields, ref next);
            // This must come before the next Read, which replaces the name in the reader with the
            // value.
            if (index < 0)
                NotePassedOverField(ref inJson, inType);
            Require(inJson.Read(), "The document ends in the middle of an object.");
            if (index < 0)
            {
                PassOver(ref inJson);
                continue;
            }

            var field = fields[index];
            Require(!isFound[index], $"A {inType.name} has its {field.key} twice.");
            isFound[index] = true;
            var value = ReadValue(ref inJson, field.type);
            mOddities.Inspect(value, field);
            field.info.SetValue(outObject, value);
        }

        // Without such a list, a missing field is accepted whatever it is, and mHasLaterField
        // stays unset.
        if (inRules.mayBeMissing is not { } mayBeMissing)
            return;
        for (var index = 0; index < fields.Length; index++)
        {
            var isLater = mayBeMissing.Contains(fields[index].fullName);
            Require(isFound[index] || isLater, $"A {inType.name} lacks its {fields[index].key}.");
            mHasLaterField |= isFound[index] && isLater;
        }
    }

    private void NotePassedOverField(ref Utf8JsonReader inJson, SavedType inType)
    {
        // Unknown is final: a single unknown field outweighs any number of retired ones, while
        // Retired can still become Unknown.
        if (passedOver == PassedOver.Unknown)
            return;
        Require(inJson.ValueSpan.Length <= LONGEST_TYPE_NAME, $"A {inType.name} has a member whose name is far too long.");
        passedOver = IsRetired(inJson.GetString()!, inType.type) ? PassedOver.Retired : PassedOver.Unknown;
    }

    // A field's key is its name, or its class's and its name where a subclass has a field of that name too.
    private bool IsRetired(string inKey, Type inType)
    {
        if (inKey.Contains('.'))
            return inRules.retiredFields.Contains(inKey);
        // A plain key is tried under the object's own class and then each base class, as the
        // retired field may have been declared in any of them.
        for (var owner = inType; owner is not null && owner != typeof(object); owner = owner.BaseType)
        {
            if (inRules.retiredFields.Contains($"{owner.Name}.{inKey}"))
                return true;
        }
        return false;
    }

    private void PassOver(ref Utf8JsonReader inJson)
    {
        // An opening bracket has the same depth as its closing one and all between them is deeper,
        // so the loop stops on the bracket that ends this value.
        var depth = inJson.CurrentDepth;
        if (inJson.TokenType is not (JsonTokenType.StartArray or JsonTokenType.StartObject))
            NotePassedOver(ref inJson);
        else
            while (inJson.Read() && inJson.CurrentDepth > depth)
                NotePassedOver(ref inJson);
    }

    private void NotePassedOver(ref Utf8JsonReader inJson)
    {
        // Every token counts, names and brackets too, so a large dropped field cannot get past the
        // limit on items.
        CountItem();
        if (inJson.TokenType == JsonTokenType.Number && inJson.TryGetInt32(out var number))
            mPassedOverNumbers.Add(number);
    }

    // The search starts after the last field found, which is nearly always the right place.
    private static int FindField(ref Utf8JsonReader inJson, SavedType.Field[] inFields, ref int ioNext)
    {
        // With five fields and ioNext at 4, a search for field 1 tries 4, 0 and 1 and leaves 2. A
        // miss goes all the way round and leaves ioNext where it was.
        for (var tried = 0; tried < inFields.Length; tried++)
        {
            var index = ioNext;
            ioNext = (ioNext + 1) % inFields.Length;
            if (inJson.ValueTextEquals(inFields[index].utf8Key))
                return index;
        }
        return -1;
    }

    private object? ReadItem(ref Utf8JsonReader inJson, SavedType inType, SavedType inCollection)
    {
        var item = ReadValue(ref inJson, inType);
        mOddities.Inspect(item, inCollection);
        return item;
    }

    private object? ReadValue(ref Utf8JsonReader inJson, SavedType inType)
    {
        // For other types null goes on: a scalar's own reader meets it, and a struct is refused
        // below.
        if (inJson.TokenType == JsonTokenType.Null && (inType.isReference || inType.shape == SavedType.Shape.Nullable))
            return null;

        if (inType.isReference)
        {
            var place = inJson.GetInt32();
            // The object may not have its fields yet, but its identity is settled, which is what
            // lets references run forwards or in circles. A number outside the list throws.
            var (value, type) = mObjects[place];
            mIsReferredTo[place] = true;
            return inType.type.IsInstanceOfType(value)
                ? value
                : throw new InvalidDataException($"A {type.name} stands where a {inType.name} belongs.");
        }

        if (inType.shape == SavedType.Shape.Scalar)
            return ReadScalar(ref inJson, inType);
        // Null was dealt with above, and a boxed nullable is the same as its boxed value, so the
        // inner type is read directly.
        if (inType.shape == SavedType.Shape.Nullable)
            return ReadValue(ref inJson, inType.element);

        Require(inJson.TokenType == JsonTokenType.StartObject, "A struct is missing.");
        var fields = inType.create();
        ReadFields(ref inJson, fields, inType);
        return fields;
    }
}
