/*
 * Localisation keys for the pre-race views, which hand them to Localisation.Localise, Words.Say or
 * a widget that takes a key. The constants are looked up and never shown as they stand, so each
 * value must match its entry in the localisation data exactly.
 */
namespace Pitwall.View.RaceWeekend.PreRace;

public static class PreRaceTexts
{
    public const string Title = "VKR_Frontend_PreRaceTitle";
    public const string Cars = "VKR_Frontend_PreRaceCars";
    public const string StartRace = "VKR_Frontend_PreRaceStartRace";
    public const string BriefMechanics = "VKR_Frontend_10006300";
    public const string TyresAndFuel = "VKR_Frontend_PreRaceTyresAndFuel";
    public const string Grid = "VKR_Frontend_PreRaceGrid";
    /// <summary>
    /// StringVariableParser.subjectPerson must hold the driver who set the lap before this is
    /// localised.
    /// </summary>
    public const string BestLapOf = "VKR_Frontend_PreRaceBestLapOf";
    public const string Reversed = "VKR_Frontend_PreRaceReversed";
    public const string Drawn = "VKR_Frontend_PreRaceDrawn";
    public const string Setup = "VKR_Frontend_PreRaceSetup";
    public const string TyreLife = "VKR_Frontend_PreRaceTyreLife";
    public const string Relationship = "VKR_Frontend_PreRaceRelationship";
    public const string MechanicsFocus = "VKR_Frontend_PreRaceMechanicsFocus";
    public const string ImproveRelationship = "VKR_Frontend_PreRaceImproveRelationship";
    public const string Maxed = "VKR_Frontend_PreRaceMaxed";
    public const string UnlocksAt = "VKR_Frontend_PreRaceUnlocksAt";
    public const string NoUse = "VKR_Frontend_PreRaceNoUse";
    public const string LapsOfFuel = "VKR_Frontend_PreRaceLapsOfFuel";
    /// <summary>
    /// Used when the race runs to a set number of laps; a timed race takes the key below, as its
    /// laps to the flag are an estimate.
    /// </summary>
    public const string ShortOnEngineMode = "VKR_Frontend_PreRaceShortOnEngineMode";
    public const string AboutShortOnEngineMode = "VKR_Frontend_PreRaceAboutShortOnEngineMode";
}
