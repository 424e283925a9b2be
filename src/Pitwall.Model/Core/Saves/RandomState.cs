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

    public void Restore()
    {
        RandomUtility.globalRandomInstance.state = rules;
        EngineRandom.state = normal;
    }
}
