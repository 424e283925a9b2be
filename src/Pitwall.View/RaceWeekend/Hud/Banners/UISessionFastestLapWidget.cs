/*
 * Announces a new fastest lap for four and a half seconds. The event handler fills in the driver,
 * time, sectors and tyre once and then calls Show, while Update keeps only the driver's position
 * current for as long as the banner is up.
 */
namespace Pitwall.View.RaceWeekend.Hud.Banners;

public sealed class UISessionFastestLapWidget : UISessionEventWidget
{
    private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(64f);
    private readonly Stripe mTeamColor = new();
    private readonly Label mName = new(Theme.Heading);
    private readonly LiveLabel<(int position, Driver driver)> mPosition = new(
        Theme.Muted,
        held => GameUtility.GetPositionText(held.position, held.driver)
    );
    private readonly Label mTime = new(Theme.Title with { size = 24f });
    private readonly SectorDots mSectors = new(30f, 6f);
    private readonly UITyreIcon mTyre = new(32f);
    /// <summary>
    /// Null until the first fastest lap. Update may still rely on it, because the banner is shown
    /// only by the handler that sets it.
    /// </summary>
    private RacingVehicle? mVehicle;

    public UISessionFastestLapWidget()
        : base(4.5f) =>
        banner.Add([
            mPortrait,
            new Column(Theme.TinyGap)
            {
                new Label(Theme.Section, BannerTexts.FastestLap).Tint(Theme.Special),
                new Row(Theme.SmallGap) { mTeamColor, mName, mPosition },
            }.AlignY(Align.Centre),
            new Column(Theme.TinyGap) { mTime, mSectors }.AlignY(Align.Centre),
            mTyre,
        ]);

    protected override void Subscribe(SessionManager inSession) => inSession.OnFastestLapChanged += OnFastestLapChanged;

    protected override void Unsubscribe(SessionManager inSession) => inSession.OnFastestLapChanged -= OnFastestLapChanged;

    protected override void Update()
    {
        // Runs first, so that a banner whose time ends on this frame is already hidden and its
        // position is not refreshed.
        base.Update();
        if (banner.activeSelf)
            mPosition.Show((mVehicle!.standingsPosition, mVehicle.driver));
    }

    private void OnFastestLapChanged()
    {
        // The handler counts on the session having both a vehicle and a time for the fastest lap
        // when the event is raised.
        mVehicle = session.GetVehicleWithFastestLap()!;
        mPortrait.SetPortrait(mVehicle.driver);
        mTeamColor.color = mVehicle.driver.GetTeamColor();
        mName.text = mVehicle.driver.hudName;
        mTime.text = HudFormat.LapTime(session.fastestLap!.time);
        mSectors.Show(mVehicle.timer);
        mTyre.SetTyre(mVehicle.setup.tyreSet);
        Show();
    }
}
