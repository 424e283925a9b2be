using System.Text;
using System.Text.Json;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Forges a saved document: changes one value and makes the checksum good again. Every field of every type is as likely a target as
/// any other, however many or few objects have it.
/// </summary>
public sealed class JsonDamage
{
    private static readonly string[] sExtremes = ["null", "0", "-1", "2147483647"];
    private static readonly string[] sStrangers =
    [
        "1e38",
        "\"NaN\"",
        "\"\"",
        "true",
        "[]",
        "{}",
        "\"9999-12-31T00:00:00\"",
        "\"System.Diagnostics.Process\"",
        new string('[', 5000) + new string(']', 5000),
    ];

    private readonly byte[] mJson;
    private readonly List<IGrouping<string, Range>> mFields;

    public JsonDamage(byte[] inSealedJson)
    {
        mJson = [.. inSealedJson[..inSealedJson.AsSpan().LastIndexOf(",\"$checksum\""u8)], (byte)'}'];
        mFields = [.. FindValues(mJson).GroupBy(value => value.field, value => value.place)];
    }

    public (byte[] json, string deed) Inflict(RandomGenerator inRandom)
    {
        IGrouping<string, Range> field = inRandom.Pick(mFields);
        Range place = Pick(field);
        string value = Text(place);
        string forged = inRandom.Next(0, 6) switch
        {
            0 => Text(Pick(field)),
            1 => inRandom.Pick(sStrangers),
            2 when mJson[place.End] == ',' && field.Key.EndsWith("[]") => "",
            2 when field.Key.EndsWith("[]") => $"{value},{value}",
            2 or 3 when long.TryParse(value, out long number) => $"{number + inRandom.Pick([-100, -1, 1, 100])}",
            _ => inRandom.Pick(sExtremes),
        };

        if (forged == value)
            return Inflict(inRandom);

        // An item that is dropped takes its comma with it.
        int end = place.End.Value + (forged == "" ? 1 : 0);
        byte[] json = GraphChecksum.Seal([.. mJson.AsSpan(..place.Start), .. Encoding.UTF8.GetBytes(forged), .. mJson.AsSpan(end)]);
        return (json, $"{field.Key} changed from {value} to {(forged == "" ? "nothing" : forged[..Math.Min(forged.Length, 40)])}");

        Range Pick(IGrouping<string, Range> inField) => inField.ElementAt(inRandom.Next(0, inField.Count()));
        string Text(Range inPlace) => Encoding.UTF8.GetString(mJson.AsSpan(inPlace));
    }

    /// <summary>
    /// Adds to one object a field that its class lacks, as a newer version of the game writes what it has added, with the version's
    /// number as it was.
    /// </summary>
    public (byte[] json, string deed) AddField(RandomGenerator inRandom)
    {
        // A class's, not a collection's, which holds items rather than fields.
        IGrouping<string, Range> type = inRandom.Pick([
            .. mFields.Where(field =>
                field.Key.EndsWith(".$type", StringComparison.Ordinal) && !field.Key.Contains('[') && !field.Key.Contains('(')
            ),
        ]);
        Range place = type.ElementAt(inRandom.Next(0, type.Count()));
        byte[] json = GraphChecksum.Seal([.. mJson.AsSpan(..place.End), .. ",\"addedLater\":7"u8, .. mJson.AsSpan(place.End)]);
        return (json, $"a field added to a {type.Key[..^".$type".Length]}, as a newer version would write it");
    }

    private static List<(string field, Range place)> FindValues(byte[] inJson)
    {
        List<(string, Range)> values = [];
        var (type, member) = ("", "");
        for (var json = new Utf8JsonReader(inJson); json.Read(); )
        {
            if (json.TokenType == JsonTokenType.PropertyName)
                member = json.GetString()!;
            else if (json.TokenType == JsonTokenType.StartArray)
                member += "[]";
            else if (json.TokenType is not (JsonTokenType.EndArray or JsonTokenType.StartObject or JsonTokenType.EndObject))
            {
                type = member == "$type" ? json.GetString()! : type;
                values.Add(($"{type}.{member}", (int)json.TokenStartIndex..(int)json.BytesConsumed));
            }
        }
        return values;
    }
}
