namespace Pitwall.View.RaceWeekend.Hud.Banners;

public sealed class UISessionRemainingLapsWidget : UISessionEventWidget
{
    private readonly IconLabel mLaps = new(Glyph.FlagCheckered, Theme.Title with { size = 22f });

    public UISessionRemainingLapsWidget()
        : base(8f) => banner.Add(mLaps);

    protected override void Subscribe(SessionManager inSession) => inSession.OnLeaderLapEnd += OnLeaderLapEnd;

    protected override void Unsubscribe(SessionManager inSession) => inSession.OnLeaderLapEnd -= OnLeaderLapEnd;

    private void OnLeaderLapEnd()
    {
        int laps = session.GetLeader()?.GetLapsToFlag() ?? 0;
        if (laps <= 0 || !session.isRace)
            return;
        mLaps.label.text = Words.Say(laps == 1 ? BannerTexts.FinalLap : BannerTexts.LapsRemaining, laps);
        Show();
    }
}
