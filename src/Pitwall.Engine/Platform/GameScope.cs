using System.Runtime.CompilerServices;

namespace Pitwall.Engine.Platform;

/// <summary>
/// What one running game owns: its app, clock, random streams, screens and hooks. A program holds one, the process's own; a test
/// begins a scope of its own, and every flow of execution started from there (tasks and threads included) sees that scope.
/// </summary>
public sealed class GameScope
{
    private static readonly GameScope sProcess = new();
    private static readonly AsyncLocal<GameScope?> sFlow = new();
    private static int sSlotCount;

    // Until a scope is begun every flow is in the process's own, so the flow need not be asked: it is asked on every read of
    // every scoped static, thousands of times a race frame.
    private static volatile bool sAnyBegun;

    private readonly Lock mGrowing = new();
    private object?[] mValues = [];

    public static GameScope current => sAnyBegun ? sFlow.Value ?? sProcess : sProcess;

    /// <summary>True while no scope has been begun: every flow is then in the process's own.</summary>
    internal static bool isProcessOnly => !sAnyBegun;

    internal static GameScope process => sProcess;

    /// <summary>Gives the calling flow, and everything it starts, a scope of its own.</summary>
    public static GameScope Begin()
    {
        var scope = new GameScope();
        sAnyBegun = true;
        sFlow.Value = scope;
        return scope;
    }

    internal static int NewSlot() => Interlocked.Increment(ref sSlotCount) - 1;

    internal Box<T> BoxOf<T>(int inSlot, Func<T> inFirst)
    {
        object?[] values = mValues;
        // A slot belongs to one Scoped<T>, so whatever it holds is that T's box.
        if (inSlot < values.Length && values[inSlot] is { } held)
            return Unsafe.As<Box<T>>(held);

        lock (mGrowing)
        {
            if (inSlot >= mValues.Length)
                Array.Resize(ref mValues, Math.Max(inSlot + 1, sSlotCount));
            if (mValues[inSlot] is not Box<T> made)
                mValues[inSlot] = made = new Box<T>(inFirst());
            return made;
        }
    }

    internal sealed class Box<T>(T inValue)
    {
        public T value = inValue;
    }
}

/// <summary>A static member that belongs to the running game rather than to the process: see <see cref="GameScope"/>.</summary>
public sealed class Scoped<T>(Func<T> inFirst)
{
    private readonly int mSlot = GameScope.NewSlot();

    // The process's box, kept at hand for the program and the tools, which never begin a scope. It is never replaced.
    private GameScope.Box<T>? mProcessBox;

    public Scoped()
        : this(() => default!) { }

    public ref T value
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (mProcessBox is { } box && GameScope.isProcessOnly)
                return ref box.value;
            return ref FindBox().value;
        }
    }

    private GameScope.Box<T> FindBox() =>
        GameScope.isProcessOnly ? mProcessBox = GameScope.process.BoxOf(mSlot, inFirst) : GameScope.current.BoxOf(mSlot, inFirst);
}
