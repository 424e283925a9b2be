/*
 * Shows the championship's details beside its standings, and holds the player back until their
 * drivers' table has been seen. OnEnter fills both widgets from the session, with prize money
 * shown only for an invitational championship.
 */
namespace Pitwall.View.RaceWeekend.Results;

/// <summary>The championship after a race. The player sees both tables before moving on.</summary>
public sealed class SessionStandingsScreen() : TracksideScreen(StandingsTexts.Title, inHoldsTrackStill: true)
{
    private readonly UISeriesDetailsWidget mSeriesDetails = new();
    private readonly UIStandingsWidget mStandings = new();

    public override void OnEnter()
    {
        base.OnEnter();
        mSeriesDetails.Setup(session.championship, inWithWets: SessionResultsScreen.WasRunInTheRain(session));
        mStandings.StartWidget(
            session.championship,
            inAllowsLinks: false,
            inShowsPrizeMoney: session.championship is InvitationalChampionship
        );
    }

    /// <summary>
    /// If the drivers' table is still unseen, the press is spent on showing it and the screen
    /// stays; once it has been seen, the game state takes over.
    /// </summary>
    public override NavigationButtonEvent OnContinueButton()
    {
        if (mStandings.hasPlayerSeenTheirDrivers)
            return NavigationButtonEvent.LetGameStateHandle;

        mStandings.ShowPlayersDrivers();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            mSeriesDetails.Fill(Theme.Glass, Theme.Radius).Width(460f),
            mStandings.Fill(Theme.Glass, Theme.Radius).Grow(),
        };
}
