using System.Collections;

namespace Pitwall.Engine.Objects;

/// <summary>
/// An object in the tree. It is live (<see cref="activeInHierarchy"/>) while it and all its ancestors are active and it hangs from a root;
/// only live nodes get their per-frame hooks. Children can be listed in a collection initialiser.
/// </summary>
public abstract partial class Node : IEnumerable<Node>
{
    [ThreadStatic]
    private static List<Node>? sRefreshing;

    private readonly List<Node> mChildren = [];
    private List<Routine>? mRoutines;
    private bool mIsCreated;

    // A type's name is made again after any collection that clears the runtime's weakly held cache of it, so a node keeps its own.
    public string name
    {
        get => field ??= GetType().Name;
        set;
    }

    public Node? parent { get; private set; }
    public IReadOnlyList<Node> children => mChildren;
    public bool activeSelf { get; private set; } = true;
    public bool activeInHierarchy { get; private set; }
    public bool isDestroyed { get; private set; }
    public string path => parent == null ? name : $"{parent.path}/{name}";

    /// <summary>Later siblings are drawn on top.</summary>
    public int siblingIndex
    {
        get => parent?.mChildren.IndexOf(this) ?? 0;
        set
        {
            int index = Math.Clamp(value, 0, (parent?.mChildren.Count ?? 1) - 1);
            if (parent == null || index == siblingIndex)
                return;
            parent.mChildren.Remove(this);
            parent.mChildren.Insert(index, this);
            OnShapeChanged();
            parent.OnChildrenChanged();
        }
    }

    protected virtual bool isRoot => false;

    public void SetActive(bool inActive)
    {
        if (activeSelf == inActive)
            return;
        activeSelf = inActive;
        OnShapeChanged();
        parent?.OnChildrenChanged();
        RefreshActive();
    }

    /// <summary>Appends a child, taking it from its present parent.</summary>
    public void Add(Node inChild)
    {
        ObjectDisposedException.ThrowIf(inChild.isDestroyed, inChild);
        inChild.Unlink();
        inChild.parent = this;
        mChildren.Add(inChild);
        OnShapeChanged();
        OnChildrenChanged();
        inChild.RefreshActive();
    }

    public void Add(IEnumerable<Node> inChildren)
    {
        foreach (Node child in inChildren)
            Add(child);
    }

    public void BringToFront() => siblingIndex = int.MaxValue;

    /// <summary>Takes the node out of the tree, to be added again later.</summary>
    public void Detach()
    {
        Unlink();
        RefreshActive();
    }

    public void Destroy()
    {
        if (isDestroyed)
            return;
        isDestroyed = true;
        Detach();
        DestroyChildren();
        OnDestroy();
    }

    public void DestroyChildren()
    {
        while (mChildren.Count > 0)
            mChildren[^1].Destroy();
    }

    public bool IsInside(Node inAncestor) => parent != null && (parent == inAncestor || parent.IsInside(inAncestor));

    /// <summary>This node or its nearest ancestor of a type.</summary>
    public T? FindInParents<T>()
        where T : class => this as T ?? parent?.FindInParents<T>();

    /// <summary>This node and all below it of a type, parents first.</summary>
    public List<T> FindAll<T>(bool inIncludeInactive = false)
    {
        List<T> found = [];
        Collect(found, inIncludeInactive);
        return found;
    }

    /// <summary>Whether this node or one shown below it is of a type, and passes the test if one is given. Makes no list.</summary>
    public bool Has<T>(Func<T, bool>? inMatch = null)
    {
        if (this is T match && (inMatch is null || inMatch(match)))
            return true;
        foreach (Node child in mChildren)
        {
            if (child.activeSelf && child.Has(inMatch))
                return true;
        }
        return false;
    }

    /// <summary>Starts a routine that stops when this node is disabled.</summary>
    public Routine StartRoutine(IEnumerator inBody)
    {
        bool wasLive = activeInHierarchy;
        Routine routine = Routine.Start(inBody);
        if (wasLive && !activeInHierarchy)
            routine.Stop();
        mRoutines ??= [];
        mRoutines.RemoveAll(other => !other.isRunning);
        mRoutines.Add(routine);
        return routine;
    }

    public void StopRoutines() => mRoutines?.ForEach(routine => routine.Stop());

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => mChildren.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => mChildren.GetEnumerator();

    protected void RefreshActive()
    {
        bool isLive = activeSelf && !isDestroyed && (parent?.activeInHierarchy ?? isRoot);
        if (isLive == activeInHierarchy)
            return;
        activeInHierarchy = isLive;
        if (isLive && !mIsCreated)
        {
            mIsCreated = true;
            OnCreated();
        }

        if (isLive)
            OnEnable();
        else
        {
            StopRoutines();
            OnDisable();
        }

        // A hook may add or remove children, so they are refreshed from a copy. The copies are stacked in one list a thread, each
        // above its caller's, so that showing or hiding a node makes nothing to collect.
        int count = mChildren.Count;
        if (count == 0)
            return;
        List<Node> refreshing = sRefreshing ??= [];
        int first = refreshing.Count;
        refreshing.AddRange(mChildren);
        try
        {
            for (int i = first; i < first + count; i++)
                refreshing[i].RefreshActive();
        }
        finally
        {
            refreshing.RemoveRange(first, refreshing.Count - first);
        }
    }

    private void Unlink()
    {
        if (parent?.mChildren.Remove(this) == true)
            OnShapeChanged();
        parent?.OnChildrenChanged();
        parent = null;
    }

    private void Collect<T>(List<T> outFound, bool inIncludeInactive)
    {
        if (this is T match)
            outFound.Add(match);
        foreach (Node child in mChildren)
        {
            if (inIncludeInactive || child.activeSelf)
                child.Collect(outFound, inIncludeInactive);
        }
    }
}
