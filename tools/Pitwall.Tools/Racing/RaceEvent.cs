namespace Pitwall.Tools.Racing;

public enum RaceEvent
{
    /// <summary>On the track, after the first lap.</summary>
    Pass,
    Crash,
    Spin,
    RunWide,
    LockUp,
    Retirement,
    Elimination,
    BodyworkDamage,
    DriveThrough,

    // Named as the flags are.
    Yellow,
    SafetyCar,
    VirtualSafetyCar,

    QueueInPits,
    DriverSwap,
    OutOfFuel,
    WornOutTyres,
}
