/*
 * Shows the next session of the weekend with its sponsor's target, and offers the ways into it.
 * OnEnter fills the widgets for a race or for qualifying, and only qualifying can be skipped.
 * Going on leads through OnContinueButton, which starts the qualifying state or plays the build-up
 * to the grid, while the skip and weather buttons change the screen directly.
 */
namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>Announces the coming session, and what the race sponsor wants from it.</summary>
public sealed class SponsorObjectiveScreen() : TracksideScreen(BuildUpTexts.Travel)
{
    private readonly UIEventDetailsWidget mEventDetails = new();
    private readonly Label mSessionType = new(Theme.Hero);
    private readonly Label mBlurb = new Label(Theme.Lead).Wrap();
    private readonly UISponsorObjectiveEntry mRaceSponsor = new();
    private readonly Button mSkip = new(BuildUpTexts.SkipQualifying, SkipQualifying, inIcon: Glyph.FastForward);
    private readonly Button mOutlook = new(
        ForecastTexts.WheelTitle,
        () => ui.ChangeScreen<WheelOfWeatherScreen>(),
        inIcon: Glyph.Thermometer
    );
    /// <summary>
    /// The label is null here because its key depends on the session and is set in OnEnter.
    /// Pressing it presses the top bar's continue, so both buttons share one route.
    /// </summary>
    private readonly Button mGo = Button.Primary(null, () => ui.navigationBars.topBar.PressContinue());

    public override void OnEnter()
    {
        base.OnEnter();
        mEventDetails.Setup(session.eventDetails, session.championship);
        mSessionType.text = Localisation.Localise(session.sessionType);
        mBlurb.key = session.isRace ? BuildUpTexts.RaceBlurb : BuildUpTexts.QualifyingBlurb;
        mGo.label.key = session.isRace ? BuildUpTexts.ToGrid : BuildUpTexts.DoQualifying;
        mSkip.SetActive(!session.isRace);
        mOutlook.SetActive(!session.eventDetails.weekendWeatherSeen);

        // The team may have no race sponsor, in which case the entry is hidden and its Setup,
        // which needs a contract, is not called. Passing the results lets the qualifying bonus
        // already show as met or missed before the race.
        SponsorContract? sponsor = Game.instance.player.team.sponsorController.GetRaceSponsor();
        mRaceSponsor.SetActive(sponsor != null);
        if (sponsor != null)
            mRaceSponsor.Setup(sponsor, session.eventDetails.results);
        Presenters.sound?.Play(SoundID.SessionIntro);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Qualifying is begun by its own state. For a race, Advance is handed over as the callback
        // that opens the grid, and HandledByScreen is returned so that the game state does not
        // move on by itself.
        if (!session.isRace)
            return ContinueIn<QualifyingPreSessionState>(qualifying => qualifying.StartQualifying());

        PreSessionState.HearBuildUp(Advance);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build() =>
        new Row
        {
            mEventDetails.Width(640f),
            new Spacer(),
            new Panel(BuildUpTexts.UpNext)
            {
                mSessionType,
                mBlurb,
                mRaceSponsor.Fill(Theme.Raised, Theme.Radius).Pad(20f),
                new ButtonRow { mSkip, mGo }.Margin(new Insets(0f, Theme.SmallGap, 0f, 0f)),
            }
                .Aside(mOutlook.Small())
                .Fill(Theme.Glass, Theme.Radius)
                .Width(540f)
                .AlignY(Align.End),
        };

    private static void Advance()
    {
        AnalyticsManager.LogEvent("Qualifying Taken");
        ui.ChangeScreen<RaceGridScreen>();
    }

    /// <summary>
    /// Only the screen changes here. The session is skipped by SimulatingEventsScreen when it is
    /// entered with the weekend state current.
    /// </summary>
    private static void SkipQualifying()
    {
        AnalyticsManager.LogEvent("Qualifying Skipped");
        ui.ChangeScreen<SimulatingEventsScreen>();
    }
}
