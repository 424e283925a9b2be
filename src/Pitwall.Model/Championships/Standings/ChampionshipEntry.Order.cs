/*
 * Decides the order of entries in a championship table. CompareTo sorts a whole table by points
 * and hands ties to BreakTie, while CompareOnEvent judges a single event. SharesPositionWith then
 * tells the ranking which neighbours take the same number. A negative result puts this entry
 * ahead.
 */
namespace Pitwall.Model.Championships.Standings;

public sealed partial class ChampionshipEntry : IComparable<ChampionshipEntry>
{
    private const int COUNT_BACK_POSITIONS = 20;

    private bool isCrewMember => isDriverEntry && mChampionship.series == Championship.Series.Endurance;

    /// <summary>
    /// Free agents and teams get a car of -1 and the lowest team value, which the descending
    /// comparison puts behind every seated driver.
    /// </summary>
    private (int team, int car) seat =>
        mEntity is Driver driver && !driver.IsFreeAgent() ? (driver.GetTeam().teamID, driver.carID) : (int.MinValue, -1);

    /// <summary>Points first. Ties are counted back, except that in endurance the crew of a car stands together.</summary>
    public int CompareTo(ChampionshipEntry? inEntryB)
    {
        if (inEntryB is null)
            return -1;

        // The operands are swapped so that more points come first: with 25 against 18,
        // 18.CompareTo(25) is negative and this entry leads.
        int order = inEntryB.GetCurrentPoints().CompareTo(GetCurrentPoints());
        return order != 0 ? order : BreakTie(inEntryB);
    }

    /// <summary>The order of two entries level on points: a team's wins, then the count-back or the crew's car, and last the names.</summary>
    public int BreakTie(ChampionshipEntry inEntryB)
    {
        int order = isTeamEntry ? inEntryB.wins.CompareTo(wins) : 0;
        if (order == 0)
            order = isCrewMember ? inEntryB.seat.CompareTo(seat) : CountBack(inEntryB);
        return order != 0 ? order : CompareNames(inEntryB);
    }

    public int CompareOnEvent(ChampionshipEntry inEntryB, int inEventNumber)
    {
        int order = inEntryB.GetPointsOnEvent(inEventNumber).CompareTo(GetPointsOnEvent(inEventNumber));
        if (order == 0)
            order = GetRacePositionForEvent(inEventNumber).CompareTo(inEntryB.GetRacePositionForEvent(inEventNumber));
        return order != 0 ? order : CompareNames(inEntryB);
    }

    /// <summary>
    /// Free agents all have the same seat value, so without the car check two of them level on
    /// points would share a position.
    /// </summary>
    public bool SharesPositionWith(ChampionshipEntry inOther) =>
        isCrewMember && seat.car >= 0 && seat == inOther.seat && GetCurrentPoints() == inOther.GetCurrentPoints();

    private int CountBack(ChampionshipEntry inOther)
    {
        // An entry that has raced goes ahead of one that has not. Then the number of firsts
        // decides, then seconds, and so on; position 0 means none and is not counted.
        int order = (inOther.races > 0).CompareTo(races > 0);
        for (int position = 1; order == 0 && position <= COUNT_BACK_POSITIONS; position++)
            order = inOther.GetNumberOfPositions(position).CompareTo(GetNumberOfPositions(position));
        return order;
    }

    /// <summary>
    /// The invariant culture keeps the order the same whatever language the machine uses.
    /// </summary>
    private int CompareNames(ChampionshipEntry inOther) =>
        string.Compare(entityName, inOther.entityName, StringComparison.InvariantCulture);
}
