/*
 * Keeps a championship's calendar: the ordered list of race events and the number of the current
 * one. SetupRacesFromDatabase adds an event for each location and then dates them all by their
 * place in the list. Session calls are passed on to the current event, and EndEvent or
 * GetNextEventForCalendar moves the number on, telling the standings at each step. The season
 * counts as ended when the final event in the list has ended, while the number stays on that
 * event.
 */
namespace Pitwall.Model.Championships;

public partial class Championship
{
    public const int maxRaceEvents = 16;
    public const int minRaceEvents = 8;

    private readonly List<RaceEventDetails> mRaces = [];

    /// <summary>Never passes the final event: the season is over when that event has ended.</summary>
    private int mEventNumber;

    public List<RaceEventDetails> races => mRaces;
    public int eventCount => mRaces.Count;
    public int eventNumber => mEventNumber;
    public int eventsRemainingAfterCurrent => eventCount - mEventNumber - 1;

    public void SetupRacesFromDatabase()
    {
        foreach (int circuitID in mChampionshipData.GetLocations())
            AddRaceEvent(circuitID);
        // Must follow the loop, because AddRaceEvent gives no dates.
        ResetRaceEvents();
    }

    /// <summary>The event stays undated until the calendar is next reset.</summary>
    public RaceEventDetails AddRaceEvent(int inCircuitID)
    {
        var race = new RaceEventDetails { circuit = Game.instance.circuitManager.GetCircuitByID(inCircuitID)! };
        // A new event becomes the final one, so in a season that is over it must be marked as
        // ended too, or HasSeasonEnded would turn false again. The count is checked first because
        // HasSeasonEnded throws on an empty calendar.
        if (eventCount > 0 && HasSeasonEnded())
            race.ForceEventEnded();
        mRaces.Add(race);
        return race;
    }

    public void RemoveRaceEvent(RaceEventDetails inRace)
    {
        mRaces.Remove(inRace);
        // Keeps the number inside the shorter list: with ten events and the last one current,
        // removing an event takes it from 9 to 8.
        mEventNumber = Math.Min(mEventNumber, eventCount - 1);
    }

    /// <summary>Clears every event and dates it in the current year.</summary>
    public void ResetRaceEvents()
    {
        for (int i = 0; i < eventCount; i++)
        {
            mRaces[i].Reset();
            // The week goes with the place in the list, not with the circuit, so the list must be
            // in its final order by now. The current event number is left alone; ResetEventNumber
            // is separate.
            mRaces[i].CalculateEventDate(GetWeekNumberOfEvent(i), Game.instance.time.now.Year);
        }
    }

    public void ResetEventNumber() => mEventNumber = 0;

    public RaceEventDetails GetCurrentEventDetails() => mRaces[mEventNumber];

    public RaceEventDetails GetFirstEventDetails() => mRaces[0];

    public RaceEventDetails GetFinalEventDetails() => mRaces[^1];

    public RaceEventDetails? GetEventDetails(int inEventIndex) => mRaces.ElementAtOrDefault(inEventIndex);

    public RaceEventDetails? GetNextEventDetails() => GetEventDetails(mEventNumber + 1);

    /// <summary>
    /// After the season the number still points at the final event, so one less would skip that
    /// event. At the first event the index is -1, which gives null.
    /// </summary>
    public RaceEventDetails? GetPreviousEventDetails() => HasSeasonEnded() ? GetFinalEventDetails() : GetEventDetails(mEventNumber - 1);

    public RaceEventDetails? GetMostRecentRaceResults() => mRaces.FindLast(race => race.results.winner != null);

    /// <summary>Makes the first event that has not ended the current one.</summary>
    public RaceEventDetails GetNextEventForCalendar()
    {
        // With every event ended this is -1 and the loop does not run. Otherwise the number only
        // moves forward, one step at a time so that the standings hear of each event passed: from
        // 2 to 4 they are told twice.
        int next = mRaces.FindIndex(race => !race.hasEventEnded);
        while (mEventNumber < next)
            AdvanceEventNumber();

        RaceEventDetails current = GetCurrentEventDetails();
        current.ValidateEventDetails();
        return current;
    }

    public bool HasSeasonEnded() => GetFinalEventDetails().hasEventEnded;

    public bool IsEventThisWeek() => IsEventThisWeek(Game.instance.time.GetCurrentWeekNumber());

    public bool IsEventThisWeek(int inWeekNumber) =>
        !HasSeasonEnded() && Enumerable.Range(0, eventCount).Any(index => GetWeekNumberOfEvent(index) == inWeekNumber);

    public virtual int GetWeekNumberOfEvent(int inEventNumber) => mChampionshipData.GetEventWeeks()[inEventNumber];

    /// <summary>When the round's weekend begins in the season of the given year, which need not be the one its event is dated for.</summary>
    public DateTime GetEventDate(int inEventNumber, int inYear) =>
        RaceEventDetails.GetEventDate(GetWeekNumberOfEvent(inEventNumber), inYear);

    public int GetSeasonStartWeek() => mChampionshipData.GetEventWeeks()[0] - 1;

    public int GetSeasonEndWeek() => mChampionshipData.GetEventWeeks()[^1] + 1;

    /// <summary>From the final event on, seasons are counted from the next one.</summary>
    public int GetSeasonEndYear(int inSeasonsFromNow) =>
        Game.instance.time.now.Year + inSeasonsFromNow + (eventsRemainingAfterCurrent == 0 ? 1 : 0);

    public void OnSessionStart(bool inSimulated)
    {
        GetCurrentEventDetails().OnSessionStart();
        if (!inSimulated)
            Game.instance.persistentEventData.OnSessionStart();
    }

    public void OnSessionEnd() => GetCurrentEventDetails().OnSessionEnd();

    public void OnSimulatedSessionEnd(List<RaceEventResults.ResultData> inResultData) =>
        GetCurrentEventDetails().OnSimulatedSessionEnd(inResultData, this);

    public void GoToNextSession() => GetCurrentEventDetails().GoToNextSession();

    public virtual void EndEvent()
    {
        Game.instance.persistentEventData.OnEventEnd();
        if (eventsRemainingAfterCurrent > 0)
            AdvanceEventNumber();
    }

    /// <summary>
    /// Does not check for the end of the list. Callers must make sure that a later event exists.
    /// </summary>
    private void AdvanceEventNumber()
    {
        mEventNumber++;
        standings.OnEventEnded();
    }
}
