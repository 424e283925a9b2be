/*
 * Presents the circuit in a banner along the bottom of the view. OnEnter fills the logo, heading,
 * map and details from the current session and slides the banner in, and continuing leads to the
 * sponsor objective screen.
 */
namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>Opens the weekend with the circuit itself.</summary>
public sealed class CircuitOverviewScreen() : TracksideScreen(BuildUpTexts.Overview)
{
    private readonly UIChampionshipLogo mLogo = new() { gravity = Anchor.Left };
    private readonly EventHeading mHeading = new(Theme.Hero);
    private readonly UICircuitImage mMap = new();
    private readonly UICircuitDetailsWidget mDetails = new();
    /// <summary>
    /// Assigned in Build, which has to run before OnEnter slides it in.
    /// </summary>
    private Row mBanner = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        mLogo.SetChampionship(session.championship);
        mHeading.Setup(session.eventDetails, session.championship);
        mMap.SetCircuitIcon(session.eventDetails.circuit);
        mDetails.SetupForCircuit(session.eventDetails.circuit);
        mBanner.SlideIn();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // The screen change is handed over as a callback, so HearBuildUp decides when it happens.
        // Returning HandledByScreen reports that this screen deals with the press itself.
        PreSessionState.HearBuildUp(() => ui.ChangeScreen<SponsorObjectiveScreen>());
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>
    /// The click catcher passes clicks to the top bar's Continue, so they take the same route as
    /// the button. The banner is added after it.
    /// </summary>
    protected override Widget Build() => new Widget { new ClickCatcher(topBar.PressContinue), (
                mBanner = new Row(32f)
                {
                    new Column(Theme.Margin) { mLogo.Height(60f), mHeading }
                        .AlignY(Align.Centre)
                        .Grow(),
                    mMap.Width(300f),
                    mDetails.Width(280f).AlignY(Align.Centre),
                }
            ).Fill(Theme.Glass, Theme.Radius).Pad(36f, 20f).Height(250f).AlignY(Align.End) };
}
