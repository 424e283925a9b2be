/*
 * Holds one team's starting data as constructor parameters that nothing here reassigns, so a row
 * can be read again at any time. TeamManager.CreateTeam finds a row by id and copies its colour,
 * identity, character and suppliers to a new team. ResetTeamNameToOriginal later goes back to the
 * team's row to undo changes. The part preferences have no getter and reach an AI team through
 * SetupAITeamPartPreferences.
 */
namespace Pitwall.Model.Teams;

public sealed partial class TeamsDatabase
{
    /// <summary>Ratings run from 0 to 1. A hard team waits in reserve until the player dominates a season.</summary>
    public sealed class TeamsDBEntry(
        int inID,
        string inName,
        string inShortName,
        Nationality.Country inLocation,
        float inUIStarRating,
        bool inHardTeam,
        int inLogoID,
        int inColor,
        int inLiveryID,
        int inDriverHatStyle,
        int inDriverBodyStyle,
        float inAggression,
        float inFuelEfficiency,
        float inTyreWear,
        float inMechanicsRaceImpact,
        float inEngineerRaceImpact,
        int inMinImprovementRate,
        int inMaxImprovementRate,
        int inImprovementCurveIndex,
        float inPartImprovementMin,
        float inPartImprovementMax,
        int inERSSupplier,
        int inPartSupplier,
        AuctionTeam.BiddingStyle inBiddingStyle,
        AITeam.PartDistribution inPartDistribution,
        CarPart.PartType[] inPartPreference
    )
    {
        /// <summary>
        /// The key for TeamsDatabase.GetTeamByID, which returns the first match, so a second row
        /// with the same id would never be found there.
        /// </summary>
        public int GetID() => inID;

        public string GetName() => inName;

        public string GetShortName() => inShortName;

        public Nationality.Country GetLocation() => inLocation;

        public float GetUIStarRating() => inUIStarRating;

        public bool GetHardTeam() => inHardTeam;

        public int GetLogoID() => inLogoID;

        public int GetColor() => inColor;

        public int GetLiveryID() => inLiveryID;

        public int GetDriverHatStyle() => inDriverHatStyle;

        public int GetDriverBodyStyle() => inDriverBodyStyle;

        public float GetAggression() => inAggression;

        public float GetFuelEfficiency() => inFuelEfficiency;

        public float GetTyreWear() => inTyreWear;

        public float GetMechanicsRaceImpact() => inMechanicsRaceImpact;

        public float GetEngineerRaceImpact() => inEngineerRaceImpact;

        public int GetMinImprovementRate() => inMinImprovementRate;

        public int GetMaxImprovementRate() => inMaxImprovementRate;

        public int GetImprovementCurveIndex() => inImprovementCurveIndex;

        public float GetPartImprovementMin() => inPartImprovementMin;

        public float GetPartImprovementMax() => inPartImprovementMax;

        public int GetERSSupplier() => inERSSupplier;

        public int GetPartSupplier() => inPartSupplier;

        /// <summary>
        /// ResetTeamNameToOriginal restores this along with the two names, so resetting a team's
        /// name also resets how it bids.
        /// </summary>
        public AuctionTeam.BiddingStyle GetBiddingStyle() => inBiddingStyle;

        /// <summary>
        /// Does nothing for a null AI team. The row's own array is handed over, not a copy, so
        /// writing to its elements would change the row for later calls.
        /// </summary>
        public void SetupAITeamPartPreferences(AITeam? inAITeam) => inAITeam?.FillPartPreference(inPartPreference, inPartDistribution);
    }
}
