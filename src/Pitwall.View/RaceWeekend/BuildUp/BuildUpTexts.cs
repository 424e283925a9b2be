/*
 * Gives names to the localisation keys used while building up to a race: travel, sponsors,
 * qualifying, the grid and the tabletop set-up. The values are looked up, not displayed, so each
 * has to match its entry in the localisation data. Being constants, they are copied into the code
 * that uses them when it is compiled, so a changed value needs its users rebuilt as well.
 */
namespace Pitwall.View.RaceWeekend.BuildUp;

public static class BuildUpTexts
{
    public const string Travel = "VKR_Frontend_BuildUpTravel";
    /// <summary>
    /// A numbered key, as are SimulatingQualifying and SimulatingOthers below; the constant's name
    /// can't be used to work out the key.
    /// </summary>
    public const string ChooseSponsor = "VKR_Frontend_10005795";
    public const string RaceSponsor = "VKR_Frontend_BuildUpRaceSponsor";
    public const string RaceSponsorBlurb = "VKR_Frontend_BuildUpRaceSponsorBlurb";
    public const string NoBonusSponsors = "VKR_Frontend_BuildUpNoBonusSponsors";
    public const string NoSponsor = "VKR_Frontend_BuildUpNoSponsor";
    public const string Target = "VKR_Frontend_BuildUpTarget";
    public const string QualifyingBonus = "VKR_Frontend_BuildUpQualifyingBonus";
    public const string RaceBonus = "VKR_Frontend_BuildUpRaceBonus";
    public const string PotentialIncome = "VKR_Frontend_BuildUpPotentialIncome";
    public const string WithBonus = "VKR_Frontend_BuildUpWithBonus";
    public const string FitParts = "VKR_Frontend_BuildUpFitParts";
    public const string SignSponsors = "VKR_Frontend_BuildUpSignSponsors";
    /// <summary>
    /// A key separate from OffersWait, so the two wordings have to be kept in step when either
    /// changes.
    /// </summary>
    public const string OffersWaitOne = "VKR_Frontend_BuildUpOffersWaitOne";
    public const string OffersWait = "VKR_Frontend_BuildUpOffersWait";
    /// <summary>
    /// Passed by CircuitOverviewScreen to its base constructor, as Grid is by RaceGridScreen.
    /// </summary>
    public const string Overview = "VKR_Frontend_BuildUpOverview";
    public const string UpNext = "VKR_Frontend_BuildUpUpNext";
    public const string QualifyingBlurb = "VKR_Frontend_BuildUpQualifyingBlurb";
    public const string RaceBlurb = "VKR_Frontend_BuildUpRaceBlurb";
    public const string DoQualifying = "VKR_Frontend_BuildUpDoQualifying";
    public const string SkipQualifying = "VKR_Frontend_BuildUpSkipQualifying";
    public const string ToGrid = "VKR_Frontend_BuildUpToGrid";
    public const string Objective = "VKR_Frontend_BuildUpObjective";
    public const string BestResult = "VKR_Frontend_BuildUpBestResult";
    public const string Succeeded = "VKR_Frontend_BuildUpSucceeded";
    public const string Failed = "VKR_Frontend_BuildUpFailed";
    public const string SimulatingQualifying = "VKR_Frontend_10001325";
    public const string SimulatingOthers = "VKR_Frontend_10005725";
    public const string Grid = "VKR_Frontend_BuildUpGrid";
    public const string InChampionship = "VKR_Frontend_BuildUpInChampionship";
    /// <summary>
    /// Used by AugmentedRealitySetupScreen for its dialog frame; the keys from here to the end
    /// belong to that screen, whose SetState matches them to its states.
    /// </summary>
    public const string Tabletop = "VKR_Frontend_BuildUpTabletop";
    public const string WaitingForCamera = "VKR_Frontend_BuildUpWaitingForCamera";
    public const string FindSurface = "VKR_Frontend_BuildUpFindSurface";
    public const string PlaceCircuit = "VKR_Frontend_BuildUpPlaceCircuit";
    public const string ResizeCircuit = "VKR_Frontend_BuildUpResizeCircuit";
    /// <summary>
    /// TooDark and TooPlain are alternatives for the same error state, chosen at random, so each
    /// has to make sense without the other.
    /// </summary>
    public const string TooDark = "VKR_Frontend_BuildUpTooDark";
    public const string TooPlain = "VKR_Frontend_BuildUpTooPlain";
    public const string LostSurface = "VKR_Frontend_BuildUpLostSurface";
}
