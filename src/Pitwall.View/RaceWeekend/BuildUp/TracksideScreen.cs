namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>
/// A page of the race weekend, laid over a tour of the circuit, or over the circuit held still where the page is only read. The weekend
/// only goes forward, so it has no way back.
/// </summary>
public abstract class TracksideScreen : UIScreen
{
    protected TracksideScreen(string inTitleKey, bool inHoldsTrackStill = false) =>
        (screenName, backgroundType, navBarSettings) = (
            inTitleKey,
            inHoldsTrackStill ? UIBackground.Type.TrackStill : UIBackground.Type.TrackTour,
            new() { showBackButton = false }
        );

    protected static SessionManager session => Game.instance.sessionManager;

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
    }

    protected static NavigationButtonEvent GoTo(string inScreenName)
    {
        ui.ChangeScreen(inScreenName);
        return NavigationButtonEvent.HandledByScreen;
    }
}
