/*
 * Puts the cost and the gain of a chassis upgrade to the player before anything is spent. Show
 * fills the box from the research manager and the player's team, then opens it. Continue only
 * hides the box and changes to ChassisUpdatePartRevealScreen, which applies the upgrade as it is
 * entered.
 */
namespace Pitwall.View.Cars.Research;

/// <summary>Offers to turn the investment so far into pace for this year's cars. Each opening draws the gain afresh.</summary>
public sealed class ChassisUpgradeDialogBox : UIDialogBox
{
    private readonly Room mBackdrop = new(Room.Kind.Garage);
    private readonly UICar mCar = new();
    private readonly UIResearchBar mBar = new();
    private readonly Figure mPointsSpent = new(ResearchTexts.PointsSpent, Theme.Display with { color = Theme.Bad });
    private readonly Figure mPerformanceBoost = new(ResearchTexts.PerformanceBoost, Theme.Display with { color = Theme.Good });

    public ChassisUpgradeDialogBox() => navBarSettings = new() { defaultContinueButtonLabel = ResearchTexts.Upgrade };

    public void Show()
    {
        ResearchManager research = Game.instance.researchManager;
        mBackdrop.color = PlayerGarage.team.teamColors.primaryColor;
        mCar.SetupForTeam(PlayerGarage.team);
        mBar.Show();
        // Negated so that it reads as a loss: a cost of 40 is passed on as -40.
        mPointsSpent.value.text = PlayerGarage.Signed(-research.GetAmountForChassisUpgrade());
        // This figure is not handed to the reveal screen, which works out the gain from the cars'
        // averages after the upgrade.
        mPerformanceBoost.value.text = PlayerGarage.Signed(research.ConvertResearchPointsToPerformance());
        Open();
    }

    public override void OnContinueButton()
    {
        Hide();
        ui.ChangeScreen<ChassisUpdatePartRevealScreen>();
    }

    protected override Widget Build() =>
        new DialogFrame(ResearchTexts.UpgradeChassis, DialogFrame.Medium, Glyph.ArrowUpBold)
        {
            mBackdrop.Stand(0f, mCar).Height(300f),
            new Label(Theme.Lead, ResearchTexts.UpgradeExplanation).Wrap(),
            mBar,
            new Row(Theme.Gap) { mPointsSpent.Grow(), mPerformanceBoost.Grow() },
            Buttons(),
        };
}
