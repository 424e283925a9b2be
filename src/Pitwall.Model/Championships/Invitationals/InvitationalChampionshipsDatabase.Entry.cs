/*
 * Holds the fixed settings of one invitational as a row that can only be read. The constructor
 * arguments are kept as they are and handed out by the getters, so nothing is checked or worked
 * out here. The database builds the rows once per instance and finds them by ID or by category.
 */
namespace Pitwall.Model.Championships.Invitationals;

public sealed partial class InvitationalChampionshipsDatabase
{
    /// <summary>One series is given for each location. The prize fund and the audience are in millions.</summary>
    public sealed class InvitationalChampionshipsDBEntry(
        int inID,
        Championship.Category inChampionshipID,
        Championship.Tier inTier,
        int inTeamCount,
        int[] inLocations,
        Championship.Series[] inSeries,
        float inDriverQuality,
        float inChassisRating,
        int inPartStatValue,
        int inPartReliabilityValue,
        int inPrizefund,
        int inTVaudience,
        Nationality.Country[] inTeams,
        string inNameID,
        string inAcronymID,
        string inTheAcronymID,
        string inDescriptionID
    )
    {
        public int GetID() => inID;

        public Championship.Category GetChampionshipID() => inChampionshipID;

        public Championship.Tier GetTier() => inTier;

        public int GetTeamCount() => inTeamCount;

        /// <summary>
        /// Pairs by index with GetSeries, so both arrays must keep the same length and order. In
        /// row 0, location 15 stands second and so goes with Endurance. The array itself is
        /// returned, and a caller that writes to it changes the row.
        /// </summary>
        public int[] GetLocations() => inLocations;

        public Championship.Series[] GetSeries() => inSeries;

        public float GetDriverQuality() => inDriverQuality;

        public float GetChassisRating() => inChassisRating;

        public int GetPartStatValue() => inPartStatValue;

        public int GetPartReliabilityValue() => inPartReliabilityValue;

        public int GetPrizefund() => inPrizefund;

        public int GetTVaudience() => inTVaudience;

        /// <summary>
        /// May name fewer countries than GetTeamCount has places: row 0 lists four for six teams.
        /// </summary>
        public Nationality.Country[] GetTeams() => inTeams;

        public string GetNameID() => inNameID;

        public string GetAcronymID() => inAcronymID;

        public string GetTheAcronymID() => inTheAcronymID;

        public string GetDescriptionID() => inDescriptionID;
    }
}
