namespace Pitwall.Model.People.Market;

/// <summary>One seat changing hands: <see cref="driverToHire"/> takes it from <see cref="driverToReplace"/>.</summary>
public sealed class DriverMovementEntry
{
    public Driver driverToReplace = null!;

    /// <summary>Null until somebody has been found.</summary>
    public Driver? driverToHire;

    /// <summary>The team dropped its driver before it had anyone better in mind.</summary>
    public bool wasFired;
    public bool wasRetired;
    public bool complete;

    private Team mSubjectTeam = null!;

    private DriverMovementEntry() { }

    /// <param name="inTeam">Needed only if the driver has already left the seat.</param>
    public DriverMovementEntry(Driver inDriverToReplace, Driver? inDriverToHire = null, Team? inTeam = null)
    {
        driverToReplace = inDriverToReplace;
        driverToHire = inDriverToHire;
        mSubjectTeam = inTeam ?? inDriverToReplace.GetTeam();
    }

    public Team GetSubjectTeam() => mSubjectTeam;

    public bool ContainsDriver(Driver inDriver) => inDriver == driverToReplace || inDriver == driverToHire;

    /// <summary>Goes by where the two drivers race now.</summary>
    public bool InfluencesChampionship(Championship inChampionship) =>
        RacesIn(driverToHire, inChampionship) || RacesIn(driverToReplace, inChampionship);

    private static bool RacesIn(Driver? inDriver, Championship inChampionship) =>
        inDriver?.IsFreeAgent() == false && inDriver.GetTeam().championship == inChampionship;
}
