/*
 * Presents one row of the locations table as a track that the game can query. SetLocationData
 * binds a row and copies its id, length and stat weights into public fields, while the other
 * properties read through to the row, or to the venue it points at, on each access. The row is not
 * serialised, so after a load OnLoad has to find it again by circuitID before those properties are
 * read. The naming methods pass the place through static StringVariableParser values, and the
 * rating and lap time methods work out their figures on each call.
 */
namespace Pitwall.Model.Circuits;

/// <summary>One track layout at one venue. Only its id and weights are saved, and the rest is read from its row.</summary>
public sealed class Circuit : ReferenceCounter
{
    public enum ECircuit
    {
        Ardennes,
        Beijing,
        Vancouver,
        Guildford,
        Madrid,
        Milan,
        CapeTown,
        Munich,
        Phoenix,
        Doha,
        RioDeJaneiro,
        Sochi,
        Singapore,
        Sydney,
        Yokohama,
        Dubai,
        Monaco,
        Noordwijk,
        Bahrain,
        /// <summary>
        /// Not a venue: as the last member it equals the number of venues above it, 19, so a new
        /// venue has to go before it.
        /// </summary>
        Count,
    }

    // csharpier-ignore
    public enum TrackLayout
    {
        /// <summary>
        /// The order matters: a value indexes the layouts of a CircuitPlan and the paths of a
        /// CircuitScene, and GetTrackVariation turns it into a letter.
        /// </summary>
        [LocalisationID("VKR_Frontend_LayoutA")] TrackA,
        [LocalisationID("VKR_Frontend_LayoutB")] TrackB,
        [LocalisationID("VKR_Frontend_LayoutC")] TrackC,
        [LocalisationID("VKR_Frontend_LayoutD")] TrackD,
        [LocalisationID("VKR_Frontend_LayoutE")] TrackE,
        [LocalisationID("VKR_Frontend_LayoutF")] TrackF,
    }

    /// <summary>
    /// The two averages bound a lap: at 3 miles the best is 3 / 174 * 60, about 1.03 minutes, and
    /// the worst is 3 / 130.5 * 60, about 1.38, a third longer.
    /// </summary>
    private const float BEST_AVERAGE_MPH = 174f;
    private const float WORST_AVERAGE_MPH = 130.5f;
    private const float MINUTES_PER_HOUR = 60f;

    /// <summary>
    /// The key by which OnLoad finds the row again, so it has to keep matching the table.
    /// </summary>
    public int circuitID;
    public float trackLengthMiles = 3f;

    /// <summary>How much each of a car's stats counts here, from 1 to 3.</summary>
    public CarStats trackStatsCharacteristics = new();

    /// <summary>
    /// Null until SetLocationData or OnLoad has run, and the properties below throw if they are
    /// read before then.
    /// </summary>
    [NonSerialized]
    private LocationsDatabase.LocationsDBEntry mLocationData = null!;

    public TrackLayout trackLayout => mLocationData.layout;
    public ECircuit circuitEnum => mLocationData.circuit;
    public int numberOfCorners => mLocationData.corners;
    public int fullThrottlePct => mLocationData.fullThrottle;
    public float safetyCarFlagProbability => mLocationData.safetyCarFlagChance;
    public float virtualSafetyCarProbability => mLocationData.virtualSafetyCarChance;
    public GameEnums.Level tyreWearRate => mLocationData.tyreWearRate;
    public GameEnums.Level fuelBurnRate => mLocationData.fuelBurnRate;
    public string locationName => venue.location;
    public string locationNameID => venue.nameID;
    public string scene => venue.scene;
    public string spriteName => venue.spriteName;
    public Nationality.Country nationalityKey => venue.country;
    public string countryNameID => App.instance.database.nationalitiesDatabase.GetNationalityByCountry(venue.country).GetLocalisationID();
    public TyreSet.Compound firstTyreOption => venue.firstTyreOption;
    public TyreSet.Compound secondTyreOption => venue.secondTyreOption;
    public TyreSet.Compound thirdTyreOption => venue.thirdTyreOption;
    public bool canRain => venue.canRain;
    public float minTemperature => venue.minTemperature;
    public float maxTemperature => venue.maxTemperature;

    private LocationsDatabase.Venue venue => mLocationData.venue;

    public void SetLocationData(LocationsDatabase.LocationsDBEntry inLocationData)
    {
        mLocationData = inLocationData;
        circuitID = inLocationData.circuitID;
        trackLengthMiles = inLocationData.trackLength;
        // A new object rather than a change to the old one, so a stat that is not listed here
        // takes the default of CarStats.
        trackStatsCharacteristics = new CarStats
        {
            topSpeed = inLocationData.topSpeed,
            acceleration = inLocationData.acceleration,
            braking = inLocationData.braking,
            lowSpeedCorners = inLocationData.lowSpeedCorners,
            mediumSpeedCorners = inLocationData.mediumSpeedCorners,
            highSpeedCorners = inLocationData.highSpeedCorners,
        };
    }

    /// <summary>
    /// Restores only the link to the row. The id, length and weights keep the values they already
    /// have, and an id that the table lacks stops the load with an exception.
    /// </summary>
    public void OnLoad() =>
        mLocationData =
            App.instance.database.locationsDatabase.GetLocationData(circuitID)
            ?? throw new InvalidDataException($"There is no circuit {circuitID}");

    public string GetLocationName() => Localisation.Localise(locationNameID);

    public string GetGPName() => NameWithArticle(ChampionshipTexts.GrandPrix);

    /// <summary>The race weekend here, as the finances head its bill ("Cape Town weekend", "Week-end du Cap").</summary>
    public string GetWeekendName() => NameWithArticle(ChampionshipTexts.RaceWeekend);

    // The place's name in a text whose article or preposition agrees with it ("des Ardennes", "del Mar Nero").
    private string NameWithArticle(string inKey)
    {
        // Both values are static and stay set after the call, so they are filled in just before
        // the text is localised.
        StringVariableParser.stringValue1 = GetLocationName();
        StringVariableParser.circuit = this;
        return LocalisationUtility.JoinPlace(Localisation.Localise(inKey), Localisation.currentLanguage);
    }

    /// <summary>The stats that count most here.</summary>
    public IEnumerable<CarStats.StatType> GetKeyStats() =>
        Enum.GetValues<CarStats.StatType>()
            .Where(stat =>
                CarStats.GetRelevancy(Maths.RoundToInt(trackStatsCharacteristics.GetStat(stat))) == CarStats.RelevantToCircuit.VeryImportant
            );

    /// <summary>
    /// Counts on from 'A' by the layout's value, so TrackA (0) gives "A" and TrackC (2) gives "C".
    /// </summary>
    public string GetTrackVariation() => ((char)('A' + (int)trackLayout)).ToString();

    public string GetLocationMovieString() => venue.movie;

    public int GetCornersLevelRating() => Rate(numberOfCorners, GameConstants.cornersMedRating, GameConstants.cornersHighRating);

    public int GetThrottleLevelRating() => Rate(fullThrottlePct, GameConstants.throttleMedRating, GameConstants.throttleHighRating);

    /// <summary>In minutes.</summary>
    public float GetBestPossibleLapTime() => trackLengthMiles / BEST_AVERAGE_MPH * MINUTES_PER_HOUR;

    /// <summary>In minutes.</summary>
    public float GetWorstPossibleLapTime() => trackLengthMiles / WORST_AVERAGE_MPH * MINUTES_PER_HOUR;

    /// <summary>
    /// Both limits are exclusive and the high one is tested first. With limits of 10 and 15, a
    /// value of 10 rates 1, 15 rates 2 and 16 rates 3.
    /// </summary>
    private static int Rate(int inValue, float inMedium, float inHigh) =>
        inValue > inHigh ? 3
        : inValue > inMedium ? 2
        : 1;
}
