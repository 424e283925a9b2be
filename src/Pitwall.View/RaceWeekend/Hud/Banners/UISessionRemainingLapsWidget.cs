namespace Pitwall.View.RaceWeekend.Hud.Banners;

public sealed class UISessionRemainingLapsWidget : UISessionEventWidget
{
    private readonly IconLabel mLaps = new(Glyph.FlagCheckered, Theme.Title with { size = 22f });

    public UISessionRemainingLapsWidget()
        : base(8f) => banner.Add(mLaps);

    protected override void Subscribe(SessionManager inSession) => inSession.OnLeaderLapEnd += OnLeaderLapEnd;

    protected override void Unsubscribe(SessionManager inSession) => inSession.OnLeaderLapEnd -= OnLeaderLapEnd;

    /// <summary>Once the flag is out, no lap is left to go: on slow frames the final lap's banner outlasted the lap.</summary>
    protected override void Update()
    {
        base.Update();
        if (isShowing && session.IsSessionEnding())
            Hide();
    }

    private void OnLeaderLapEnd()
    {
        int laps = session.GetLeader()?.GetLapsToFlag() ?? 0;
        if (laps <= 0 || !session.isRace)
            return;
        mLaps.label.text = Words.Say(
            laps == 1 ? BannerTexts.FinalLap
                // A race on time runs as many laps as the leader's pace fits in: until the time is up, the count is an estimate.
                : session.rules.isTimedRace && !session.IsSessionEnding() ? BannerTexts.AboutLapsRemaining
                : BannerTexts.LapsRemaining,
            laps
        );
        Show();
    }
}
