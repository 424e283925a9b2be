namespace Pitwall.Model.Circuits;

/// <summary>The track layouts, ordered by venue. Their ids are in no order.</summary>
public sealed partial class LocationsDatabase
{
    /// <summary>What all the layouts of a location share. Temperatures are in degrees Celsius.</summary>
    public sealed record Venue(
        Circuit.ECircuit circuit,
        string location,
        string spriteName,
        string scene,
        string movie,
        string nameID,
        Nationality.Country country,
        TyreSet.Compound firstTyreOption,
        TyreSet.Compound secondTyreOption,
        TyreSet.Compound thirdTyreOption,
        bool canRain,
        float minTemperature,
        float maxTemperature
    );

    /// <summary>One layout. Its length is in miles, and its full-throttle share in per cent.</summary>
    public sealed record LocationsDBEntry(
        int circuitID,
        Circuit.ECircuit circuit,
        Circuit.TrackLayout layout,
        float trackLength,
        int corners,
        int fullThrottle,
        int topSpeed,
        int acceleration,
        int braking,
        int lowSpeedCorners,
        int mediumSpeedCorners,
        int highSpeedCorners,
        GameEnums.Level tyreWearRate,
        GameEnums.Level fuelBurnRate,
        float safetyCarFlagChance,
        float virtualSafetyCarChance
    )
    {
        public Venue venue => sVenues[(int)circuit];
    }

    public IReadOnlyList<LocationsDBEntry> entries => mDatabaseEntries;

    public LocationsDBEntry? GetLocationData(int inCircuitID) => Array.Find(mDatabaseEntries, row => row.circuitID == inCircuitID);
}
