/*
 * Hands out background types from a shuffled deck of 100 and turns a type into a country.
 * GetRegenType deals the next card and makes a new deck when the old one runs out. GetCountry
 * never touches the deck, so rebuilding a person from a stored type doesn't use up a card.
 */
namespace Pitwall.Model.People.Regeneration;

/// <summary>Deals out the backgrounds of generated people, so that every hundred of them has the same mix of nations.</summary>
public sealed class RegenRules
{
    public enum RegenType
    {
        RacingHeritage,
        Wildcard,
        Other,
        Count,
    }

    /// <summary>
    /// The three shares add up to the size of the deck, 85 + 12 + 3 = 100.
    /// </summary>
    private const int HERITAGE_SHARE = 85;
    private const int WILDCARD_SHARE = 12;
    private const int OTHER_SHARE = 3;
    private const int COUNTRY_COUNT = (int)Nationality.Country.Count;

    private int mIndex;
    private List<RegenType> mRegenList = [];

    public RegenType GetRegenType()
    {
        // Also covers the first call, when the list is empty and 0 >= 0 holds.
        if (mIndex >= mRegenList.Count)
            Reset();
        return mRegenList[mIndex++];
    }

    /// <summary>Draws from the engine's generator, so that a seeded rebuild gets the same country.</summary>
    public Nationality.Country GetCountry(RegenType inType) =>
        inType switch
        {
            RegenType.RacingHeritage => Pick(InvitationalChampionshipsDatabase.heritageCountries),
            RegenType.Wildcard => Pick(InvitationalChampionshipsDatabase.wildcardCountries),
            RegenType.Other => PickOtherCountry(),
            _ => Nationality.Country.Count,
        };

    private void Reset()
    {
        mIndex = 0;
        mRegenList =
        [
            .. Enumerable.Repeat(RegenType.RacingHeritage, HERITAGE_SHARE),
            .. Enumerable.Repeat(RegenType.Wildcard, WILDCARD_SHARE),
            .. Enumerable.Repeat(RegenType.Other, OTHER_SHARE),
        ];
        GameUtility.ShuffleList(mRegenList);
    }

    private static Nationality.Country Pick(IReadOnlyList<Nationality.Country> inCountries) =>
        inCountries[EngineRandom.Range(0, inCountries.Count)];

    private static Nationality.Country PickOtherCountry()
    {
        // Draws once and then walks forward, wrapping at the end, so the generator advances by one
        // draw whatever the lists hold. At least one country must be in neither list, or the walk
        // wouldn't end.
        int index = EngineRandom.Range(0, COUNTRY_COUNT);
        while (!IsOtherCountry((Nationality.Country)index))
            index = (index + 1) % COUNTRY_COUNT;
        return (Nationality.Country)index;
    }

    private static bool IsOtherCountry(Nationality.Country inCountry) =>
        !InvitationalChampionshipsDatabase.heritageCountries.Contains(inCountry)
        && !InvitationalChampionshipsDatabase.wildcardCountries.Contains(inCountry);
}
