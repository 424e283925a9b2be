/*
 * Localisation keys shared by the results tables and the podium, looked up when a text is shown; a
 * value must match its entry in the localisation data.
 */
namespace Pitwall.View.RaceWeekend.Results;

public static class ResultsTexts
{
    public const string QualifyingResults = "VKR_Frontend_ResultsQualifyingResults";
    public const string RaceResults = "VKR_Frontend_ResultsRaceResults";
    public const string Podium = "VKR_Frontend_ResultsPodium";
    /// <summary>
    /// Localised after StringVariableParser.subjectPerson has been set to the winner, as
    /// RacePodiumScreen does on entry.
    /// </summary>
    public const string Winner = "VKR_Frontend_10000431";
    public const string PointsGained = "VKR_Frontend_10005797";
    public const string Position = "VKR_Frontend_ResultsPosition";
    public const string Team = "VKR_Frontend_10000004";
    public const string BestLap = "VKR_Frontend_ResultsBestLap";
    public const string Gap = "VKR_Frontend_ResultsGap";
    public const string Points = "VKR_Frontend_ResultsPoints";
    public const string Laps = "VKR_Frontend_ResultsLaps";

    public const string NoTeam = "VKR_Frontend_10004493";
    public const string OurCar = "VKR_Frontend_ResultsOurCar";
}
