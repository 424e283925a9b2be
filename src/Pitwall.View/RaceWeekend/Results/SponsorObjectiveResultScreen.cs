/*
 * Shows how the player's team did against its race sponsor's objective once a session is over.
 * Build places the event details on the left and a verdict panel at the lower right, and OnEnter
 * fills those same widgets from the current session. The verdict joins the best player driver's
 * place or fate, a chip for success or failure and the sponsor's own entry. With no race sponsor
 * the panel is hidden, yet the event details still show. Continue then leads to the tyre history
 * after a race and to the session results after other sessions.
 */
namespace Pitwall.View.RaceWeekend.Results;

/// <summary>Whether the session just ended has earned the race sponsor's bonus.</summary>
public sealed class SponsorObjectiveResultScreen() : TracksideScreen(BuildUpTexts.Objective, inHoldsTrackStill: true)
{
    private readonly UIEventDetailsWidget mEventDetails = new();
    private readonly Panel mVerdict = new(BuildUpTexts.BestResult);
    private readonly Label mEventType = new(Theme.Section);
    private readonly UICharacterPortrait mPortrait = new();
    private static readonly TextStyle PLACE = Theme.Hero with { size = 110f, capitals = false };
    private static readonly TextStyle OUT_OF_RACE = Theme.Display;

    private readonly Label mPosition = new Label(PLACE).Centred();
    private readonly Chip mMarker = new(inIsSolid: true);
    private readonly UISponsorObjectiveEntry mRaceSponsor = new();

    public override void OnEnter()
    {
        base.OnEnter();
        // As the session's results list its tyres.
        mEventDetails.Setup(session.eventDetails, session.championship, SessionResultsScreen.WasRunInTheRain(session));
        mEventType.text = Localisation.Localise(session.sessionType);
        SponsorContract? sponsor = Game.instance.player.team.sponsorController.GetRaceSponsor();
        // Set on each entry, not just when hiding, so the panel comes back if a sponsor is present
        // the next time.
        mVerdict.SetActive(sponsor != null);
        if (sponsor == null)
            return;

        RaceEventResults results = session.eventDetails.results;
        SessionDetails.SessionType judged = results.GetLatestSessionTypeWithData();
        // Relies on the latest session having results with a player driver among them: the
        // null-forgiving marks check nothing, and best is read straight away below.
        RaceEventResults.ResultData best = results.GetLatestSessionResults()!.GetBestPlayerDriverResult()!;
        // Only an answer of true counts as achieved; anything else shows as Failed.
        bool isAchieved = sponsor.HasEarnedBonus(results, judged) == true;
        bool isPlaced = SponsorContract.IsJudgedOnPlace(best, judged);
        mPortrait.SetPortrait(best.driver);
        // A car out of the race is named as the drivers' screens name it, not by the place it was given behind the finishers.
        mPosition.style = isPlaced ? PLACE : OUT_OF_RACE;
        mPosition.text = isPlaced
            ? GameUtility.OrdinalString(best.position, best.driver)
            : Localisation.Localise(best.carState, best.driver);
        mMarker.Set(Localisation.Localise(isAchieved ? BuildUpTexts.Succeeded : BuildUpTexts.Failed), isAchieved ? Theme.Good : Theme.Bad);
        mMarker.icon = isAchieved ? Glyph.CheckBold : Glyph.CloseThick;
        mMarker.PopIn(2f * Motion.Slow);
        mRaceSponsor.Setup(sponsor, results);
    }

    public override NavigationButtonEvent OnContinueButton() => GoTo(session.isRace ? ScreenNames.TyreHistory : ScreenNames.SessionResults);

    protected override Widget Build()
    {
        mVerdict
            .Aside(mEventType)
            .Add([
                new Row(Theme.Gap)
                {
                    mPortrait.Grow(),
                    new Column { mPosition, mMarker.AlignX(Align.Centre) }
                        .AlignY(Align.Centre)
                        .Grow(),
                }.Height(260f),
                mRaceSponsor.Fill(Theme.Raised, Theme.Radius).Pad(20f),
            ]);
        return new Row { mEventDetails.Width(640f), new Spacer(), mVerdict.Fill(Theme.Glass, Theme.Radius).Width(600f).AlignY(Align.End) };
    }
}
