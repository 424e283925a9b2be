namespace Pitwall.Model.Core.Presentation.Interfaces;

/// <summary>The scenery built around a circuit's paths.</summary>
public interface IDioramaPresenter
{
    /// <summary>Polled every frame after <see cref="Load"/>. Either may throw when the scenery cannot be built.</summary>
    bool isLoaded { get; }

    void Load(CircuitScene inCircuit);
    void Unload();
}
