/*
 * Shows the session's leader with portrait, names and car each time the banner is enabled. The
 * constructor lays out empty widgets once, and OnEnable reads the leader from the session manager,
 * writes into them and starts the slides. What is shown is a snapshot of that moment, so a later
 * change of leader does not reach it until the banner is enabled again.
 */
namespace Pitwall.View.RaceWeekend.Hud.Banners;

/// <summary>Whoever is first as the session ends, with their car.</summary>
public sealed class UISessionWinnerWidget : Slant
{
    private readonly UICharacterPortrait mPortrait = new();
    private readonly IconLabel mHeading = new(Glyph.FlagCheckered, Theme.Command with { size = 22f });
    private readonly Label mDriverName = new(Theme.Hero);
    private readonly Label mTeamName = new(Theme.Heading with { color = Theme.Quiet });
    private readonly UICar mCar = new();

    public UISessionWinnerWidget()
        : base(0.28f, Align.Start)
    {
        hasStripe = true;
        this.Size(1160f, 260f).Fill(Theme.Glass, Theme.Radius).Clip();
        Add(
            new Row(Theme.Gap)
            {
                mPortrait.Width(280f).Margin(new Insets(0f, 12f, 96f, 0f)),
                new Column(Theme.TinyGap) { mHeading, mDriverName, mTeamName }
                    .AlignY(Align.Centre)
                    .Grow(),
                mCar.Width(330f).Margin(Theme.Margin, 0f),
            }
        );
    }

    protected override void OnEnable()
    {
        SessionManager session = Game.instance.sessionManager;
        // With no leader nothing is written and no slide starts, so the widgets keep what they
        // last held.
        if (session.GetLeader() is not { } winner)
            return;
        color = winner.driver.GetTeamColor();
        mPortrait.SetPortrait(winner.driver);
        mCar.SetupForTeam(winner.team);
        // A session that is not a race takes the pole heading.
        mHeading.label.key = session.isRace ? BannerTexts.Winner : BannerTexts.Pole;
        (mDriverName.text, mTeamName.text) = (winner.driver.hudName, winner.team.name);
        this.SlideIn();
        mCar.SlideIn(Motion.Normal, Anchor.Left);
    }
}
