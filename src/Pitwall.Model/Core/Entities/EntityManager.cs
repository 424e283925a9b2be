/*
 * Keeps entities in one list and passes the save, load and destroy calls on to them. The typed
 * getters filter that list into new lists, so changing a result leaves the register alone.
 */
namespace Pitwall.Model.Core.Entities;

/// <summary>The register of a game's people, in the order they were added.</summary>
public class EntityManager : ReferenceCounter
{
    private List<Entity> mEntities = [];

    public int entityCount => mEntities.Count;

    public IReadOnlyList<Entity> entities => mEntities;

    public T CreateEntity<T>()
        where T : Entity, new()
    {
        var entity = new T();
        // Runs before the entity is registered, so GetEntity cannot find it from within OnStart.
        entity.OnStart();
        AddEntity(entity);
        return entity;
    }

    public void AddEntity(Entity inEntity) => mEntities.Add(inEntity);

    public void RemoveEntity(Entity inEntity) => mEntities.Remove(inEntity);

    public void DestroyEntity(Entity inEntity)
    {
        inEntity.OnDestroy();
        RemoveEntity(inEntity);
    }

    /// <summary>
    /// Searches from the end, so the latest added wins if ids repeat; null when none matches.
    /// </summary>
    public Entity? GetEntity(Guid inID) => mEntities.FindLast(entity => entity.id == inID);

    public List<Driver> GetAllDrivers() => [.. mEntities.OfType<Driver>()];

    public List<Engineer> GetAllEngineers() => [.. mEntities.OfType<Engineer>()];

    public List<Mechanic> GetAllMechanics() => [.. mEntities.OfType<Mechanic>()];

    public List<Fan> GetAllFans() => [.. mEntities.OfType<Fan>()];

    public void OnSave()
    {
        // Loops over a copy, so an entity may add or remove others meanwhile; one added then is
        // not called.
        foreach (var entity in mEntities.ToArray())
            entity.OnSave();
    }

    public void OnLoad()
    {
        foreach (var entity in mEntities.ToArray())
            entity.OnLoad();
    }

    public void Destroy()
    {
        // Newest first, and the list is cleared only after the last OnDestroy.
        foreach (var entity in Enumerable.Reverse(mEntities).ToArray())
            entity.OnDestroy();
        mEntities.Clear();
    }
}
