namespace Pitwall.Model.Core.Saves;

// Whether closing the game now would lose anything: the live career as it was last saved or loaded, and as it is.
public partial class SaveSystem
{
    // Saved fields that move on by themselves, say only how the game is being watched or was entered, or that a page has been looked
    // at: a change to them alone is nothing that the player did.
    private static readonly HashSet<string> sUnchanging =
    [
        "GameTimer.mTimePlayed",
        "GameTimer.mCachedRealWorldTime",
        "GameTimer.mSpeed",
        "GameTimer.mPauseState",
        "GameTimer.mFrameSimulationDeltaTime",
        "GameState.mStateTimer",
        "GameStateManager.mPreviousState",
        // Held while the screen fades back from a save.
        "GameStateManager.mIsPaused",
        "Headquarters.mShowHQNewBuildingsNotifications",
        "NodeConnection.progressDelta",
    ];

    // The career as its slot holds it, and which game that was; none before it is first written or read.
    private (Game game, string fingerprint)? mKept;

    /// <summary>
    /// The live career has changed since it was last saved or loaded. A single race is never saved, a career being set up has no save
    /// yet, and a save under way is finished before the program closes. Without a game there is nothing to lose, and nothing to warn of.
    /// </summary>
    public bool hasUnsavedChanges =>
        Game.IsActive()
        && Game.IsActiveAndComplete()
        && Game.instance is { isCareer: true, isBeingDestroyed: false, stateManager.currentState: not NewGameSetupState } game
        && !isWorking
        && !isOpening
        && (mKept is not var (kept, fingerprint) || kept != game || Fingerprint(game) != fingerprint);

    private static string Fingerprint(Game inGame) => SaveFileFormat.serializer.Fingerprint(inGame, sUnchanging);

    // Once a loaded game is on its first screen, what the load itself set anew is part of the career as the slot holds it.
    private void KeepLoadedGame()
    {
        if (Game.IsActiveAndComplete())
            mKept = (Game.instance, Fingerprint(Game.instance));
    }
}
