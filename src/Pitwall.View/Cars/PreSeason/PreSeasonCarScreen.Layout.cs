namespace Pitwall.View.Cars.PreSeason;

public sealed partial class PreSeasonCarScreen
{
    private readonly UIResearchBlueprint mBlueprint = new(inHeadroom: 64f);
    private readonly UITeamLogo mTeamLogo = new() { gravity = Anchor.Right };
    private readonly Chip mFocus = new(inIsSolid: true);
    private readonly UIRevealStateWidget[] mIndicators = [new(), new(), new()];
    private readonly UIChassisRevealBar mTyreWear = new(CarScreenTexts.TyreWear);
    private readonly UIChassisRevealBar mFuelEfficiency = new(CarScreenTexts.FuelEfficiency);
    private readonly Figure mPartBonus = new(PreSeasonTexts.PartImprovement, Theme.Display);
    private readonly Figure mBaseReliability = new(PreSeasonTexts.BaseReliability, Theme.Display);
    private readonly UIGridList<BonusRow> mCarBonuses = new(() => new(), inGap: 12f);
    private readonly Ring mGridFill = new(inSize: 160f);
    private readonly Label mGridPosition = new Label(Theme.Display).Centred();
    private readonly UIStatFill mDrivers = new(PreSeasonTexts.Drivers);
    private readonly UIStatFill mStaff = new(PreSeasonTexts.Staff);

    protected override Widget Build()
    {
        mBlueprint.Add([
            mFocus.At(Anchor.TopLeft).Margin(Theme.Margin),
            mTeamLogo.Size(300f, 60f).At(Anchor.TopRight).Margin(Theme.Margin),
        ]);
        mGridFill.Add(mGridPosition);
        return new Column(Theme.Gap)
        {
            mBlueprint.Grow(),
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
                    new Row(Theme.Margin) { mGridFill, new Column { mDrivers.Grow(), mStaff.Grow() }.Grow() }.Grow(),
                }
                    .Aside(mIndicators[(int)Stage.Summary])
                    .Grow(),
            }.Height(300f),
        };
    }

    /// <summary>The chassis bonuses of one car, as they are handed out.</summary>
    private sealed class BonusRow : Card
    {
        private readonly Label mDrivers = new(Theme.Strong);
        private readonly Flow mPoints = new(2f);

        public BonusRow() => this.With(card => card.justify = Align.Centre).Add([mDrivers, mPoints.Min(inHeight: Icon.Normal)]);

        public void Setup(Car inCar)
        {
            mDrivers.text = UICarShowcase.GetCrewName(inCar);
            mPoints.DestroyChildren();
        }

        public void Give(PartBonus.Category inBonus)
        {
            var icon = new UICarBonusIcon(Icon.Normal);
            icon.SetBonusType(inBonus);
            mPoints.Add(icon);
            icon.PopIn();
        }

        public void Finish()
        {
            if (mPoints.children.Count == 0)
                mPoints.Add(new Label(Theme.Muted, PreSeasonTexts.NoBonuses));
        }
    }
}
