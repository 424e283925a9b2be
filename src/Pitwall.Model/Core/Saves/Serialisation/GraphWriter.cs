/*
 * Writes an object graph breadth first as one JSON document. Write gives the root place 0 and then
 * writes the objects in mObjects in turn; a reference met on the way goes through GetPlace, which
 * appends an object not yet seen to that same list, so the loop ends once nothing new turns up.
 * Only nested structs recurse, so a long chain of objects lengthens the list and not the stack.
 * The places and oddities build up as it runs, so one instance serves one document.
 */
using System.Buffers;
using System.Collections;
using System.Text.Json;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>Writes one document, giving each object its place in the table when it is first referred to.</summary>
/// <param name="inLeftOut">Fields to leave out ("Class.field"), for a document that is only compared, never read.</param>
internal sealed class GraphWriter(SavedTypeTable inTypes, IReadOnlySet<string>? inLeftOut = null)
{
    private readonly List<object> mObjects = [];
    /// <summary>
    /// Keyed by identity, so two separate objects that compare equal keep separate places, and no
    /// class's own Equals or GetHashCode is called.
    /// </summary>
    private readonly Dictionary<object, int> mPlaces = new(ReferenceEqualityComparer.Instance);
    private readonly Oddities mOddities = new();

    public ReadOnlySpan<byte> Write(object inRoot, int inExpectedLength)
    {
        // A type's first save passes 0, and ArrayBufferWriter throws on a capacity of 0.
        var buffer = new ArrayBufferWriter<byte>(Math.Max(inExpectedLength, 1));
        // Without validation, a start and end that do not match give broken JSON instead of an
        // exception.
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { SkipValidation = true });

        json.WriteStartObject();
        json.WriteNumber("$version"u8, GraphSerializer.VERSION);
        json.WriteStartArray("$objects"u8);
        // Count is read afresh on each pass because WriteObject adds to the list. A root that
        // refers to two new objects gives them places 1 and 2, and a reference back to the root
        // writes 0.
        for (var place = GetPlace(inRoot); place < mObjects.Count; place++)
            WriteObject(json, mObjects[place]);
        json.WriteEndArray();
        // The oddities are complete only now, after the loop has inspected every field and item
        // written.
        mOddities.InspectRoot(inRoot);
        mOddities.Write(json);
        json.WriteEndObject();

        // The writer holds back its latest bytes until flushed, so WrittenSpan would lack the end
        // of the document.
        json.Flush();
        return buffer.WrittenSpan;
    }

    private int GetPlace(object inObject)
    {
        if (mPlaces.TryGetValue(inObject, out var place))
            return place;

        mObjects.Add(inObject);
        return mPlaces[inObject] = mObjects.Count - 1;
    }

    private void WriteObject(Utf8JsonWriter outJson, object inObject)
    {
        // The lookup uses the runtime type, so a subclass held in a field of its base class is
        // written under its own name.
        var type = inTypes.Find(inObject.GetType()) ?? throw new NotSupportedException($"{inObject.GetType()} cannot be saved.");
        outJson.WriteStartObject();
        outJson.WriteString("$type"u8, type.name);

        // The content of an array is one flat list, last index fastest. An int[2,3] writes the
        // lengths [2,3] and then six numbers, which alone would not tell it from an int[3,2].
        if (inObject is Array array)
        {
            outJson.WriteStartArray("$lengths"u8);
            for (var dimension = 0; dimension < array.Rank; dimension++)
                outJson.WriteNumberValue(array.GetLength(dimension));
            outJson.WriteEndArray();
        }

        if (type.shape == SavedType.Shape.Fields)
        {
            WriteFields(outJson, inObject, type);
        }
        else
        {
            outJson.WritePropertyName("$content"u8);
            WriteContent(outJson, inObject, type);
        }
        outJson.WriteEndObject();
    }

    private void WriteFields(Utf8JsonWriter outJson, object inObject, SavedType inType)
    {
        foreach (var field in inType.fields)
        {
            // Objects reached only through a field left out get no place either, and its value is
            // not inspected.
            if (inLeftOut?.Contains(field.fullName) == true)
                continue;
            var value = field.info.GetValue(inObject);
            mOddities.Inspect(value, field);
            outJson.WritePropertyName(field.utf8Key);
            WriteValue(outJson, value, field.type);
        }
    }

    // A map is a flat list of key, value, key, value: its keys may be objects, and their order matters.
    private void WriteContent(Utf8JsonWriter outJson, object inObject, SavedType inType)
    {
        if (inType.shape == SavedType.Shape.Scalar)
        {
            inType.scalar.write(outJson, inObject);
            return;
        }

        outJson.WriteStartArray();
        if (inObject is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                WriteItem(outJson, entry.Key, inType.key, inType);
                WriteItem(outJson, entry.Value, inType.element, inType);
            }
        }
        else
        {
            foreach (var item in (IEnumerable)inObject)
                WriteItem(outJson, item, inType.element, inType);
        }
        outJson.WriteEndArray();
    }

    private void WriteItem(Utf8JsonWriter outJson, object? inItem, SavedType inType, SavedType inCollection)
    {
        mOddities.Inspect(inItem, inCollection);
        WriteValue(outJson, inItem, inType);
    }

    private void WriteValue(Utf8JsonWriter outJson, object? inValue, SavedType inType)
    {
        // The order of these cases matters: a string is no reference and is written in place, but
        // one in a field of type object goes into the table.
        if (inValue is null)
        {
            outJson.WriteNullValue();
        }
        else if (inType.isReference)
        {
            outJson.WriteNumberValue(GetPlace(inValue));
        }
        else if (inType.shape == SavedType.Shape.Scalar)
        {
            inType.scalar.write(outJson, inValue);
        }
        else if (inType.shape == SavedType.Shape.Nullable)
        {
            // Boxing strips the Nullable, so an int? of 5 arrives as a plain int and only the
            // element type is needed to write it.
            WriteValue(outJson, inValue, inType.element);
        }
        else
        {
            outJson.WriteStartObject();
            WriteFields(outJson, inValue, inType);
            outJson.WriteEndObject();
        }
    }
}
