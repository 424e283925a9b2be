namespace Pitwall.Model.Core.Entities;

/// <summary>A model object with an identity that survives saving and loading.</summary>
public class Entity : ReferenceCounter
{
    // A loaded entity gets its id from the file; drawing one would disturb the main thread's random sequence from the load worker.
    public Guid id = GraphSerializer.isRestoring ? Guid.Empty : EngineRandom.NewGuid();

    public virtual void OnStart() { }

    public virtual void OnDestroy() { }

    public virtual void OnSave() { }

    public virtual void OnLoad() { }
}
