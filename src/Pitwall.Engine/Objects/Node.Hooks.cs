namespace Pitwall.Engine.Objects;

public abstract partial class Node
{
    // Counts the changes to the shape of every tree in the process, so that a root can tell whether its list of live nodes is
    // still as it was. A change to another game's tree only costs a root a list made again.
    private static long sShape;

    private bool mHasHadFirstFrame;

    // The same count for the running game's own trees, which other games in the process leave alone.
    private static readonly Scoped<long> sGameShapeSlot = new();

    /// <summary>Changes whenever a tree of the running game gains, loses, moves, shows or hides a child: what was found in its trees still holds until then.</summary>
    public static long shape => Interlocked.Read(ref sGameShapeSlot.value);

    /// <summary>Once, just before the node is first enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, just before the first <see cref="Update"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void Update() { }

    /// <summary>After every node has had its <see cref="Update"/>.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A child was added, removed, moved, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Runs one frame of this node and all that is live below it, listed in <paramref name="inLive"/>, which the caller keeps.</summary>
    protected void RunFrame(LiveNodes inLive)
    {
        // Most frames change the shape of no tree, and then the list made for the last frame still holds.
        long shape = Interlocked.Read(ref sShape);
        List<Node> nodes = inLive.nodes;
        if (inLive.shape != shape)
        {
            nodes.Clear();
            CollectLive(nodes);
            inLive.shape = shape;
        }

        foreach (Node node in nodes)
        {
            if (node.activeInHierarchy && !node.mHasHadFirstFrame)
            {
                node.mHasHadFirstFrame = true;
                node.OnFirstFrame();
            }
            if (node.activeInHierarchy)
                node.Update();
        }

        Routine.StepAll();

        foreach (Node node in nodes)
        {
            if (node.activeInHierarchy)
                node.LateUpdate();
        }
    }

    /// <summary>Some tree has gained, lost, moved, shown or hidden a child.</summary>
    private static void OnShapeChanged()
    {
        Interlocked.Increment(ref sShape);
        Interlocked.Increment(ref sGameShapeSlot.value);
    }

    // FindAll without the generic type test, which would cost a third of every frame.
    private void CollectLive(List<Node> outNodes)
    {
        outNodes.Add(this);
        foreach (Node child in mChildren)
        {
            if (child.activeSelf)
                child.CollectLive(outNodes);
        }
    }

    /// <summary>The live nodes of a tree, in the order that they get their hooks, as last listed.</summary>
    protected sealed class LiveNodes
    {
        public readonly List<Node> nodes = [];
        public long shape = -1;
    }
}
