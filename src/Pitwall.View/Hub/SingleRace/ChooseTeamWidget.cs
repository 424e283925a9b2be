/*
 * A selectable card with a team's logo and star rating, which reports its team to the callback
 * when picked.
 */
namespace Pitwall.View.Hub.SingleRace;

public sealed class ChooseTeamWidget : Choice
{
    private readonly UITeamLogo mLogo = new() { gravity = Anchor.Left };
    private readonly Stars mStars = new(22f);
    private Team mTeam = null!;

    public ChooseTeamWidget(ToggleGroup inGroup, Action<Team> inOnPicked)
        : base(inGroup)
    {
        this.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Gap, Theme.SmallGap);
        Add(new Row(Theme.Gap) { mLogo.Height(48f).Grow(), mStars.AlignY(Align.Centre) });
        // Switching off is ignored, so changing teams reports just the new one. The team is read
        // when the event fires, so Setup must have run before the card is switched on.
        OnValueChanged += isPicked =>
        {
            if (isPicked)
                inOnPicked(mTeam);
        };
    }

    public void Setup(Team inTeam)
    {
        mTeam = inTeam;
        mLogo.SetTeam(inTeam);
        mStars.value = inTeam.GetFixedRatingUIStars();
    }
}
