namespace Pitwall.Model.Vehicles.AI;

/// <summary>What one car can tell another.</summary>
public static class AIMessage
{
    public enum Type
    {
        None,

        /// <summary>The sender tried to pass and failed.</summary>
        DefendOvertake,
    }
}
