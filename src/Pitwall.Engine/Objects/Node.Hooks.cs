namespace Pitwall.Engine.Objects;

public abstract partial class Node
{
    private bool mHasHadFirstFrame;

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

    /// <summary>Runs one frame of this node and all that is live below it. The list is scratch space, kept by the caller.</summary>
    protected void RunFrame(List<Node> inScratch)
    {
        inScratch.Clear();
        CollectLive(inScratch);
        foreach (Node node in inScratch)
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

        foreach (Node node in inScratch)
        {
            if (node.activeInHierarchy)
                node.LateUpdate();
        }
        inScratch.Clear();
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
}
