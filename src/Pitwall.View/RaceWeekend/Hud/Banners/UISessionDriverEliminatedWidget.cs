/*
 * Shows the eliminated driver's name for two seconds when the session raises its elimination
 * event. The base class times the banner and decides when to subscribe.
 */
namespace Pitwall.View.RaceWeekend.Hud.Banners;

public sealed class UISessionDriverEliminatedWidget : UISessionEventWidget
{
    private readonly Label mName = new(Theme.Heading);

    public UISessionDriverEliminatedWidget()
        : base(2f) => banner.Add([new Chip(HudTexts.Eliminated, Theme.Bad, inIsSolid: true), mName]);

    protected override void Subscribe(SessionManager inSession) => inSession.OnDriverEliminated += OnDriverEliminated;

    protected override void Unsubscribe(SessionManager inSession) => inSession.OnDriverEliminated -= OnDriverEliminated;

    private void OnDriverEliminated()
    {
        // A second elimination while the banner is up replaces the name and restarts the time.
        mName.text = session.eliminatedDriver.name;
        Show();
    }
}
