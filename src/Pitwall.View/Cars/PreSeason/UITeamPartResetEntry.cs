/*
 * Shows a team's place, name and performance beside a lane in which its car stands at the end of a
 * trail. Setup is called again and again while the ranking rolls, so it rewrites the team's name
 * and colours only when the team changes, and the figures on each call.
 */
namespace Pitwall.View.Cars.PreSeason;

/// <summary>One team in the shake-up: its car, standing as far along the row as it is quick.</summary>
public sealed class UITeamPartResetEntry : ListRow
{
    private const float CAR_LENGTH = 160f;

    private readonly Label mPosition = new(Theme.Strong);
    private readonly Stripe mStripe = new();
    private readonly Label mName = new(Theme.Strong);
    private readonly Bar mTrail = new() { background = Color.clear };
    private readonly UICar mCar = new();
    private readonly Label mPerformance = new Label(Theme.Title).Right();
    /// <summary>
    /// Null until the first Setup, which therefore fills in the team.
    /// </summary>
    private Team? mTeam;

    public UITeamPartResetEntry()
    {
        var lane = new Widget { mTrail.AlignY(Align.Centre), mCar.Width(CAR_LENGTH).AlignX(Align.Start) };
        this.Min(inHeight: Theme.SmallControlHeight).Pad(Theme.Gap, 0f);
        // The car hangs from its left edge, so the lane keeps one car length free on its right: at
        // level 1 the car stands in that margin and not over the figure.
        Add([
            mPosition.Width(52f),
            mStripe,
            mName.Width(300f),
            lane.Grow().Margin(new Insets(0f, 0f, CAR_LENGTH, 0f)),
            mPerformance.Width(90f),
        ]);
    }

    public void Setup(Team inTeam, int inPosition, int inPerformance, float inLevel)
    {
        if (inTeam != mTeam)
        {
            mTeam = inTeam;
            mName.text = inTeam.name;
            mStripe.color = inTeam.teamColors.carColor;
            mTrail.color = Theme.Legible(inTeam.teamColors.carColor);
            background = inTeam.IsPlayersTeam() ? Theme.Lifted : Theme.Raised;
            mCar.SetupForTeam(inTeam);
        }
        mPosition.text = GameUtility.OrdinalString(inPosition, UtilityTexts.Car);
        mPerformance.text = $"{inPerformance}";
        mTrail.value = inLevel;
        // Read back from the trail, so the car stands where the bar ends.
        mCar.pin = new Vector2(mTrail.value, 0.5f);
    }
}
