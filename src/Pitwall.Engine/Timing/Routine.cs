/*
 * Keeps started routines in a shared list, each with a stack of nested bodies of which the top one
 * runs. StepAll moves on those not yet stepped at the current Clock.frameCount, so the clock must
 * advance between calls. Stopping only clears a flag; the next StepAll drops the routine from the
 * list.
 */
using System.Collections;

namespace Pitwall.Engine.Timing;

/// <summary>Work spread over frames. A body yields null to wait a frame, or another body (see <see cref="Wait"/>) to run it to its end.</summary>
public sealed class Routine
{
    private static readonly Scoped<List<Routine>> sRunningSlot = new(() => []);

    private static List<Routine> sRunning => sRunningSlot.value;

    private readonly Stack<IEnumerator> mBodies = new();
    private int mLastFrame;

    private Routine(IEnumerator inBody) => mBodies.Push(inBody);

    public bool isRunning { get; private set; } = true;

    /// <summary>Runs the first step before returning.</summary>
    public static Routine Start(IEnumerator inBody)
    {
        var routine = new Routine(inBody);
        sRunning.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StepAll()
    {
        for (int i = 0; i < sRunning.Count; i++)
        {
            // A body may start routines during this pass; they join the list already stepped, so
            // they wait for the next frame.
            if (sRunning[i].mLastFrame != Clock.frameCount)
                sRunning[i].Step();
        }
        sRunning.RemoveAll(routine => !routine.isRunning);
    }

    public static void StopAll() => sRunning.ForEach(routine => routine.Stop());

    public void Stop() => isRunning = false;

    private void Step()
    {
        mLastFrame = Clock.frameCount;
        while (isRunning)
        {
            IEnumerator body = mBodies.Peek();
            if (!body.MoveNext())
            {
                mBodies.Pop();
                // The outer body resumes within the same frame, and &= keeps a Stop made during
                // the last step.
                isRunning &= mBodies.Count > 0;
            }
            else if (body.Current is IEnumerator inner)
                mBodies.Push(inner);
            else
                return;
        }
    }
}
