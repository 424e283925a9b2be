/*
 * Names the events that commentary can be chosen for. CommentaryData files its rows under these
 * ids and GetCommentaryEntry looks them up by the same number, so an event must be raised with
 * exactly the id its rows use.
 */
namespace Pitwall.Model.Media.Commentary;

// A source id is the 31-multiplier hash of its own name.
public partial class CommentaryData
{
    /// <summary>
    /// Negative ids come from the hash wrapping round in 32-bit arithmetic. string.GetHashCode
    /// can't compute a new one, since modern .NET varies it from process to process.
    /// </summary>
    public const int RunWide = -1080215586;
    public const int PenaltyStopGo = 1343431251;
    public const int PenaltyDriveThrough = -485201692;
    public const int PenaltyPointsDeduction = -1084024039;
    public const int PenaltyGridPlaces = 2073473147;
    public const int PenaltyRacePlaces = -405644346;
    public const int PenaltyTime = 403651286;
    public const int New1stPlaceDriver = 2112350173;
    public const int NewDriverFastestLap = -544348807;
    public const int DriverLeavesPits = 1339127644;
    public const int DriverComesIn = -793661940;
    public const int DriverStartsFlyingLap = 1321293267;
    public const int MechanicalIssue = -1502282934;
    public const int Retirements = 497551226;
    /// <summary>
    /// Worked through: start from 0 and, for each letter, multiply by 31 and add its character
    /// code. S, p, i, n, s give 83, 2685, 83340, 2583650 and then 80093265.
    /// </summary>
    public const int Spins = 80093265;
    public const int Lockups = 2003371021;
    public const int Crashes = -1604928907;
    public const int DriverOutOfFuel = 428029363;
    public const int Overtakes = 1255613528;
    public const int DefendingPosition = -1264887147;
    public const int TeamOrders = 381055938;
    public const int BlueFlags = -364702163;
    public const int DriverDropsPosition = 1138026821;
    public const int DriverSetsPB = 7808107;
    public const int NewPurpleSector = -1138371614;
    public const int NewGreenSectorForPlayer = -1406493599;
    public const int FastestPitstop = 1580253491;
    public const int DriverExitingPitlane = 801462731;
    public const int DriverAttemptingOvertake = -472384808;
    public const int NewLap = -1964996613;
    public const int SessionStarts = 656383591;
    public const int SessionEnds = 1644951182;
    public const int Collision = -403347694;
}
