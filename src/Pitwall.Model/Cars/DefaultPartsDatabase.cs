/*
 * Reads the starting parts from a sheet with one row for each car, splits each row into one entry
 * for each part type and groups the entries by team id. The setup methods write these figures into
 * the parts already on the cars, so the team's car manager must have been started.
 */
namespace Pitwall.Model.Cars;

/// <summary>The parts that each team's two cars start a career with.</summary>
public sealed class DefaultPartsDatabase
{
    public sealed class DefaultPartsDBEntry(CarPart.PartType inPartType, int inCar, int inPerformance, int inReliability)
    {
        public CarPart.PartType GetPartType() => inPartType;

        public int GetCar() => inCar;

        public int GetPerformance() => inPerformance;

        public int GetReliability() => inReliability;
    }

    /// <summary>
    /// Read once, when the database is created. A lookup gives an empty sequence for an unknown id,
    /// where a dictionary would throw.
    /// </summary>
    private readonly ILookup<int, DefaultPartsDBEntry> mPartsByTeam = (
        from row in Assets.ReadSheet("tuning/default-parts.csv")
        from type in CarPart.allTypes
        select (team: int.Parse(row["Team"]), part: ReadPart(row, type))
    ).ToLookup(entry => entry.team, entry => entry.part);

    public void SetupDefaultCarPartsForTeams()
    {
        foreach (Team team in Game.instance.teamManager.GetTeamList())
            SetupDefaultCarPartsForTeam(team);
    }

    public void SetupDefaultCarPartsForTeam(Team inTeam) => SetupDefaultCarPartsForTeam(inTeam, inTeam.teamID);

    /// <summary>Fits the parts of the team with the given id. An id without rows changes nothing.</summary>
    public void SetupDefaultCarPartsForTeam(Team inTeam, int inID)
    {
        foreach (DefaultPartsDBEntry part in mPartsByTeam[inID])
            inTeam.carManager.GetCar(part.GetCar()).FitDefaultPart(part);
    }

    /// <summary>
    /// The columns are named after the enum members, such as "Brakes" and "Brakes %", so renaming a
    /// member means renaming its columns. A missing column or a value that is not an integer
    /// throws.
    /// </summary>
    private static DefaultPartsDBEntry ReadPart(IReadOnlyDictionary<string, string> inRow, CarPart.PartType inType) =>
        new(inType, int.Parse(inRow["Car"]), int.Parse(inRow[$"{inType}"]), int.Parse(inRow[$"{inType} %"]));
}
