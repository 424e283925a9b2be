namespace Pitwall.Model.Championships.Events;

public sealed partial class RaceEventResults
{
    /// <summary>One car's result in one session. Times are in seconds, and positions count from 1.</summary>
    public sealed class ResultData : ReferenceCounter
    {
        public enum CarState
        {
            None,

            [LocalisationID("VKR_RaceEvent_10000014")]
            Crashed,

            [LocalisationID("VKR_RaceEvent_10000015")]
            Retired,
        }

        /// <summary>Whoever was at the wheel at the end of a race; in qualifying, whoever drove the lap that placed the car.</summary>
        public Driver driver = null!;
        public Team team = null!;

        /// <summary>In endurance, which of the car's crew score. Where it is not given, all of them do.</summary>
        public int[]? enduranceDriverIDForPoints;

        public float time;
        public float gapToLeader;
        public float bestLapTime;
        public int laps;
        public int gridPosition;
        public int position;
        public int points;
        public bool qualifyingPositionRecorded;
        public CarState carState;

        public bool hasFinished => carState == CarState.None;
    }

    public sealed class SessionResultData
    {
        /// <summary>In finishing order.</summary>
        public List<ResultData> resultData = [];

        public ResultData? GetResultForDriver(Driver inDriver) => GetResultForDriver(inDriver, inDriver.GetTeam());

        /// <summary>Where a car has a crew, its row is that of all of them.</summary>
        public ResultData? GetResultForDriver(Driver inDriver, Team inTeam)
        {
            TeamDriverData roster = inTeam.driverData;
            int sharedCar = roster.driverCountPerCar > 1 ? roster.GetCarID(inDriver) : -1;
            return resultData.Find(row => row.driver == inDriver || (sharedCar >= 0 && roster.GetCarID(row.driver) == sharedCar));
        }

        public ResultData? GetBestPlayerDriverResult() => resultData.Find(row => row.team == Game.instance.player.team);
    }
}
