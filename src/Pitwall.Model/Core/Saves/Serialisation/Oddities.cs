using System.Text.Json;

namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>
/// The fields and collections of one document that hold what their types rule out: a null where none is declared, an enumeration
/// with no such member, a number or date beyond all use. A sound game has a few (a reference that is set later, a lap time not yet
/// beaten), so the writer lists its own and the reader refuses any other. Nothing that the game wrote can be refused this way.
/// </summary>
internal sealed class Oddities
{
    // Sums and loops overflow or never end on anything larger.
    private const int LARGEST_COUNT = 1 << 30;
    private const double LARGEST_MEASURE = 1e15;
    private const int LAST_YEAR = 9000;
    private const int MOST_PLACES = 1 << 16;

    private readonly HashSet<string> mPlaces = [];

    private static ReadOnlySpan<byte> member => "$oddities"u8;

    public void Inspect(object? inValue, SavedType.Field inField)
    {
        if (inValue is null ? !inField.mayBeNull : IsOdd(inValue))
            mPlaces.Add(inField.fullName);
    }

    public void Inspect(object? inItem, SavedType inCollection)
    {
        if (inItem is null || IsOdd(inItem))
            mPlaces.Add(inCollection.name);
    }

    public void InspectRoot(object inRoot) => mPlaces.UnionWith((inRoot as IInspectable)?.FindOddities() ?? []);

    public void Write(Utf8JsonWriter outJson)
    {
        outJson.WriteStartArray(member);
        foreach (var place in mPlaces)
            outJson.WriteStringValue(place);
        outJson.WriteEndArray();
    }

    /// <summary>Reads the writer's list, which follows the table of objects. Null if the document has none.</summary>
    public static HashSet<string>? ReadList(ref Utf8JsonReader inJson, int inLongestPlace)
    {
        if (!inJson.Read() || inJson.TokenType != JsonTokenType.PropertyName || !inJson.ValueTextEquals(member) || !inJson.Read())
            return null;

        HashSet<string> places = [];
        while (inJson.Read() && inJson.TokenType == JsonTokenType.String)
        {
            if (inJson.ValueSpan.Length > inLongestPlace || places.Count >= MOST_PLACES)
                throw new InvalidDataException("The list of oddities is longer than any game's.");
            places.Add(inJson.GetString()!);
        }
        return places;
    }

    public void RefuseUnlisted(IReadOnlySet<string> inListed)
    {
        mPlaces.ExceptWith(inListed);
        if (mPlaces.Count > 0)
            throw new InvalidDataException($"Something is amiss with {mPlaces.First()}.");
    }

    private static bool IsOdd(object inValue) =>
        inValue switch
        {
            int count => count is < -LARGEST_COUNT or > LARGEST_COUNT,
            long amount => !(Math.Abs((double)amount) < LARGEST_MEASURE),
            float measure => !(Math.Abs(measure) < LARGEST_MEASURE),
            double measure => !(Math.Abs(measure) < LARGEST_MEASURE),
            DateTime date => date.Year > LAST_YEAR,
            Enum choice => !Enum.IsDefined(choice.GetType(), choice),
            _ => false,
        };
}
