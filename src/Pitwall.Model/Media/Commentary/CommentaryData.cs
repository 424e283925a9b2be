/*
 * Holds the table that decides which commentary line suits a race event. The constructor fills it
 * once through AddRows, and GetCommentaryEntry then asks the inherited PickRow for a row by source
 * id and subject. A row joins a source id to a line number and to the conditions under which it
 * applies, such as the kind of session, the lap or the player's involvement. Where an event has
 * several rows, their conditions keep them apart.
 */
using Fact = Pitwall.Model.Text.Criteria.DialogCriteria;
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media.Commentary;

/// <summary>The commentator's lines.</summary>
public partial class CommentaryData : CriteriaTextTable
{
    public CommentaryData()
        : base("VKR_RaceEvent_") => AddRows();

    /// <summary>
    /// The result may be null, so a caller must be ready for an event that has no line to say.
    /// </summary>
    public DatabaseCriteriaEntry? GetCommentaryEntry(int inSource, Person? inSubject) => PickRow(inSource, inSubject);

    // csharpier-ignore
    private void AddRows()
    {
        // A row with no conditions depends on its source alone.
        Add(RunWide, Who.None, [616]);
        Add(PenaltyStopGo, Who.None, [166]);
        Add(PenaltyDriveThrough, Who.None, [167]);
        Add(PenaltyPointsDeduction, Who.None, [168]);
        Add(PenaltyGridPlaces, Who.None, [169]);
        Add(PenaltyRacePlaces, Who.None, [170]);
        Add(PenaltyTime, Who.None, [171]);
        // In qualifying the line depends on how many of the player's drivers were dropped: 0, 1 or
        // 2 each have their own. The race row leaves the count out.
        Add(New1stPlaceDriver, Who.None, [553], sQualifying, Is(Fact.PlayerDriversDropped, 0));
        Add(New1stPlaceDriver, Who.None, [554], sQualifying, Is(Fact.PlayerDriversDropped, 1));
        Add(New1stPlaceDriver, Who.None, [555], sQualifying, Is(Fact.PlayerDriversDropped, 2));
        Add(New1stPlaceDriver, Who.None, [556], sRace);
        // The two qualifying rows split on whether the position improved, so only one can fit.
        // Above excludes its bound: a current lap of 1 fails and 2 passes.
        Add(NewDriverFastestLap, Who.None, [557], When(Fact.PositionImproved), When(Fact.RelatesToPlayer), Above(Fact.CurrentLap, 1),
            sQualifying);
        Add(NewDriverFastestLap, Who.None, [558], Unless(Fact.PositionImproved), When(Fact.RelatesToPlayer), Above(Fact.CurrentLap, 1),
            sQualifying);
        Add(NewDriverFastestLap, Who.None, [559], Unless(Fact.PositionImproved), When(Fact.RelatesToPlayer), Above(Fact.CurrentLap, 1),
            sRace);
        Add(DriverLeavesPits, Who.None, [560], When(Fact.RelatesToPlayer));
        // Qualifying and race have separate lines for the same event, so the session condition is
        // what tells these two rows apart.
        Add(DriverComesIn, Who.None, [562], sQualifying, When(Fact.RelatesToPlayer));
        Add(DriverComesIn, Who.None, [563], sRace, When(Fact.RelatesToPlayer));
        Add(DriverStartsFlyingLap, Who.None, [564], When(Fact.RelatesToPlayer));
        Add(MechanicalIssue, Who.None, [565]);
        Add(Retirements, Who.None, [566]);
        Add(Spins, Who.None, [567]);
        Add(Lockups, Who.None, [568]);
        Add(Crashes, Who.None, [569]);
        Add(DriverOutOfFuel, Who.None, [570], sRace);
        Add(Overtakes, Who.None, [571], Is(Fact.DriversOvertaken, 1), When(Fact.RelatesToPlayer), sQualifying);
        Add(Overtakes, Who.None, [572], Is(Fact.DriversOvertaken, 1), When(Fact.RelatesToPlayer), sRace);
        Add(Overtakes, Who.None, [573], Is(Fact.DriversOvertaken, 2), When(Fact.RelatesToPlayer), sRace);
        Add(Overtakes, Who.None, [574], Is(Fact.DriversOvertaken, 3), When(Fact.RelatesToPlayer), sRace);
        Add(Overtakes, Who.None, [575], AtLeast(Fact.DriversOvertaken, 4), When(Fact.RelatesToPlayer), sRace);
        Add(DefendingPosition, Who.None, [576], When(Fact.RelatesToPlayer), Above(Fact.CurrentLap, 1), sRace);
        Add(TeamOrders, Who.None, [577], Above(Fact.CurrentLap, 1), sRace);
        Add(BlueFlags, Who.None, [578], When(Fact.RelatesToPlayer));
        // One and two dropped drivers have separate lines, chosen by an exact count.
        Add(DriverDropsPosition, Who.None, [579], When(Fact.RelatesToPlayer), Is(Fact.PlayerDriversDropped, 1));
        Add(DriverDropsPosition, Who.None, [580], When(Fact.RelatesToPlayer), Is(Fact.PlayerDriversDropped, 2));
        Add(DriverSetsPB, Who.None, [581], Above(Fact.CurrentLap, 2), When(Fact.RelatesToPlayer));
        // The race row needs a current lap of at least 3, while the qualifying row has no lap
        // limit.
        Add(NewPurpleSector, Who.None, [582], Above(Fact.CurrentLap, 2), sRace);
        Add(NewPurpleSector, Who.None, [583], sQualifying);
        Add(NewGreenSectorForPlayer, Who.None, [584], When(Fact.RelatesToPlayer), Above(Fact.CurrentLap, 2));
        Add(FastestPitstop, Who.None, [665], When(Fact.RelatesToPlayer));
        Add(DriverExitingPitlane, Who.None, [587], When(Fact.RelatesToPlayer), sRace);
        Add(DriverAttemptingOvertake, Who.None, [588], When(Fact.RelatesToPlayer), Above(Fact.CurrentLap, 1));
        Add(NewLap, Who.None, [589], sRace);
        // The start and the end of a session each have one line for qualifying and one for the
        // race.
        Add(SessionStarts, Who.None, [591], sQualifying);
        Add(SessionStarts, Who.None, [592], sRace);
        Add(SessionEnds, Who.None, [594], sQualifying);
        Add(SessionEnds, Who.None, [595], sRace);
        Add(Collision, Who.None, [596]);
    }
}
