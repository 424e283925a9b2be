namespace Pitwall.Model.Simulation.Timing;

public partial class SessionTimer
{
    public enum SectorStatus
    {
        NoStatus,
        Slower,
        DriverFastest,
        SessionFastest,
    }

    public class LapData
    {
        /// <summary>The lap's running time at the end of each sector; 0 until the car gets there.</summary>
        public float[] sector = new float[sectorCount];
        public float time;
        public bool isOutLap;
        public bool isInLap;
        public bool isFormationLap;

        public bool isActiveLap => !isOutLap && !isInLap;

        /// <summary>The last sector completed, or −1 in the first.</summary>
        public int latestSplit => Array.FindLastIndex(sector, static split => split > 0f);
    }

    public class PitstopData
    {
        public int lapNumber;
        public int entrancePosition;
        public int exitPosition;
        public float estimatedPitStopTime;
        public float pitlaneTime;

        /// <summary>Seconds standing in the box while the crew works: the crew's own clock, which the pit board shows.</summary>
        public float stopTime;
        public bool isChangingTyres;

        /// <summary>The car stood in its box. A drive-through passes it by, and is no stop.</summary>
        public bool isStop;
    }
}
