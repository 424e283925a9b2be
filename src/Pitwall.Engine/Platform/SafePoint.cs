using System.Diagnostics;

namespace Pitwall.Engine.Platform;

/// <summary>
/// Where long work lets a collection of garbage stop its thread. A collection begins only once every thread of the game has
/// stopped, and where the runtime cannot stop a thread wherever it stands (the Windows build under Wine), a thread working through
/// the game's own code stops only where it calls out of it or allocates: a worker that lays out a circuit's land or records music
/// for a fifth of a second without doing either holds every other thread as long, the sound's feed among them, and the speakers
/// run dry. Work that can run for more than a millisecond or so without calling out passes here every millisecond or so.
/// </summary>
public static class SafePoint
{
    /// <summary>Costs a few tens of nanoseconds: reading the clock calls out, and the runtime stops a thread there for a collection that waits on it.</summary>
    public static void Pass() => Stopwatch.GetTimestamp();
}
