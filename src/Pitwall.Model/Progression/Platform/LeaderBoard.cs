/*
 * Names the kinds of score that GameServicesManager keeps, each with its caption's id in an
 * attribute, so a caption can change without touching the stored key.
 */
namespace Pitwall.Model.Progression.Platform;

public static class LeaderBoard
{
    /// <summary>Scores are stored by name.</summary>
    public enum Type
    {
        [LocalisationID("VKR_Frontend_LeaderBoardXPLevel")]
        XP_Level,

        [LocalisationID("VKR_Frontend_LeaderBoardWins")]
        Wins,

        [LocalisationID("VKR_Frontend_LeaderBoardPodiums")]
        Podiums,

        [LocalisationID("VKR_Frontend_LeaderBoardPoles")]
        Poles,

        [LocalisationID("VKR_Frontend_LeaderBoardFastestLaps")]
        FastestLaps,
    }
}
