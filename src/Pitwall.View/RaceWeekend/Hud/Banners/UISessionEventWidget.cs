/*
 * Gives event banners their shared life cycle: subscribe on enable, appear on Show, time out in
 * Update, and unsubscribe and hide on disable. A subclass fills the banner row, names its event in
 * Subscribe and Unsubscribe, and calls Show from its handler.
 */
namespace Pitwall.View.RaceWeekend.Hud.Banners;

/// <summary>A banner that an event of the session brings up for a few seconds of real time, at any speed and while paused.</summary>
public abstract class UISessionEventWidget : Widget
{
    private readonly float mSeconds;
    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the same session, even if the game
    /// holds another by then.
    /// </summary>
    private SessionManager? mSession;
    private float mSecondsLeft;

    protected UISessionEventWidget(float inSeconds)
    {
        mSeconds = inSeconds;
        ignoresPointer = true;
        Add(banner.Pad(Theme.Gap, 10f).Fill(Theme.Glass, Theme.Radius).AlignX(Align.End).Hidden());
    }

    public bool isShowing => banner.activeSelf;

    protected static SessionManager session => Game.instance.sessionManager;
    protected Row banner { get; } = new(12f);

    protected abstract void Subscribe(SessionManager inSession);

    protected abstract void Unsubscribe(SessionManager inSession);

    /// <summary>
    /// Calling this while the banner is up restarts the full time but does not slide it in again.
    /// </summary>
    protected void Show()
    {
        mSecondsLeft = mSeconds;
        if (banner.activeSelf)
            return;
        banner.SetActive(true);
        banner.SlideIn(inFrom: Anchor.Right);
    }

    protected void Hide() => banner.SetActive(false);

    protected override void OnEnable() => Subscribe(mSession = session);

    protected override void OnDisable()
    {
        Unsubscribe(mSession!);
        banner.SetActive(false);
    }

    /// <summary>
    /// An override must call this base method, or the banner will not time out.
    /// </summary>
    protected override void Update()
    {
        if (banner.activeSelf && (mSecondsLeft -= GameTimer.deltaTime) <= 0f)
            banner.SetActive(false);
    }
}
