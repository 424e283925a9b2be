/*
 * Drives a live node tree frame by frame and checks when hooks, routines, animations and tweens
 * run. Small Node subclasses at the end write to a shared log as their hooks fire, and the tests
 * compare that log with the expected order. Changes to the tree are made between calls to Step, or
 * inside a hook, to separate what happens at once from what waits for a frame.
 */
using System.Collections;

namespace Pitwall.Engine.Tests.Objects;

public class TreeTests : StageTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the log starts empty every time.
    /// </summary>
    private readonly List<string> mLog = [];

    [Fact]
    public void HooksFireInOrderAndAtOnceThroughDescendants()
    {
        var holder = new Widget { new Probe(mLog) }.Hidden();
        stage.Add(holder);
        Step();
        Assert.Empty(mLog);

        // No Step comes between this and the assertion, so both hooks must have run inside
        // SetActive.
        holder.SetActive(true);
        Assert.Equal(["created", "enabled"], mLog);
        Step(2);
        holder.SetActive(false);
        holder.SetActive(true);
        holder.Destroy();
        Step();
        // The slice skips the two entries checked above. Hiding and showing again repeats neither
        // "created" nor "first", and destroying a visible node disables it first.
        Assert.Equal(["first", "update", "late", "update", "late", "disabled", "enabled", "disabled", "destroyed"], mLog[2..]);
    }

    [Fact]
    public void EachFrameUpdatesTheNodesLiveAtItsStartInTreeOrderWhateverChangedSinceTheLast()
    {
        var (a, b, c) = (new Named("a", mLog), new Named("b", mLog), new Named("c", mLog));
        var holder = new Widget { a, b };
        stage.Add(holder);

        Assert.Equal(["a", "b"], Frame());
        Assert.Equal(["a", "b"], Frame());
        b.SetActive(false);
        Assert.Equal(["a"], Frame());
        holder.Add(c);
        Assert.Equal(["a", "c"], Frame());
        b.SetActive(true);
        Assert.Equal(["a", "b", "c"], Frame());
        c.siblingIndex = 0;
        Assert.Equal(["c", "a", "b"], Frame());
        // A detached node can be added again, as happens below, where it joins behind b instead of
        // returning to its old place.
        a.Detach();
        c.Destroy();
        Assert.Equal(["b"], Frame());
        holder.Add(a);
        Assert.Equal(["b", "a"], Frame());
        holder.SetActive(false);
        Assert.Empty(Frame());

        // Clearing first leaves only this frame's updates, and returning a copy keeps the result
        // apart from the log that the next call clears.
        List<string> Frame()
        {
            mLog.Clear();
            Step();
            return [.. mLog];
        }
    }

    // Showing a node refreshes its children from a copy, one kept for each level of the tree, so a hook may change its siblings.
    [Fact]
    public void AHookThatChangesItsSiblingsLeavesEveryOtherNodeShownOnce()
    {
        var b = new Shown("b", mLog);
        var c = new Shown("c", mLog) { new Shown("c1", mLog), new Shown("c2", mLog) };
        var d = new Shown("d", mLog) { new Shown("d1", mLog) };
        var row = new Widget();
        row.Add([
            new Shown(
                "a",
                mLog,
                () =>
                {
                    // This runs while row is still showing its children: b is destroyed before its
                    // turn, and d joins a row that is already active.
                    b.Destroy();
                    row.Add(d);
                }
            ),
            b,
            c,
        ]);
        var holder = new Widget { row }.Hidden();
        stage.Add(holder);

        holder.SetActive(true);
        // d and d1 come before c because Add shows them at once, inside a's hook. The outer pass
        // then goes on to c, without showing b or repeating d.
        Assert.Equal(["a", "d", "d1", "c", "c1", "c2"], mLog);
        holder.SetActive(false);
        Assert.All([row, c, d, .. c.children, .. d.children], node => Assert.False(node.activeInHierarchy));
    }

    [Fact]
    public void ARoutineRunsItsFirstStepAtOnceThenOneAFrameUntilItsOwnerIsHidden()
    {
        Widget owner = Show(new Widget());
        int steps = 0;
        owner.StartRoutine(Count());
        // StartRoutine has already run Count up to its first yield, before any frame; the two
        // steps that follow bring the count to 3, where hiding the owner holds it.
        Assert.Equal(1, steps);
        Step(2);
        owner.SetActive(false);
        Step(2);
        Assert.Equal(3, steps);

        IEnumerator Count()
        {
            for (steps = 1; ; steps++)
                yield return Wait.UnscaledSeconds(0.01f);
        }
    }

    /// <summary>
    /// Even a length of 0 must still be playing after one step, so that a caller can see it run.
    /// The 30 further steps outlast each length, and the single log entry shows that finishing is
    /// reported once.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.01f)]
    [InlineData(0.5f)]
    public void AnAnimationIsSeenRunningBeforeItFinishesAndFinishesOnce(float inSeconds)
    {
        Animator animator = new Animator().Define("Reveal", inSeconds);
        animator.OnFinished += mLog.Add;
        stage.Add(animator);
        animator.Play("Reveal");
        Step();
        Assert.True(animator.isPlaying);
        Step(30);
        Assert.True(animator.HasFinished("Reveal"));
        Assert.Equal(["Reveal"], mLog);
    }

    [Fact]
    public void ATweenCutShortEndsInItsLastPoseWithoutCallingBack()
    {
        Widget widget = Show(new Widget());
        Tween.Start(widget, "Fade", 1f, t => widget.alpha = t).Then(() => mLog.Add("done"));
        Step(3);
        Assert.InRange(widget.alpha, 0.01f, 0.99f);
        // Hiding the widget partway jumps the tween to t = 1, so alpha is never left half faded,
        // yet the Then callback stays silent.
        widget.SetActive(false);
        Assert.Equal(1f, widget.alpha);
        Assert.Empty(mLog);
    }

    private sealed class Named(string inName, List<string> inLog) : Node
    {
        protected override void Update() => inLog.Add(inName);
    }

    private sealed class Shown(string inName, List<string> inLog, Action? inOnEnable = null) : Node
    {
        protected override void OnEnable()
        {
            // The name is logged before the callback runs, so nodes shown by the callback appear
            // after this one.
            inLog.Add(inName);
            inOnEnable?.Invoke();
        }
    }

    /// <summary>
    /// Each hook logs its own word, so the order of the log is the order in which one node's hooks
    /// ran.
    /// </summary>
    private sealed class Probe(List<string> inLog) : Node
    {
        protected override void OnCreated() => inLog.Add("created");

        protected override void OnEnable() => inLog.Add("enabled");

        protected override void OnFirstFrame() => inLog.Add("first");

        protected override void Update() => inLog.Add("update");

        protected override void LateUpdate() => inLog.Add("late");

        protected override void OnDisable() => inLog.Add("disabled");

        protected override void OnDestroy() => inLog.Add("destroyed");
    }
}
