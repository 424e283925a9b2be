/*
 * Builds the widgets of the launch screen: a podium with the car and, below it, three panels for
 * the chassis figures, the bonuses and the grid position. Build places the fields in the tree, and
 * OnEnter and the reveal routines then reset, fill and animate them. Each panel carries the
 * indicator of its own act, found by the number of its Stage. BonusRow is one car's line in the
 * bonus list and expects its calls in order: Setup, then Give for each bonus, then Finish.
 */
namespace Pitwall.View.Cars.PreSeason;

public sealed partial class PreSeasonCarScreen
{
    private readonly Room mPodium = new(Room.Kind.Stage);
    private readonly UnfinishedCar mCar = new(Color.Hex("2a3550"));
    private readonly UITeamLogo mTeamLogo = new() { gravity = Anchor.Right };
    private readonly Chip mFocus = new(inIsSolid: true);
    /// <summary>
    /// Indexed by the number of a Stage, so it needs one entry for each stage.
    /// </summary>
    private readonly UIRevealStateWidget[] mIndicators = [new(), new(), new()];
    private readonly UIChassisRevealBar mTyreWear = new(CarScreenTexts.TyreWear);
    private readonly UIChassisRevealBar mFuelEfficiency = new(CarScreenTexts.FuelEfficiency);
    private readonly Figure mPartBonus = new(PreSeasonTexts.PartImprovement, Theme.Display);
    private readonly Figure mBaseReliability = new(PreSeasonTexts.BaseReliability, Theme.Display);
    private readonly UIGridList<BonusRow> mCarBonuses = new(() => new(), inGap: 12f);
    private readonly Ring mGridPosFill = new(inSize: 160f);
    private readonly Label mGridPosValue = new Label(Theme.Display).Centred();
    private readonly UIStatFill mDrivers = new(PreSeasonTexts.Drivers);
    private readonly UIStatFill mStaffFill = new(PreSeasonTexts.Staff);

    protected override Widget Build()
    {
        mPodium
            .Stand(140f, mCar)
            .Add([
                mFocus.At(Anchor.TopLeft).Margin(Theme.Margin, 56f),
                mTeamLogo.Size(300f, 60f).At(Anchor.TopRight).Margin(Theme.Margin, 56f),
            ]);
        // The label is a child of the ring, so the place counts up inside the arc that fills with
        // it.
        mGridPosFill.Add(mGridPosValue);
        return new Column(Theme.Gap)
        {
            mPodium.Grow(),
            new Row(Theme.Gap)
            {
                new Panel(CarScreenTexts.Chassis)
                {
                    new Row(Theme.Margin)
                    {
                        new Column(12f) { mTyreWear.Grow(), mFuelEfficiency.Grow() }.Grow(),
                        new Column(12f) { mPartBonus.Grow(), mBaseReliability.Grow() }.Width(190f),
                    }.Grow(),
                }
                    .Aside(mIndicators[(int)Stage.Chassis])
                    .Grow(1.7f),
                new Panel(PreSeasonTexts.ChassisBonuses) { mCarBonuses.Stretch().Grow() }
                    .Aside(mIndicators[(int)Stage.Bonuses])
                    .Grow(),
                new Panel(CarScreenTexts.OnTheGrid)
                {
                    new Row(Theme.Margin) { mGridPosFill, new Column { mDrivers.Grow(), mStaffFill.Grow() }.Grow() }.Grow(),
                }
                    .Aside(mIndicators[(int)Stage.Summary])
                    .Grow(),
            }.Height(300f),
        };
    }

    /// <summary>The chassis bonuses of one car, as they are handed out.</summary>
    private sealed class BonusRow : ListRow
    {
        private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(72f);
        private readonly Label mDrivers = new(Theme.Strong);
        private readonly Flow mPoints = new(2f);

        /// <summary>
        /// The flow of icons keeps at least the height of one icon while empty, so the row does not
        /// jump when its first bonus arrives.
        /// </summary>
        public BonusRow() =>
            Add([
                mPortrait,
                new Column(Theme.SmallGap) { mDrivers, mPoints.Min(inHeight: Icon.Normal) }
                    .Grow()
                    .AlignY(Align.Centre),
            ]);

        /// <summary>
        /// Icons from an earlier launch must go, because Finish judges by the children of mPoints
        /// whether the car got anything.
        /// </summary>
        public void Setup(Car inCar)
        {
            mPortrait.SetPortrait(PlayerGarage.team.driverData.GetDriverForCar(inCar.identifier));
            // The portrait shows a single driver, so in endurance racing it is hidden and the crew
            // is told by name only.
            mPortrait.SetActive(!PlayerGarage.team.RacesEndurance());
            mDrivers.text = UICarShowcase.GetCrewName(inCar);
            mPoints.DestroyChildren();
        }

        /// <summary>
        /// Adds an icon and replaces none, so a category that is given twice shows twice.
        /// </summary>
        public void Give(PartBonus.Category inBonus)
        {
            var icon = new UICarBonusIcon(Icon.Normal);
            icon.SetBonusType(inBonus);
            mPoints.Add(icon);
            icon.PopIn();
        }

        /// <summary>
        /// Must follow the last Give: the label would otherwise stand beside icons that come later.
        /// A second call adds nothing, since the label then counts as a child itself.
        /// </summary>
        public void Finish()
        {
            if (mPoints.children.Count == 0)
                mPoints.Add(new Label(Theme.Muted, PreSeasonTexts.NoBonuses));
        }
    }
}
