/*
 * Resolves one field of a game object for a chain token, such as a driver's team and then that
 * team's name. GetCorrectTargetOrSetData is the way in: it checks the object's kind, looks the
 * field up through GetField, GetPersonSpecialData and GetRacingData, and either appends the text
 * found or hands back the next object. Values are read from the game at the moment of the call, so
 * the same field may give other words later. Lookups must keep two results apart: an empty string
 * is a known field with nothing to write, while null is reported through LogDataNotFoundError.
 */
using System.Text;

namespace Pitwall.Model.Text.Tokens;

// A field gives a string to write, the next object of the chain, or null when there is no such field.
public static partial class LocalisationUtility
{
    /// <summary>Applies one field to an object, and returns the next object of the chain.</summary>
    public static object? GetCorrectTargetOrSetData(object? inEntity, string inField, StringBuilder outText)
    {
        // An object of a kind not listed in GetKindName, or no object at all, ends the chain here
        // with nothing written or logged.
        if (GetKindName(inEntity) is not { } kind)
            return null;
        // Indexed fields return straight from here, outside the try below, so an exception from
        // them reaches the caller, and a driver or team that isn't found comes back as a plain
        // null without being logged at this point.
        if (inField.StartsWith('#'))
            return GetIndexedField(inEntity, inField, outText);

        object? result;
        // Many lookups below use the null-forgiving operator, which checks nothing at run time, so
        // data that is absent shows up as an exception. Those that IsMissingData accepts are
        // handled here; others pass on to the caller.
        try
        {
            result = GetField(inEntity, inField, outText);
        }
        catch (Exception error) when (IsMissingData(error))
        {
            // Missing data is from here on treated like an unknown field, so both end in
            // LogDataNotFoundError.
            result = null;
        }

        // For a team, "Championship" returns the championship and writes nothing, "Name" appends
        // the name and returns null, and "Nationality" appends an empty string and returns null
        // without an error.
        if (result is not string text)
            return result ?? LogDataNotFoundError(kind, inField, outText);
        outText.Append(text);
        return null;
    }

    /// <summary>
    /// Serves both as the gate for supported objects and as the label used when a field isn't
    /// found. An arm added to GetField for a new type is not reached until the type is listed here
    /// too. Drivers, mechanics and engineers count as "Person".
    /// </summary>
    private static string? GetKindName(object? inEntity) =>
        inEntity switch
        {
            Person => "Person",
            Team => "Team",
            Championship => "Championship",
            Sponsor => "Sponsor",
            Circuit => "Track",
            CarPart.PartType => "Car Part",
            PersonalityTrait => "Personality Trait",
            SupplierNetworkNode => "Supplier node",
            _ => null,
        };

    /// <summary>
    /// GetHashSplitVariables splits the field into an index and a key, and the pair of object type
    /// and key picks the list to look in. A standings index with no entry gives null, whereas an
    /// unknown key is logged.
    /// </summary>
    private static object? GetIndexedField(object? inEntity, string inField, StringBuilder outText)
    {
        GetHashSplitVariables(inField, out int index, out string key);
        return (inEntity, key) switch
        {
            (Team team, "Driver") => team.driverData.GetDriver(index),
            (Championship championship, "DC") => GetStandingsDriver(championship, index),
            (Championship championship, "TC") => GetStandingsTeam(championship, index),
            _ => LogDataNotFoundError("Person HashString", key, outText),
        };
    }

    /// <summary>
    /// The first arm takes every field of a person, so person fields belong in GetPersonSpecialData
    /// and not further down. Part names are given outText because their wording agrees with the
    /// words already written. A wage modifier gets its plus sign only above zero: 2.5 is written
    /// with a plus, while a negative number brings its own sign from the formatting.
    /// </summary>
    private static object? GetField(object? inEntity, string inField, StringBuilder outText) =>
        (inEntity, inField) switch
        {
            (Person person, _) => GetPersonSpecialData(person, inField, outText),

            (Team team, "Name") => team.name,
            (Team team, "TwitterName") => GetHandle(team),
            (Team team, "TheChampionship" or "Championship") => OrNothing(team.championship),
            (Team team, "Status1Driver") => OrNothing(team.driverData.GetDriverWithStatus(DriverContract.Status.One)),
            (Team team, "Driver1") => OrNothing(team.driverData.GetDriverForCar(0)),
            (Team team, "Driver2") => OrNothing(team.driverData.GetDriverForCar(1)),
            (Team, "Nationality" or "Country") => "",

            (Championship championship, "Acronym") => championship.GetAcronym(),
            (Championship championship, "TheAcronym") => championship.GetTheAcronym(),
            (Championship championship, "Name") => championship.name,
            (Championship championship, "TheName") => championship.GetTheName(),
            (Championship championship, "TheNameUppercase") => championship.GetTheNameUppercase(),

            (Sponsor sponsor, "Name") => sponsor.companyName,
            (Sponsor sponsor, "Nationality") => sponsor.nationality,
            (Sponsor sponsor, "DealWorth") => GameUtility.GetCurrencyString(sponsor.CalculateMaxContractValue()),
            (Sponsor sponsor, "DealLength") => $"{sponsor.racesWithinReach}",

            (Circuit circuit, "Name") => circuit.GetLocationName(),

            (CarPart.PartType type, "Name" or "NamePlural") => WritePartName(
                type,
                inField == "NamePlural",
                NameForm.InRunningText,
                outText
            ),

            (PersonalityTrait trait, "StatModifier") => GameUtility.GetOptionalTextIntValueWithSign(trait.statModifier),
            (PersonalityTrait trait, "MarketabilityModifier") => GameUtility.GetOptionalTextIntValueWithSign(trait.marketabilityModifier),
            (PersonalityTrait trait, "WageModifier") => (trait.desiredWageModifier > 0f ? Signs.PLUS : "")
                + GameUtility.FormatNumber(trait.desiredWageModifier, "N1"),

            (SupplierNetworkNode node, "Name") => node.GetName(),
            _ => null,
        };

    /// <summary>
    /// Fields that lead on return an object, through OrNothing where having none is normal;
    /// "Championship" differs from the team's field of that name, as it gives the name as text and
    /// so ends the chain. "DOBShort" keeps two digits, so 1985 gives 85 and 2004 gives 04. Names
    /// not listed here are tried as racing data if the person is a driver, and are otherwise
    /// unknown.
    /// </summary>
    private static object? GetPersonSpecialData(Person inPerson, string inField, StringBuilder outText) =>
        inField switch
        {
            "Name" => inPerson.name,
            "FirstName" => inPerson.firstName,
            "LastName" => inPerson.lastName,
            "ShortName" => inPerson.shortName,
            "TwitterName" => inPerson.GetTwitterHandle(),
            "Age" => $"{inPerson.GetAge()}",
            "DOBLong" => $"{inPerson.dateOfBirth.Year}",
            "DOBShort" => $"{inPerson.dateOfBirth.Year % 100:00}",

            "Team" => OrNothing(inPerson.GetTeam()),
            "TeamTwitter" => GetHandle(inPerson.GetTeam()!),
            "Championship" => inPerson.GetTeam()?.championship.name,
            "Teammate" => OrNothing((inPerson as Driver)?.GetTeammateBestInOtherCar()),
            "PreviousTeam" => AppendPreviousTeam(inPerson, outText),
            "MechanicDriver" => OrNothing(GetMechanicsDriver(inPerson)),
            "DriverMechanicFor" => GetMechanicsDriver(inPerson)?.name ?? "",

            "RaceWins" => $"{inPerson.careerHistory.GetTotalCareerWins()}",
            "ChampionshipWins" => $"{inPerson.careerHistory.GetTotalCareerChampionships()}",
            "T1ChampionshipWins" => $"{inPerson.careerHistory.GetTotalCareerChampionships(0)}",
            "T2ChampionshipWins" => $"{inPerson.careerHistory.GetTotalCareerChampionships(1)}",

            "ContractWage" => GameUtility.GetCurrencyString(inPerson.GetBaseContract()!.GetAnnualWage()),
            "ContractLength" => GetContractLength(inPerson),
            "ContractValue" => GetContractValue(inPerson),
            "ContractEndDate" or "Job" or "Employer" => "",

            "SessionType" => Localisation.Localise(session.sessionType),
            _ => inPerson is Driver driver ? GetRacingData(driver, inField) : null,
        };

    /// <summary>
    /// Gives null for a field it doesn't know, which the entry method then reports.
    /// </summary>
    private static string? GetRacingData(Driver inDriver, string inField)
    {
        // Place fields are tried first, through the same GetPlace that KeepField uses, so written
        // and kept tokens agree on which fields are ordinals. A place of 0 is still a place and
        // goes to GetPositionText; only null falls through to the fields below.
        if (GetPlace(inDriver, inField) is { } place)
            return GameUtility.GetPositionText(place, inDriver);

        // "EventPosition" is the bare figure, 0 when there is no place, while
        // "EventPositionOrdinal" was already dealt with above as an ordinal.
        return inField switch
        {
            "Laptime" => GameUtility.GetLapTimeText(GetLatestResults()!.GetResultForDriver(inDriver)!.bestLapTime),
            "EventPosition" => $"{GetEventPosition(inDriver)}",
            "FastestLap" => GameUtility.GetLapTimeText(GetVehicle().timer.GetFastestLapTime()),
            "PreviousLapTime" => GameUtility.GetLapTimeText(GetVehicle().timer.GetPreviousLapData()!.time),
            "CurrentCompound" => Localisation.Localise(GetVehicle().setup.tyreSet.GetCompound()),
            "StintLength" => $"{GetVehicle().stints.GetCurrentStint()!.lapCount}",
            _ => null,
        };

        // Requires the driver to have a vehicle in the vehicle manager, so the timing, tyre and
        // stint fields only work while the cars exist.
        RacingVehicle GetVehicle() => Game.instance.vehicleManager.GetVehicle(inDriver)!;
    }

    /// <summary>The place that a field writes as an ordinal, 0 for none; null for any other field.</summary>
    private static int? GetPlace(Driver inDriver, string inField) =>
        inField switch
        {
            "DCPosition" => inDriver.GetCurrentChampionshipPosition(),
            "EventPositionOrdinal" => GetEventPosition(inDriver),
            "Position" => Game.instance.vehicleManager.GetVehicle(inDriver)!.standingsPosition,
            _ => null,
        };

    /// <summary>
    /// The driver's place in this session: on track while the cars run, and in the results once they are off it. A skipped session
    /// leaves the cars it never ran in the standings, each with no place.
    /// </summary>
    private static int GetEventPosition(Driver inDriver) =>
        (
            Game.instance.vehicleManager.vehicleCount > 0
                ? session.GetDriversCar(inDriver)?.standingsPosition
                : GetLatestResults()?.GetResultForDriver(inDriver)?.position
        ) ?? 0;

    /// <summary>
    /// A driver's contract is counted in years, an engineer's in races, which are turned into
    /// seasons and rounded up: 17 races left with 16 events a season is 1.06, written as 2. The
    /// float cast keeps the fraction that the rounding needs. Other people write nothing.
    /// </summary>
    private static string GetContractLength(Person inPerson) =>
        inPerson switch
        {
            Driver driver => $"{driver.contract.GetYearsRemaining()}",
            Engineer engineer =>
                $"{Maths.CeilToInt(engineer.contract.GetRacesLeft() / (float)engineer.GetTeam()!.championship.eventCount)}",
            _ => "",
        };

    /// <summary>
    /// A driver's value is the signing fee plus the wage for the years left: a fee of 2,000,000 and
    /// 3 years at 10,000,000 make 32,000,000. The wage is widened to long before the
    /// multiplication, so the product isn't limited to the range of an int.
    /// </summary>
    private static string GetContractValue(Person inPerson) =>
        inPerson switch
        {
            Driver { contract: var contract } => GameUtility.GetCurrencyString(
                contract.signingFee + (long)contract.GetAnnualWage() * contract.GetYearsRemaining()
            ),
            Engineer engineer => GameUtility.GetCurrencyString(engineer.contract.GetContractValue()),
            _ => "",
        };

    /// <summary>A field that exists but leads nowhere ends the chain without an error marker of its own.</summary>
    private static object OrNothing(object? inNext) => inNext ?? "";

    /// <summary>
    /// Unlike the "Team" field, this writes the team's name itself and also returns the team, so
    /// the caller has an object to go on with.
    /// </summary>
    private static Team? AppendPreviousTeam(Person inPerson, StringBuilder outText)
    {
        Team? team = inPerson.careerHistory.previousTeam;
        // Appending a null name adds nothing, so a person with no previous team leaves the text
        // unchanged, and the null returned below is then reported as missing data.
        outText.Append(team?.name);
        return team;
    }

    /// <summary>
    /// The mechanic's car index is looked up in the player's team. Anyone but a mechanic gives
    /// null, which both fields that call this turn into an empty string.
    /// </summary>
    private static Driver? GetMechanicsDriver(Person inPerson) =>
        inPerson is Mechanic mechanic ? playerTeam.driverData.GetBestDriverForCar(mechanic.relationships.GetCarIndex()) : null;

    private static string GetHandle(Team inTeam) => TweetHandles.Plain("@" + inTeam.name);
}
