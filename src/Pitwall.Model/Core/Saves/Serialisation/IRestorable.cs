namespace Pitwall.Model.Core.Saves.Serialisation;

/// <summary>For a saved object that rebuilds unsaved state of its own. Called on the load worker once the whole graph has been read.</summary>
public interface IRestorable
{
    void OnRestored();
}
