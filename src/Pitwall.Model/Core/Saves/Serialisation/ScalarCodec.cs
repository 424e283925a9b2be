/*
 * Pairs a writer with a reader for each simple type. SavedTypeTable chooses the pair, from byType
 * or through ForEnum, and GraphWriter hands its writer the boxed value. The two halves must agree
 * on the form, since the token does not name its type: a char travels as its UTF-16 number and a
 * TimeSpan as its ticks, so 'A' is 65 and one second is 10000000.
 */
using System.Globalization;
using System.Text.Json;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>Writes and reads, exactly, a value that takes a single JSON token.</summary>
public sealed record ScalarCodec(Action<Utf8JsonWriter, object> write, ScalarCodec.Read read)
{
    /// <summary>
    /// Func cannot pass its argument by ref, as these readers need. The reader must already stand
    /// on the value's token, and the call does not move past it.
    /// </summary>
    public delegate object? Read(ref Utf8JsonReader inJson);

    // csharpier-ignore
    public static readonly IReadOnlyDictionary<Type, ScalarCodec> byType = new Dictionary<Type, ScalarCodec>
    {
        [typeof(bool)] = new((json, value) => json.WriteBooleanValue((bool)value), (ref json) => json.GetBoolean()),
        [typeof(byte)] = new((json, value) => json.WriteNumberValue((byte)value), (ref json) => json.GetByte()),
        [typeof(sbyte)] = new((json, value) => json.WriteNumberValue((sbyte)value), (ref json) => json.GetSByte()),
        [typeof(short)] = new((json, value) => json.WriteNumberValue((short)value), (ref json) => json.GetInt16()),
        [typeof(ushort)] = new((json, value) => json.WriteNumberValue((ushort)value), (ref json) => json.GetUInt16()),
        [typeof(char)] = new((json, value) => json.WriteNumberValue((char)value), (ref json) => (char)json.GetUInt16()),
        [typeof(int)] = new((json, value) => json.WriteNumberValue((int)value), (ref json) => json.GetInt32()),
        [typeof(uint)] = new((json, value) => json.WriteNumberValue((uint)value), (ref json) => json.GetUInt32()),
        [typeof(long)] = new((json, value) => json.WriteNumberValue((long)value), (ref json) => json.GetInt64()),
        [typeof(ulong)] = new((json, value) => json.WriteNumberValue((ulong)value), (ref json) => json.GetUInt64()),
        [typeof(decimal)] = new((json, value) => json.WriteNumberValue((decimal)value), (ref json) => json.GetDecimal()),
        [typeof(float)] = new((json, value) => WriteFloat(json, (float)value), (ref json) => IsText(ref json) ? Parse<float>(ref json) : json.GetSingle()),
        [typeof(double)] = new((json, value) => WriteDouble(json, (double)value), (ref json) => IsText(ref json) ? Parse<double>(ref json) : json.GetDouble()),
        [typeof(string)] = new((json, value) => json.WriteStringValue((string)value), (ref json) => json.GetString()),
        [typeof(DateTime)] = new((json, value) => json.WriteStringValue((DateTime)value), (ref json) => json.GetDateTime()),
        [typeof(TimeSpan)] = new((json, value) => json.WriteNumberValue(((TimeSpan)value).Ticks), (ref json) => new TimeSpan(json.GetInt64())),
        [typeof(Guid)] = new((json, value) => json.WriteStringValue((Guid)value), (ref json) => json.GetGuid()),
    };

    /// <summary>
    /// The underlying type sets the range: for an enumeration based on byte, 300 makes GetByte
    /// throw, and GraphSerializer.Deserialize turns that into InvalidDataException.
    /// </summary>
    public static ScalarCodec ForEnum(Type inType)
    {
        // A boxed enumeration unboxes as its underlying number.
        var number = byType[Enum.GetUnderlyingType(inType)];
        // ToObject gives back a boxed enumeration instead of a bare number. It accepts numbers
        // that no member has; Oddities is what notices those.
        return new(number.write, (ref json) => Enum.ToObject(inType, number.read(ref json)!));
    }

    // JSON has no numbers for NaN and the infinities, so they travel as text.
    private static void WriteFloat(Utf8JsonWriter outJson, float inValue)
    {
        // A finite float keeps its own overload, because widening would write more digits: 0.1f is
        // written as 0.1, but as a double it would be 0.10000000149011612.
        if (float.IsFinite(inValue))
            outJson.WriteNumberValue(inValue);
        else
            WriteDouble(outJson, inValue);
    }

    private static void WriteDouble(Utf8JsonWriter outJson, double inValue)
    {
        // WriteNumberValue throws on NaN and the infinities. The invariant culture gives the same
        // text on every machine, and Parse reads it back with that culture.
        if (double.IsFinite(inValue))
            outJson.WriteNumberValue(inValue);
        else
            outJson.WriteStringValue(inValue.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Tells the two forms apart before reading, since GetSingle and GetDouble throw on a string
    /// token.
    /// </summary>
    private static bool IsText(ref Utf8JsonReader inJson) => inJson.TokenType == JsonTokenType.String;

    /// <summary>
    /// Called only after IsText, so GetString cannot give null. Text that is no number throws
    /// FormatException.
    /// </summary>
    private static T Parse<T>(ref Utf8JsonReader inJson)
        where T : IParsable<T> => T.Parse(inJson.GetString()!, CultureInfo.InvariantCulture);
}
