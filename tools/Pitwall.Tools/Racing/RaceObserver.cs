namespace Pitwall.Tools.Racing;

/// <summary>Counts what happens during a race that leaves no trace in its results.</summary>
public sealed class RaceObserver
{
    private readonly HeadlessRace mRace;
    private readonly List<CarWatch> mCars;
    private SessionManager.Flag mFlag = SessionManager.Flag.Green;
    private float mNeutralisedFrom;

    /// <summary>Start it when the lights go out.</summary>
    public RaceObserver(HeadlessRace inRace)
    {
        mRace = inRace;
        mCars = inRace.vehicles.ConvertAll(vehicle => new CarWatch(vehicle));
        inRace.OnFrame += Watch;
        inRace.session.OnLeaderLapEnd += CountPasses;
    }

    public SortedDictionary<RaceEvent, int> events { get; } = [];

    /// <summary>Each safety car and virtual safety car, with the leader's laps run under it and whether the chequered flag cut it short.</summary>
    public List<(SessionManager.Flag flag, float laps, bool isFlagged)> neutralisations { get; } = [];

    /// <summary>The most laps running that any car spent on the wrong tread for the track, while it was costing it dearly.</summary>
    public float longestOnWrongTread { get; private set; }

    private void Watch()
    {
        SessionManager session = mRace.session;
        if (session.flag != mFlag && Enum.TryParse($"{session.flag}", out RaceEvent flagEvent))
            Count(flagEvent);
        if (session.flag != mFlag && SessionManager.IsSafetyCarFlag(mFlag))
            neutralisations.Add((mFlag, GetLeaderLaps() - mNeutralisedFrom, session.flag == SessionManager.Flag.Chequered));
        if (session.flag != mFlag && SessionManager.IsSafetyCarFlag(session.flag))
            mNeutralisedFrom = GetLeaderLaps();
        mFlag = session.flag;

        mCars.ForEach(Watch);
    }

    private void Watch(CarWatch inCar)
    {
        RacingVehicle vehicle = inCar.vehicle;
        AIBehaviourStateManager behaviours = vehicle.behaviourManager;
        AIBehaviourStateManager.Behaviour behaviour = behaviours.currentBehaviourType;
        bool isRunning = !behaviours.isOutOfRace && !vehicle.timer.hasSeenChequeredFlag;

        void Note(RaceEvent inEvent, bool inIsHappening)
        {
            if (!inIsHappening)
                inCar.happening.Remove(inEvent);
            else if (inCar.happening.Add(inEvent))
                Count(inEvent);
        }

        Note(RaceEvent.Crash, behaviours.isCrashed);
        Note(RaceEvent.Retirement, behaviours.isRetired);
        Note(RaceEvent.Elimination, behaviours.isEliminated);
        Note(RaceEvent.Spin, behaviour == AIBehaviourStateManager.Behaviour.SpinOut);
        Note(RaceEvent.RunWide, behaviour == AIBehaviourStateManager.Behaviour.RunWide);
        Note(RaceEvent.LockUp, behaviour == AIBehaviourStateManager.Behaviour.TyreLockUp);
        Note(RaceEvent.DriveThrough, vehicle.strategy.isServingPitLanePenalty);
        Note(RaceEvent.BodyworkDamage, vehicle.performance.bodyWorkPerformance.HasDamage());
        Note(RaceEvent.QueueInPits, vehicle.setup.WasQueuedBehindTeamMate());
        Note(RaceEvent.OutOfFuel, isRunning && vehicle.performance.fuel.IsOutOfFuel());
        Note(RaceEvent.WornOutTyres, isRunning && vehicle.setup.tyreSet.GetCondition() == 0f);
        Note(RaceEvent.DriverSwap, vehicle.driver != inCar.driver);
        inCar.driver = vehicle.driver;

        inCar.isFairGame &= isRunning && vehicle.pathController.isOnTrack && behaviour != AIBehaviourStateManager.Behaviour.SpinOut;

        float lapsRun = vehicle.timer.sessionDistanceTraveled / mRace.session.trackPath.gates.Count;
        if (!isRunning || vehicle.performance.tyrePerformance.GetCurrentPerformanceForSurfaceWater() > 0.5f)
            inCar.lastOnRightTread = lapsRun;
        longestOnWrongTread = MathF.Max(longestOnWrongTread, lapsRun - inCar.lastOnRightTread);
    }

    /// <summary>From lap to lap, as on a lap chart, so that two cars running side by side do not count again and again.</summary>
    private void CountPasses()
    {
        List<CarWatch> racing = mCars.FindAll(car => car.isFairGame);
        foreach (CarWatch car in racing)
        {
            foreach (CarWatch other in racing)
            {
                if (car.position > other.position && car.vehicle.standingsPosition < other.vehicle.standingsPosition)
                    Count(RaceEvent.Pass);
            }
        }

        foreach (CarWatch car in mCars)
        {
            car.position = car.vehicle.standingsPosition;
            car.isFairGame = car.vehicle.pathController.isOnTrack;
        }
    }

    private float GetLeaderLaps() =>
        mRace.session.standings.Max(vehicle => vehicle.timer.sessionDistanceTraveled) / mRace.session.trackPath.gates.Count;

    private void Count(RaceEvent inEvent) => events[inEvent] = events.GetValueOrDefault(inEvent) + 1;

    private sealed class CarWatch(RacingVehicle inVehicle)
    {
        public readonly RacingVehicle vehicle = inVehicle;
        public readonly HashSet<RaceEvent> happening = [];
        public Driver driver = inVehicle.driver;
        public int position;
        public float lastOnRightTread;

        /// <summary>It has been racing on the track ever since the last look.</summary>
        public bool isFairGame;
    }
}
