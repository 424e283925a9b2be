namespace Pitwall.Model.Core.Saves;

/// <summary>
/// Where the game's random streams stood when it was saved. A reload carries on from there, so the rivals' plans and the news of a
/// weekend come out as they would have, however often the save is loaded. Saves written before it was kept have none.
/// </summary>
public class RandomState
{
    public ulong rules;
    public ulong normal;

    public static RandomState Capture() => new() { rules = RandomUtility.globalRandomInstance.state, normal = EngineRandom.state };

    /// <summary>Streams for a save that kept none, set by what it holds: each load of it then draws the same.</summary>
    public static RandomState From(params ReadOnlySpan<long> inSavedValues)
    {
        ulong mixed = 0;
        foreach (long value in inSavedValues)
            mixed = Mix(mixed ^ (ulong)value);
        return new RandomState { rules = mixed, normal = Mix(mixed) };
    }

    public void Restore()
    {
        RandomUtility.globalRandomInstance.state = rules;
        EngineRandom.state = normal;
    }

    // The finishing steps of a 64-bit mix: every bit of the input moves about half the bits of the output.
    private static ulong Mix(ulong inValue)
    {
        ulong bits = inValue + 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
