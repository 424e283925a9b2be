/*
 * Holds a fixed list of press outlets and finds one either at random by its place in the array or
 * by its logo index.
 */
namespace Pitwall.Model.Media.Tweets;

public class PressDatabase
{
    /// <summary>
    /// Has to equal the length of mDatabaseEntries, because the random pick uses it as its upper
    /// bound: set lower, the last outlets are never drawn.
    /// </summary>
    public const int NumEntries = 10;

    public class PressDBEntry(string inName, string inHandle, int inLogoIndex)
    {
        public string GetName() => inName;

        public string GetHandle() => inHandle;

        public int GetLogoIndex() => inLogoIndex;
    }

    /// <summary>
    /// Logo indexes start at 1 and array places at 0, so logo 10 is at place 9.
    /// </summary>
    private readonly PressDBEntry[] mDatabaseEntries =
    [
        new("XBC Sport", "@XBC", 1),
        new("Channel 6", "@channel6", 2),
        new("UK SN", "@UKSN", 3),
        new("Motorsportif", "@motorsportif", 4),
        new("The Evening Clarion", "@evening_clarion", 5),
        new("Central Sports Network", "@CentralSportsNetwork", 6),
        new("Il Cordolo", "@ilcordolo", 7),
        new("Motor Racing Magazine", "@MotorRacingMag", 8),
        new("World Sports Network", "@WorldSports", 9),
        new("JTV Sport", "@realJTV", 10),
    ];

    public IReadOnlyList<PressDBEntry> entries => mDatabaseEntries;

    public PressDBEntry GetRandomPressOutlet() => mDatabaseEntries[EngineRandom.Range(0, NumEntries)];

    /// <summary>
    /// Compares logo indexes one by one and gives null when none matches, such as for 0.
    /// </summary>
    public PressDBEntry? GetPressOutletByLogoIndex(int inIndex) => Array.Find(mDatabaseEntries, outlet => outlet.GetLogoIndex() == inIndex);
}
