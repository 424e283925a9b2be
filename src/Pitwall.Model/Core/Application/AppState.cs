/*
 * Gives each program phase the hooks that AppStateManager calls on switches and updates.
 */
namespace Pitwall.Model.Core.Application;

public abstract class AppState
{
    public enum StateType
    {
        None,
        Boot,
        Splash,
        LoadingAssets,
        Title,
        Playing,
        ReadingSaveFile,
        WritingSaveFile,
    }

    public abstract StateType stateType { get; }

    public virtual void OnEnter(StateType inPrevious) { }

    /// <summary>
    /// Runs while this is still the manager's current state.
    /// </summary>
    public virtual void OnExit(StateType inNext) { }

    public virtual void Update() { }
}
