/*
 * Lays out the graduation screen as two views under one root: the class to pick from, and the
 * reveal of the chosen driver's figures. SetStep shows one and hides the other. The reveal's
 * widgets start without data; RevealStats fills the card, stats, stars and points, and
 * SetupMarketability then animates the appeal.
 */
namespace Pitwall.View.People.Academy;

public sealed partial class YoungDriverGraduationScreen
{
    /// <summary>
    /// Picking nobody is a valid answer: continuing then offers to release the whole class.
    /// </summary>
    private readonly ToggleGroup mPick = new() { allowsNone = true };
    /// <summary>
    /// Created in the constructor, because its cards need mPick.
    /// </summary>
    private readonly UIGridList<YoungDriverChoice> mClass;
    private readonly Column mStart = new(Theme.Gap);
    private readonly Row mReveal = new(Theme.Gap);
    private readonly YoungDriverSummaryWidget mCard = new();
    private readonly UIGridList<UIStatRevealWidget> mStats = new(() => new UIStatRevealWidget(), 2, 12f);
    private readonly UIRevealStateWidget mStatsState = new();
    private readonly UIRevealStateWidget mAppealState = new();
    private readonly PersonStars mStars = new(52f);
    private readonly UIDriverMarketabilityWidget mAppeal = new(DriverStatTexts.Marketability, 52f);
    private readonly Label mPoints = new Label(Theme.Display).Tint(Theme.Accent);

    protected override Widget Build()
    {
        mStart.Add([new Label(Theme.Lead, AcademyTexts.AboutGraduation).Centred(), mClass.Stretch().Grow()]);
        mReveal.Add([
            mCard.Grow(2f),
            new Column(Theme.Gap)
            {
                new Panel(AcademyTexts.RacingStats) { mStats.Stretch().Grow() }
                    .Aside(mStatsState)
                    .Grow(),
                new Grid(3, Theme.Gap)
                {
                    new Panel(ScoutingTexts.Ability) { new Spacer(), mStars },
                    new Panel(DriverStatTexts.Marketability) { new Spacer(), mAppeal }.Aside(mAppealState),
                    new Panel(AcademyTexts.Points) { new Spacer(), mPoints },
                }
                    .With(grid => grid.fillsHeight = true)
                    .Height(156f),
            }.Grow(5f),
        ]);
        return new Widget { mStart, mReveal };
    }
}
