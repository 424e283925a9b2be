/*
 * Walks the saved objects breadth first from Game.instance, noting the path and size of each
 * collection it meets. That walk finishes in the constructor; a background thread then compares
 * the sizes over and over until Dispose stops it. Only Count is compared, so replacing an item in
 * place goes unnoticed.
 */
using System.Collections;

namespace Pitwall.Model.Core.Developer;

/// <summary>Hunts for code that changes the game during a save: until disposed, it logs each saved collection whose size changes.</summary>
public sealed class SaveMonitor : IDisposable
{
    private record CollectionInfo(ICollection collection, string path, int count);

    private readonly List<CollectionInfo> mCollectionInfoList = [];
    private readonly Thread mThread;
    private volatile bool mShouldExit;

    public SaveMonitor()
    {
        // Must finish before the thread starts, since from then on the worker removes entries from
        // the list without a lock.
        FindAllCollections();
        Log.Info($"SaveMonitor: Found {mCollectionInfoList.Count} collections.");
        mThread = new Thread(ThreadMain) { IsBackground = true };
        mThread.Start();
    }

    public void Dispose()
    {
        mShouldExit = true;
        // Waits for the worker's last pass, so its warnings are logged before Dispose returns.
        mThread.Join();
    }

    private void FindAllCollections()
    {
        // Compares by reference, so two equal but separate objects are both visited, while cycles
        // and shared objects are queued once.
        var ignoredObjects = new HashSet<object>(ReferenceEqualityComparer.Instance) { Game.instance };
        var unvisited = new Queue<(object value, string path)>([(Game.instance, "Game.instance")]);
        while (unvisited.TryDequeue(out var next))
        {
            if (next.value is ICollection collection)
                mCollectionInfoList.Add(new CollectionInfo(collection, next.path, collection.Count));

            foreach (var (child, step) in GetChildren(next.value))
            {
                if (child is not (null or string or ValueType) && ignoredObjects.Add(child))
                    unvisited.Enqueue((child, next.path + step));
            }
        }
    }

    private static IEnumerable<(object? child, string step)> GetChildren(object inParent)
    {
        // A dictionary is walked by its values, not its keys, and the path shows an item's
        // position, such as [0].
        if (((inParent as IDictionary)?.Values ?? inParent as IEnumerable) is { } items)
            return items.Cast<object?>().Select((item, index) => (item, $"[{index}]"));

        // Only fields the serializer knows are followed; a type it does not find has no children.
        var fields = SaveFileFormat.serializer.types.Find(inParent.GetType())?.fields ?? [];
        return fields.Select(field => (field.info.GetValue(inParent), $".{field.key}"));
    }

    private void ThreadMain()
    {
        // One more pass follows the request to stop, so a change made just before it is not missed.
        for (var isLastPass = false; !isLastPass; )
        {
            isLastPass = mShouldExit;
            foreach (var changed in mCollectionInfoList.FindAll(info => info.collection.Count != info.count))
            {
                Log.Warning($"Collection changed at {changed.path}");
                // Removed so that each change is reported once; FindAll returned a separate list,
                // so the loop may do this.
                mCollectionInfoList.Remove(changed);
            }
        }
    }
}
