/*
 * Picks a head at random for a person's nationality, with odds taken from a table of weights.
 * GetHeadForNationality draws one number from the engine's generator, GetEntry finds the first row
 * that matches the country or the continent, and GetHead adds up that row's weights until the sum
 * passes the number. A weight belongs to a head only by its position, so a change to the order or
 * length of PortraitsDatabase.headGroups must be made in all the rows too. PortraitGenerator
 * starts a face with the head chosen here.
 */
using static Pitwall.Model.People.Nationalities.Nationality.Continent;
using static Pitwall.Model.People.Nationalities.Nationality.Country;

namespace Pitwall.Model.People.Portraits;

/// <summary>How likely each head is among the people of a country or, failing that, a continent.</summary>
public sealed class DemographicsDatabase
{
    /// <summary>
    /// A table row sets either the country or the continent and leaves the other null, and a null
    /// does not equal a real country or continent, so a row matches on one of them only. The
    /// weights are shares of 1 and are not rescaled. In a row adding up to 0.95, the missing 0.05
    /// would go to the last head on top of its own weight.
    /// </summary>
    public sealed record DemographicsDBEntry(Nationality.Country? country, Nationality.Continent? continent, float[] weights)
    {
        /// <summary>
        /// The enum type of the first argument chooses between this constructor and the next, which
        /// lets the table write new(UK, ...) and new(Asia, ...) alike.
        /// </summary>
        public DemographicsDBEntry(Nationality.Country inCountry, float[] inWeights)
            : this(inCountry, null, inWeights) { }

        public DemographicsDBEntry(Nationality.Continent inContinent, float[] inWeights)
            : this(null, inContinent, inWeights) { }

        /// <summary>The last head takes whatever rounding leaves over, so even the top draw has one.</summary>
        public byte GetHead(float inDraw01)
        {
            // Running total of the weights so far. For the UK the totals begin 0.3, 0.6, 0.87, so
            // a draw of 0.65 passes over the first two heads and takes the third.
            float sum = 0;
            // Goes by the row's own length and uses the same index for headGroups, so a row with
            // more weights than there are heads could index past the end.
            for (int i = 0; i < weights.Length; i++)
            {
                sum += weights[i];
                // The comparison is strict, so a draw equal to a total belongs to the next head:
                // 0.3 for the UK gives the second. It also means that a weight of 0 adds no range
                // of draws to its head.
                if (inDraw01 < sum)
                    return PortraitsDatabase.headGroups[i];
            }

            // Reached when the draw is not below the full total, such as a draw of 1 on a row that
            // adds up to exactly 1. It takes the last of headGroups, whatever the number of
            // weights in the row.
            return PortraitsDatabase.headGroups[^1];
        }
    }

    // One weight for each of PortraitsDatabase.headGroups. Countries come before continents, as the first match wins.
    // csharpier-ignore
    private readonly DemographicsDBEntry[] mDatabaseEntries =
    [
        new(UK, [0.3f, 0.3f, 0.27f, 0.01f, 0.01f, 0.01f, 0.02f, 0.005f, 0.005f, 0.03f, 0.03f, 0.01f]),
        new(USA, [0.6f, 0.1f, 0.1f, 0.05f, 0.05f, 0.03f, 0.01f, 0.01f, 0.005f, 0.01f, 0.025f, 0.01f]),
        new(Japan, [0.005f, 0.005f, 0.001f, 0.002f, 0.002f, 0.002f, 0.48f, 0.4f, 0.1f, 0.001f, 0.001f, 0.001f]),
        new(Italy, [0.1f, 0.3f, 0.38f, 0.02f, 0.03f, 0.06f, 0.02f, 0.02f, 0.02f, 0.02f, 0.02f, 0.01f]),
        new(Ireland, [0.6f, 0.2f, 0.16f, 0.005f, 0.005f, 0.005f, 0.01f, 0.005f, 0.005f, 0.002f, 0.002f, 0.001f]),
        new(Sweden, [0.85f, 0.04f, 0.02f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f, 0.01f]),
        new(France, [0.3f, 0.3f, 0.2f, 0.1f, 0.02f, 0.01f, 0.01f, 0.005f, 0.01f, 0.005f, 0.02f, 0.02f]),
        new(Finland, [0.6f, 0.1f, 0.1f, 0.03f, 0.03f, 0.04f, 0.01f, 0.01f, 0.04f, 0.02f, 0.01f, 0.01f]),
        new(Germany, [0.4f, 0.2f, 0.2f, 0.01f, 0.02f, 0.03f, 0.03f, 0.03f, 0.04f, 0.02f, 0.01f, 0.01f]),
        new(Australia, [0.1f, 0.4f, 0.3f, 0.03f, 0.03f, 0.02f, 0.04f, 0.02f, 0.01f, 0.01f, 0.03f, 0.01f]),
        new(Austria, [0.4f, 0.2f, 0.2f, 0.03f, 0.03f, 0.04f, 0.03f, 0.01f, 0.02f, 0.02f, 0.01f, 0.01f]),
        new(Brazil, [0.1f, 0.4f, 0.4f, 0.01f, 0.03f, 0.03f, 0.01f, 0.0015f, 0.01f, 0.005f, 0.0025f, 0.001f]),
        new(Canada, [0.4f, 0.1f, 0.1f, 0.02f, 0.02f, 0.05f, 0.1f, 0.02f, 0.05f, 0.1f, 0.02f, 0.02f]),
        new(China, [0.045f, 0.003f, 0.001f, 0.001f, 0.001f, 0.001f, 0.68f, 0.15f, 0.1f, 0.009f, 0.003f, 0.006f]),
        new(India, [0.005f, 0.005f, 0.02f, 0.005f, 0.1f, 0.12f, 0.01f, 0.001f, 0.01f, 0.2f, 0.32f, 0.204f]),
        new(Portugal, [0.1f, 0.3f, 0.3f, 0.01f, 0.05f, 0.1f, 0.002f, 0.005f, 0.005f, 0.008f, 0.09f, 0.03f]),
        new(Russia, [0.81f, 0.1f, 0.01f, 0.03f, 0.01f, 0.01f, 0.005f, 0.005f, 0.005f, 0.005f, 0.005f, 0.005f]),
        new(Spain, [0.1f, 0.3f, 0.4f, 0.05f, 0.058f, 0.05f, 0.001f, 0.001f, 0.01f, 0.01f, 0.01f, 0.01f]),
        new(Switzerland, [0.64f, 0.1f, 0.16f, 0.02f, 0.02f, 0.02f, 0.005f, 0.005f, 0.005f, 0.005f, 0.01f, 0.01f]),
        new(Mexico, [0.09f, 0.2f, 0.41f, 0.03f, 0.03f, 0.01f, 0.01f, 0.01f, 0.01f, 0.1f, 0.05f, 0.05f]),
        new(Denmark, [0.55f, 0.07f, 0.05f, 0.03f, 0.03f, 0.03f, 0.08f, 0.03f, 0.03f, 0.06f, 0.02f, 0.02f]),
        new(Netherlands, [0.65f, 0.09f, 0.09f, 0.04f, 0.03f, 0.01f, 0.01f, 0.01f, 0.03f, 0.01f, 0.01f, 0.02f]),
        new(Belgium, [0.4f, 0.2f, 0.2f, 0.03f, 0.03f, 0.04f, 0.03f, 0.01f, 0.01f, 0.02f, 0.02f, 0.01f]),
        new(NewZealand, [0.1f, 0.1f, 0.35f, 0.1f, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f, 0.05f, 0.02f, 0.03f]),
        new(SouthAfrica, [0.02f, 0.02f, 0.04f, 0.2f, 0.3f, 0.2f, 0.005f, 0.005f, 0.01f, 0.14f, 0.04f, 0.02f]),
        new(Thailand, [0.02f, 0.02f, 0.005f, 0.003f, 0.01f, 0.02f, 0.16f, 0.251f, 0.4f, 0.1f, 0.001f, 0.01f]),
        new(Jamaica, [0.005f, 0.005f, 0.005f, 0.12f, 0.34f, 0.4f, 0.005f, 0.005f, 0.005f, 0.005f, 0.005f, 0.1f]),
        new(Argentina, [0.1f, 0.2f, 0.43f, 0.01f, 0.03f, 0.07f, 0.02f, 0.01f, 0.01f, 0.05f, 0.05f, 0.02f]),
        new(Colombia, [0.1f, 0.36f, 0.42f, 0.01f, 0.03f, 0.03f, 0.005f, 0.005f, 0.01f, 0.01f, 0.01f, 0.01f]),
        new(Cuba, [0.1f, 0.36f, 0.4f, 0.06f, 0.02f, 0.02f, 0.005f, 0.005f, 0.005f, 0.01f, 0.01f, 0.005f]),
        new(Egypt, [0.1f, 0.16f, 0.24f, 0.06f, 0.02f, 0.02f, 0.03f, 0.005f, 0.005f, 0.2f, 0.1f, 0.06f]),
        new(HongKong, [0.08f, 0.025f, 0.02f, 0.005f, 0.005f, 0.005f, 0.42f, 0.2f, 0.2f, 0.02f, 0.01f, 0.01f]),
        new(Iceland, [0.827f, 0.095f, 0.023f, 0.01f, 0.005f, 0.005f, 0.01f, 0.005f, 0.005f, 0.005f, 0.005f, 0.005f]),
        new(SouthKorea, [0.001f, 0.001f, 0.001f, 0.001f, 0.001f, 0.001f, 0.79f, 0.1f, 0.1f, 0.002f, 0.001f, 0.001f]),
        new(Turkey, [0.05f, 0.1f, 0.2f, 0.05f, 0.05f, 0.1f, 0.01f, 0.01f, 0.05f, 0.25f, 0.12f, 0.01f]),
        new(Morocco, [0.005f, 0.005f, 0.05f, 0.01f, 0.005f, 0.005f, 0.005f, 0.01f, 0.005f, 0.4f, 0.3f, 0.2f]),
        new(Greece, [0.05f, 0.2f, 0.56f, 0.05f, 0.005f, 0.005f, 0.005f, 0.01f, 0.005f, 0.08f, 0.02f, 0.01f]),
        new(Bulgaria, [0.72f, 0.1f, 0.01f, 0.03f, 0.005f, 0.005f, 0.05f, 0.005f, 0.005f, 0.04f, 0.02f, 0.01f]),
        new(Vietnam, [0.005f, 0.005f, 0.005f, 0.005f, 0.005f, 0.005f, 0.1f, 0.55f, 0.3f, 0.01f, 0.005f, 0.005f]),
        new(Cyprus, [0.1f, 0.26f, 0.4f, 0.1f, 0.005f, 0.005f, 0.005f, 0.005f, 0.005f, 0.1f, 0.01f, 0.005f]),
        new(CzechRepublic, [0.6f, 0.1f, 0.1f, 0.03f, 0.03f, 0.04f, 0.03f, 0.03f, 0.02f, 0.005f, 0.01f, 0.005f]),
        new(Estonia, [0.6f, 0.1f, 0.1f, 0.03f, 0.03f, 0.04f, 0.03f, 0.03f, 0.02f, 0.01f, 0.009f, 0.001f]),
        new(Georgia, [0.6f, 0.1f, 0.1f, 0.03f, 0.03f, 0.04f, 0.03f, 0.03f, 0.035f, 0.002f, 0.002f, 0.001f]),
        new(Hungary, [0.3f, 0.3f, 0.2f, 0.02f, 0.01f, 0.04f, 0.03f, 0.03f, 0.04f, 0.01f, 0.01f, 0.01f]),
        new(Norway, [0.85f, 0.05f, 0.04f, 0.01f, 0.01f, 0.005f, 0.005f, 0.005f, 0.003f, 0.002f, 0.01f, 0.01f]),
        new(Pakistan, [0.005f, 0.02f, 0.13f, 0.05f, 0.02f, 0.01f, 0.005f, 0.005f, 0.005f, 0.25f, 0.2f, 0.3f]),
        new(Singapore, [0.005f, 0.005f, 0.05f, 0.005f, 0.005f, 0.005f, 0.31f, 0.3f, 0.2f, 0.1f, 0.01f, 0.005f]),
        new(Venezuela, [0.1f, 0.24f, 0.51f, 0.01f, 0.02f, 0.02f, 0.005f, 0.005f, 0.04f, 0.02f, 0.02f, 0.01f]),
        new(Poland, [0.4f, 0.2f, 0.2f, 0.03f, 0.03f, 0.04f, 0.03f, 0.035f, 0.02f, 0.005f, 0.005f, 0.005f]),
        new(Africa, [0.005f, 0.005f, 0.2f, 0.1f, 0.1f, 0.005f, 0.005f, 0.005f, 0.005f, 0.27f, 0.2f, 0.1f]),
        new(Europe, [0.27f, 0.11f, 0.1f, 0.1f, 0.1f, 0.1f, 0.005f, 0.005f, 0.005f, 0.1f, 0.1f, 0.005f]),
        new(NorthAmerica, [0.35f, 0.2f, 0.13f, 0.1f, 0.01f, 0.01f, 0.02f, 0.02f, 0.01f, 0.05f, 0.05f, 0.05f]),
        new(SouthAmerica, [0.05f, 0.33f, 0.2f, 0.1f, 0.05f, 0.005f, 0.005f, 0.005f, 0.05f, 0.1f, 0.1f, 0.005f]),
        new(Oceania, [0.05f, 0.2f, 0.1f, 0.2f, 0.05f, 0.05f, 0.05f, 0.05f, 0.1f, 0.05f, 0.05f, 0.05f]),
        new(Asia, [0.005f, 0.005f, 0.005f, 0.005f, 0.005f, 0.005f, 0.4f, 0.26f, 0.2f, 0.05f, 0.05f, 0.01f]),
    ];

    /// <summary>
    /// The condition itself does not prefer a country to a continent; only the order of the rows
    /// does. With the Africa row moved above SouthAfrica, a nationality that has both would get the
    /// continent's weights. A country without a row falls through to its continent, and if that has
    /// none either, First throws InvalidOperationException, so a new continent needs a row.
    /// </summary>
    public DemographicsDBEntry GetEntry(Nationality inNationality) =>
        mDatabaseEntries.First(row => row.country == inNationality.country || row.continent == inNationality.continent);

    /// <summary>
    /// Uses up one number of the engine's generator per call. More or fewer draws here would shift
    /// the numbers that the rest of a seeded face is made from.
    /// </summary>
    public byte GetHeadForNationality(Nationality inNationality) => GetEntry(inNationality).GetHead(EngineRandom.value);
}
