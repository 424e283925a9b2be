/*
 * Ties each kind of commentary event to the source its text is drawn from, to how much it matters
 * and to what it claims about the running order. CommentaryEntry.Create asks Describe for the
 * source to look up and GetClaim for the claim it keeps on the new entry, while commentWeight asks
 * Describe again on each read. An event with no arm in Describe falls to source 0 and the lowest
 * weight. It needs an arm in GetClaim only if its text says something about places that the
 * standings can later contradict.
 */
namespace Pitwall.Model.Media.Commentary;

public partial class CommentaryEntry
{
    public enum CommentType
    {
        New1stPlaceDriver,
        /// <summary>
        /// Its claim is checked by type in HoldsItsRecord, against the session's fastest lap, so
        /// GetClaim has no arm for it.
        /// </summary>
        NewDriverFastestLap,
        DriverLeavesPits,
        DriverComesIn,
        DriverStartsFlyingLap,
        MechanicalIssue,
        Retirements,
        Spins,
        Lockups,
        Crashes,
        DriverOutOfFuel,
        Overtakes,
        DefendingPosition,
        TeamOrders,
        BlueFlags,
        DriverDropsPosition,
        DriverSetsPB,
        /// <summary>
        /// Create reads the whole number sent with this event as the sector, counted from 1, and
        /// keeps it for the split check.
        /// </summary>
        NewPurpleSector,
        NewGreenSectorForPlayer,
        FastestPitstop,
        DriverExitingPitlane,
        DriverAttemptingOvertake,
        NewLap,
        SessionStarts,
        SessionEnds,
        Collision,
        RunWide,
        PenaltyDriveThrough,
        /// <summary>
        /// Also the value of an entry that has not been given a type. Describe has no arm for it,
        /// so such an entry weighs ROUTINE.
        /// </summary>
        Count,
    }

    /// <summary>
    /// The weights are used as numbers: displayDuration is 5 + 2 * weight, so the three levels stay
    /// up for 5, 7 and 9 seconds at the slow speed's pace. A newcomer takes the waiting slot only
    /// from a lighter line, so between equals the earlier one stays.
    /// </summary>
    private const int ROUTINE = 0;
    private const int NOTABLE = 1;
    private const int HEADLINE = 2;

    /// <summary>
    /// The source picks the list of rows in the commentary table. Overtakes, for example, yields
    /// its own source and weight 1, hence 7 seconds on show.
    /// </summary>
    private static (int source, int weight) Describe(CommentType inType) =>
        inType switch
        {
            CommentType.New1stPlaceDriver => (CommentaryData.New1stPlaceDriver, NOTABLE),
            CommentType.NewDriverFastestLap => (CommentaryData.NewDriverFastestLap, NOTABLE),
            CommentType.DriverLeavesPits => (CommentaryData.DriverLeavesPits, ROUTINE),
            CommentType.DriverComesIn => (CommentaryData.DriverComesIn, ROUTINE),
            CommentType.DriverStartsFlyingLap => (CommentaryData.DriverStartsFlyingLap, ROUTINE),
            CommentType.MechanicalIssue => (CommentaryData.MechanicalIssue, NOTABLE),
            CommentType.Retirements => (CommentaryData.Retirements, HEADLINE),
            CommentType.Spins => (CommentaryData.Spins, HEADLINE),
            CommentType.Lockups => (CommentaryData.Lockups, NOTABLE),
            CommentType.Crashes => (CommentaryData.Crashes, HEADLINE),
            CommentType.DriverOutOfFuel => (CommentaryData.DriverOutOfFuel, NOTABLE),
            CommentType.Overtakes => (CommentaryData.Overtakes, NOTABLE),
            CommentType.DefendingPosition => (CommentaryData.DefendingPosition, ROUTINE),
            CommentType.TeamOrders => (CommentaryData.TeamOrders, ROUTINE),
            CommentType.BlueFlags => (CommentaryData.BlueFlags, ROUTINE),
            CommentType.DriverDropsPosition => (CommentaryData.DriverDropsPosition, ROUTINE),
            CommentType.DriverSetsPB => (CommentaryData.DriverSetsPB, ROUTINE),
            CommentType.NewPurpleSector => (CommentaryData.NewPurpleSector, NOTABLE),
            CommentType.NewGreenSectorForPlayer => (CommentaryData.NewGreenSectorForPlayer, NOTABLE),
            CommentType.FastestPitstop => (CommentaryData.FastestPitstop, HEADLINE),
            CommentType.DriverExitingPitlane => (CommentaryData.DriverExitingPitlane, ROUTINE),
            CommentType.DriverAttemptingOvertake => (CommentaryData.DriverAttemptingOvertake, ROUTINE),
            CommentType.NewLap => (CommentaryData.NewLap, ROUTINE),
            CommentType.SessionStarts => (CommentaryData.SessionStarts, HEADLINE),
            CommentType.SessionEnds => (CommentaryData.SessionEnds, HEADLINE),
            CommentType.Collision => (CommentaryData.Collision, HEADLINE),
            CommentType.RunWide => (CommentaryData.RunWide, ROUTINE),
            CommentType.PenaltyDriveThrough => (CommentaryData.PenaltyDriveThrough, HEADLINE),
            _ => (0, ROUTINE),
        };

    /// <summary>Whether the line names its subject's place, and where it puts the subject against the second car.</summary>
    private static (bool isAboutPlace, Order order) GetClaim(CommentType inType) =>
        inType switch
        {
            CommentType.New1stPlaceDriver or CommentType.Overtakes => (true, Order.Ahead),
            CommentType.DriverDropsPosition or CommentType.DriverExitingPitlane or CommentType.SessionEnds => (true, Order.None),
            CommentType.DefendingPosition => (false, Order.Ahead),
            CommentType.DriverAttemptingOvertake => (false, Order.Behind),
            _ => (false, Order.None),
        };
}
