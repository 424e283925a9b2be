namespace Pitwall.Model.Cars;

/// <summary>The kinds of bodywork damage that a car can pick up in a race.</summary>
public sealed class BodyworkDatabase
{
    public enum DamageTypes
    {
        Oil,
        Splitter,
        Diffuser,
    }

    public sealed class BodyworkDBEntry(
        int inID,
        string inDescriptionID,
        float inProbability,
        DamageTypes inDamageType,
        float inFixTime,
        float inDecayRate
    )
    {
        public int GetID() => inID;

        public string GetDescriptionID() => inDescriptionID;

        public float GetProbability() => inProbability;

        public DamageTypes GetDamageType() => inDamageType;

        public float GetFixTime() => inFixTime;

        public float GetDecayRate() => inDecayRate;
    }

    // csharpier-ignore
    private readonly BodyworkDBEntry[] mDatabaseEntries =
    [
        //  ID  Description              Chance  Type                  Fix  Decay
        new(0,  "VKR_Frontend_10006982", 0.5f,   DamageTypes.Oil,      5f,  0.1f),
        new(1,  "VKR_Frontend_10006983", 1f,     DamageTypes.Splitter, 2f,  0.05f),
        new(2,  "VKR_Frontend_10006989", 0.5f,   DamageTypes.Diffuser, 4f,  0.05f),
    ];

    public BodyworkDBEntry? GetEntryByID(int inID) => Array.Find(mDatabaseEntries, row => row.GetID() == inID);

    /// <summary>Any one of the kinds that are likely enough for one draw. One kind always is.</summary>
    public BodyworkDBEntry GetRandomEntry()
    {
        float draw = RandomUtility.GetRandom01();
        BodyworkDBEntry[] candidates = Array.FindAll(mDatabaseEntries, row => draw <= row.GetProbability());
        return candidates[RandomUtility.GetRandom(0, candidates.Length)];
    }
}
