/*
 * Shows one of three views of a driver's learning: a secret notice, a notice that he can improve
 * no further, or his points, rate and bonuses. Setup chooses between them by whether the rate is
 * known and whether he can still improve, and writes the figures whichever is in view. The button
 * that spends points is for the player's own drivers.
 */
namespace Pitwall.View.People.Profile;

/// <summary>How fast a driver is learning. A rival's rate is a secret until influence uncovers it.</summary>
public sealed class ImprovementPanel : Panel
{
    private readonly Label mPoints = new Label(Theme.Display).At(Anchor.Centre);
    private readonly Ring mProgress = new(null, 96f, Theme.Accent);
    private readonly Detail mRate = new(ImprovementTexts.Rate);
    private readonly Flow mBonuses = new(6f);
    private readonly Button mSpend;
    private readonly Row mAvailable;
    private readonly EmptyState mMaxed = new(Glyph.CheckDecagram, ImprovementTexts.Maxed);
    private readonly EmptyState mSecret = new(Glyph.EyeOff, ImprovementTexts.Secret);
    private Driver mDriver = null!;

    public ImprovementPanel()
        : base(ImprovementTexts.Improvement)
    {
        mProgress.Add(mPoints);
        // The driver is read when the button is clicked, so Setup must have run by then.
        mSpend = Button.Primary(
            PersonTexts.SpendPoints,
            () => UIManager.instance.dialogBoxManager.GetDialog<DistributePointsDialog>().Show(mDriver)
        );
        mAvailable = new Row(20f)
        {
            mProgress,
            new Column(Theme.SmallGap) { mRate, mBonuses, mSpend.Small() }
                .Grow()
                .AlignY(Align.Centre),
        };
        Add(new Widget { mAvailable, mMaxed, mSecret }.Grow());
    }

    public void Setup(Driver inDriver)
    {
        mDriver = inDriver;
        DriverImprovement improvement = inDriver.improvement;
        bool isOurs = inDriver.IsPlayersDriver();
        bool isKnown = isOurs || inDriver.stats.publicImprovementRate;
        // The three conditions exclude one another, so exactly one view is active. An unknown rate
        // shows the secret even if the driver cannot improve, which gives nothing away about him.
        mSecret.SetActive(!isKnown);
        mMaxed.SetActive(isKnown && !improvement.canImprove);
        mAvailable.SetActive(isKnown && improvement.canImprove);
        mPoints.text = $"{improvement.pointsToSpend}";
        mProgress.AnimateTo(improvement.pointProgress, inFromZero: true);
        // The three parts of the format are for positive, negative and zero: 0.5 reads "+0.50" and
        // zero reads "+0.00".
        mRate.value.text = GameUtility.FormatNumber(improvement.GetImprovementPointsPerRaceWithModifiers(), "+0.00;-0.00;+0.00");
        mSpend.SetActive(isOurs);
        mSpend.Require(improvement.pointsToSpend > 0, ImprovementTexts.NoPoints);
        (string key, bool applies)[] bonuses =
        [
            (ImprovementTexts.BackstoryBonus, Game.instance.player.backstory == Player.Backstory.Driver),
            (ImprovementTexts.HeadquartersBonus, Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.FasterImprovementRates)),
            (
                ImprovementTexts.PressureBonus,
                inDriver.traits.HasTrait(TraitID.WorksUnderPressure) && inDriver.traits.HasTrait(TraitID.Unhappy)
            ),
        ];
        // A rival gets no chips even when his rate is known. The pressure bonus needs both of its
        // traits at once.
        mBonuses.DestroyChildren();
        mBonuses.Add(bonuses.Where(bonus => isOurs && bonus.applies).Select(bonus => new Chip(bonus.key, Theme.Warning)));
    }
}
