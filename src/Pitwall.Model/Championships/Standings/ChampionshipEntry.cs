namespace Pitwall.Model.Championships.Standings;

/// <summary>One driver's or one team's season, with a slot for each event. A position of 0 is none.</summary>
public sealed partial class ChampionshipEntry
{
    public int races;
    public int podiums;
    public int wins;
    public int DNFs;

    private int mCurrentPosition;
    private int[] mQualifyingPositions = [];
    private int[] mRacePositions = [];
    private bool[] mFinishedRaces = [];
    private int[] mChampionshipPositions = [];

    /// <summary>The running total after each event.</summary>
    private int[] mPoints = [];

    /// <summary>The places that count back in a tie. A team's is its rank by the points that it scored that weekend.</summary>
    private int[] mEventPositions = [];

    private Entity mEntity = null!;
    private Championship mChampionship = null!;

    public Championship championship => mChampionship;
    public Entity entity => mEntity;
    public bool isDriverEntry => mEntity is Driver;
    public bool isTeamEntry => mEntity is Team;
    public string entityName => mEntity is Driver driver ? driver.name : ((Team)mEntity).name;
    public int eventEntryCount => mPoints.Length;

    /// <summary>A driver who has left the championship stays in its table only with points to show.</summary>
    public bool isInactiveDriver =>
        mEntity is Driver driver && GetCurrentPoints() < 1 && (driver.IsFreeAgent() || driver.GetTeam().championship != mChampionship);

    // A vote may change the calendar once the season is over, while the slots still describe the season that was run.
    private int currentSlot =>
        mChampionship.HasSeasonEnded() ? eventEntryCount - 1 : Math.Min(mChampionship.eventNumber, eventEntryCount - 1);
    private int latestSlot => mChampionship.HasSeasonEnded() ? currentSlot : currentSlot - 1;

    public void Create(Entity inEntity, Championship inChampionship)
    {
        mEntity = inEntity;
        mChampionship = inChampionship;
        Reset();
    }

    public void Reset()
    {
        int events = mChampionship.eventCount;
        races = podiums = wins = DNFs = 0;
        mQualifyingPositions = new int[events];
        mRacePositions = new int[events];
        mFinishedRaces = new bool[events];
        mChampionshipPositions = new int[events];
        mPoints = new int[events];
        mEventPositions = new int[events];
    }

    public T GetEntity<T>()
        where T : Entity => (T)mEntity;

    public void RecordChampionshipPosition(int inPosition) => mChampionshipPositions[currentSlot] = mCurrentPosition = inPosition;

    public void RecordPoints(int inPoints) => mPoints[currentSlot] += inPoints;

    public void RecordQualifyingPosition(int inPosition) => mQualifyingPositions[currentSlot] = inPosition;

    public void RecordEventPosition(int inPosition) => mEventPositions[currentSlot] = inPosition;

    public void RecordRaceResult(int inPosition, bool inFinished)
    {
        mRacePositions[currentSlot] = inPosition;
        mFinishedRaces[currentSlot] = inFinished;
    }

    /// <summary>Carries the running total into the event that has just become the current one.</summary>
    public void OnEventEnded() => mPoints[currentSlot] = GetPointsForEvent(currentSlot - 1);

    public int GetCurrentPoints() => mPoints[currentSlot];

    public int GetTotalPoints() => mPoints.Max();

    /// <summary>The running total after an event.</summary>
    public int GetPointsForEvent(int inEventNumber) => mPoints.ElementAtOrDefault(inEventNumber);

    /// <summary>What was scored at one event.</summary>
    public int GetPointsOnEvent(int inEventNumber) => Math.Max(0, GetPointsForEvent(inEventNumber) - GetPointsForEvent(inEventNumber - 1));

    public int GetCurrentChampionshipPosition() => mCurrentPosition;

    public int GetRacePositionForEvent(int inEventNumber) => mRacePositions.ElementAtOrDefault(inEventNumber);

    public int GetNumberOfPositions(int inPosition) => mEventPositions.AsSpan().Count(inPosition);

    public int GetLatestRacePosition() => GetRacePositionForEvent(latestSlot);

    public int GetLatestRacePointsOnEvent() => GetPointsOnEvent(latestSlot);

    public bool FinishedLastEvent() => mFinishedRaces.ElementAtOrDefault(latestSlot);
}
