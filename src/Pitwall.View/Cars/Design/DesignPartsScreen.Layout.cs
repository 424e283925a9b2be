/*
 * Builds the design screen: the projected part with its figures, cost and boost on the left, the
 * engineers and a hint on the right. Controls that alter the design pass their edit to Change,
 * which applies it and refreshes the whole screen. Build fills mStaff, the boost switch and the
 * headquarters button, so it has to run before OnEnter uses them.
 */
namespace Pitwall.View.Cars.Design;

public sealed partial class DesignPartsScreen
{
    private readonly Blueprint mBackdrop = new();
    private readonly Label mPartName = new(Theme.Display);
    private readonly UICarPartImage mPartImage = new();
    private readonly UICarBonuses mPartBonuses = new(Icon.Normal);
    private readonly Label mBonusCaption = new(Theme.Caption, PreSeasonTexts.BonusPoints);
    private readonly PartFigure mPerformance = new(CarPart.StatType.Performance, Theme.Hero);
    private readonly PartFigure mReliability = new(CarPart.StatType.Reliability, Theme.Hero);
    private readonly Figure mPartCost = new(DesignTexts.Cost);
    private readonly Figure mBuildTime = new(DesignTexts.BuildTime);
    private readonly IconLabel mBackstory = new(Glyph.School, Theme.Caption, inTint: Theme.Good);
    private readonly Label mBoostTerms = new Label(Theme.Caption).Wrap();
    private readonly Label mHint = new Label(Theme.Muted).Wrap();
    /// <summary>
    /// Shared by the lead choices of all the engineer widgets, so that choosing one lead releases
    /// another.
    /// </summary>
    private readonly ToggleGroup mLeadToggles = new();
    private UIDesignPartStaffWidget[] mStaff = [];
    private Switch mBoostPartToggle = null!;
    private Button mGoToHQButton = null!;

    protected override Widget Build()
    {
        // One widget per engineer. The slot is the engineer's index in the team's list and also
        // the number given to SetRole, so widgets, engineers and roles must stay in the same
        // order.
        mStaff = [.. Enumerable.Range(0, engineers.Length).Select(BuildEngineer)];
        mBoostPartToggle = new Switch(inOnChanged: isOn => Change(() => mDesign.isBoosted = isOn)).Named("Boost");
        mGoToHQButton = new Button(DesignTexts.GoToHQ, OnHQButton, inIcon: Glyph.OfficeBuilding).Small();
        mBackdrop.Add(
            new Column { mPartName, mPartImage.Grow(), new Row(Theme.SmallGap) { mBonusCaption, mPartBonuses }.Height(Icon.Normal) }.Pad(
                Theme.Margin,
                20f
            )
        );

        // The engineers' column grows with a weight of 1.75, set apart from the projection's own
        // Grow, because it has to hold all the engineers side by side.
        return new Row(Theme.Gap)
        {
            new Column
            {
                mBackdrop.Grow(),
                new Panel
                {
                    new Row { mPerformance.Grow(), mReliability.Grow() },
                    mBackstory,
                    new Row(Theme.Gap) { mPartCost.Grow(), mBuildTime.Grow() },
                    new Column { mBoostPartToggle, mBoostTerms },
                },
            }
                .Fill(Theme.Panel, Theme.Radius)
                .Named("Projection")
                .Grow(),
            new Column(Theme.Gap)
            {
                new Row(Theme.Gap) { mStaff.Select(widget => widget.Grow()) }.Grow(),
                new Row(Theme.Gap) { new IconDisc(Glyph.AccountStar, 52f), mHint.Grow().AlignY(Align.Centre), mGoToHQButton }
                    .Fill(Theme.Panel, Theme.Radius)
                    .Pad(20f, Theme.Gap),
            }.Grow(1.75f),
        };
    }

    /// <summary>
    /// The callbacks read mDesign and the engineer when they are invoked, not when the widget is
    /// built. The same widgets therefore go on working after OnEnter replaces the design.
    /// </summary>
    private UIDesignPartStaffWidget BuildEngineer(int inSlot) =>
        new(
            inSlot,
            mLeadToggles,
            role => Change(() => mDesign.SetRole(inSlot, role)),
            () => Change(() => mDesign.lead = engineers[inSlot])
        );
}
