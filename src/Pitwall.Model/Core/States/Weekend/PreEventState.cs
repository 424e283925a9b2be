/*
 * Opens an event while the circuit's movie plays: OnEnter selects the championship, resets the
 * event's data and settles the grid if there is no qualifying. The end of the movie, or Update
 * when there is no movie screen, then leads to the pre-session state of qualifying or the race.
 */
namespace Pitwall.Model.Core.States.Weekend;

/// <summary>Sets the event up behind the circuit's introductory movie. Only the end of the movie leads on from here.</summary>
public class PreEventState : WeekendState
{
    private const float FADE_DURATION = 1f;

    public override EGameState type => EGameState.PreEvent;

    protected override bool hasAmbience => false;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave)
    {
        Presenters.movieScreen?.SetNextMovie(session.eventDetails.circuit.GetLocationMovieString(), MovieAudio.TrackIntro, OnMovieFinished);
        return FirstScreen.Faded(ScreenNames.Movie, FADE_DURATION);
    }

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        Presenters.screens?.ClearBackStack();
        session.SetChampionship(playerChampionship);
        game.persistentEventData.OnEventStart();

        // RacePreSessionState lines the cars up from the qualifying results, so an event without
        // qualifying has its order settled here.
        if (!session.hasQualifying)
        {
            if (playerChampionship.rules.isReverseGrid)
                session.SkipQualifyingForReverseGrid();
            else
                session.SkipQualifyingForRandomGrid();
        }
        playerChampionship.statistics.RegenerateStats(Statistics.Type.All);
    }

    public override void Update()
    {
        // With no movie screen nothing would call back, so the state moves on by itself. The
        // second check avoids asking again during the change.
        if (Presenters.movieScreen is null && !game.stateManager.isChangingState)
            OnMovieFinished();
    }

    private static void OnMovieFinished() =>
        game.stateManager.SetState(session.hasQualifying ? EGameState.QualifyingPreSession : EGameState.RacePreSession);
}
