namespace Pitwall.View.Kit.Lists;

/// <summary>Lends out copies of one widget, which wait hidden under a container. The last one returned is the next one lent.</summary>
public sealed class TemplatePool<T>
    where T : Widget
{
    private readonly Stack<T> mUnusedInstances = [];
    private readonly Func<T> mTemplate;
    private readonly Widget mContainer;

    public TemplatePool(Func<T> inTemplate, int inInitialSize, Widget inContainer)
    {
        (mTemplate, mContainer) = (inTemplate, inContainer);
        for (int i = 0; i < inInitialSize; i++)
            ReturnInstance(CreateInstance());
    }

    public int totalCount { get; private set; }

    public T GetInstance()
    {
        T instance = mUnusedInstances.Count > 0 ? mUnusedInstances.Pop() : CreateInstance();
        instance.SetActive(true);
        return instance;
    }

    public void ReturnInstance(T inInstance)
    {
        inInstance.SetActive(false);
        mUnusedInstances.Push(inInstance);
    }

    private T CreateInstance()
    {
        T instance = mTemplate().Hidden();
        mContainer.Add(instance);
        totalCount++;
        return instance;
    }
}
