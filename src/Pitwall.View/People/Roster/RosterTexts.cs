/*
 * Holds the localisation keys of the roster screens, some of them used elsewhere too, such as the
 * swap button's on WorkplacePage. Each value is VKR_Frontend_Roster plus the constant's name, and
 * is a key to look up, not text to show.
 */
namespace Pitwall.View.People.Roster;

public static class RosterTexts
{
    public const string Drivers = "VKR_Frontend_RosterDrivers";
    public const string Staff = "VKR_Frontend_RosterStaff";
    public const string Team = "VKR_Frontend_RosterTeam";
    public const string Cars = "VKR_Frontend_RosterCars";
    public const string Engineers = "VKR_Frontend_RosterEngineers";
    public const string Mechanics = "VKR_Frontend_RosterMechanics";
    public const string Applications = "VKR_Frontend_RosterApplications";
    /// <summary>
    /// Words.Say combines this key, or the one below for a full pool, with the number of
    /// applicants.
    /// </summary>
    public const string Applicants = "VKR_Frontend_RosterApplicants";
    public const string ApplicantsFull = "VKR_Frontend_RosterApplicantsFull";
    public const string SwapSeat = "VKR_Frontend_RosterSwapSeat";
    public const string SwapHere = "VKR_Frontend_RosterSwapHere";
    public const string SwapCars = "VKR_Frontend_RosterSwapCars";
    public const string PoolFull = "VKR_Frontend_RosterPoolFull";
    public const string PoolOpen = "VKR_Frontend_RosterPoolOpen";
    public const string EmptySlot = "VKR_Frontend_RosterEmptySlot";
    public const string Hire = "VKR_Frontend_RosterHire";
    public const string Reject = "VKR_Frontend_RosterReject";
    public const string Rejected = "VKR_Frontend_RosterRejected";
    public const string Expiring = "VKR_Frontend_RosterExpiring";
    public const string OutOfContract = "VKR_Frontend_RosterOutOfContract";
    /// <summary>
    /// Keys ending in One are chosen with Words.IsSingular on the number of people, so a change of
    /// wording belongs in both members of a pair.
    /// </summary>
    public const string OutOfContractOne = "VKR_Frontend_RosterOutOfContractOne";
    public const string AboutExpiry = "VKR_Frontend_RosterAboutExpiry";
    public const string AboutExpiryOne = "VKR_Frontend_RosterAboutExpiryOne";
    public const string RenewalFees = "VKR_Frontend_RosterRenewalFees";
    public const string Leaving = "VKR_Frontend_RosterLeaving";
    public const string LeavingOne = "VKR_Frontend_RosterLeavingOne";
    public const string NobodyLeaves = "VKR_Frontend_RosterNobodyLeaves";
}
