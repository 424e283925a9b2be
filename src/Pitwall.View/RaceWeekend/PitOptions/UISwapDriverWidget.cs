namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>Who of an endurance crew drives next. The driver in the car comes first.</summary>
public sealed class UISwapDriverWidget : UIPitOption
{
    private readonly UIGridList<UISwapDriverEntry> mEntries;
    private readonly Label mHint = new(Theme.Caption);

    public UISwapDriverWidget()
        : base(StrategyTexts.Driver)
    {
        var group = new ToggleGroup();
        mEntries = new UIGridList<UISwapDriverEntry>(
            () => new UISwapDriverEntry(group, driver => Change(() => plan.setup.SetTargetDriver(driver))),
            inGap: 10f
        );
        Aside(mHint).Add(mEntries);
    }

    protected override bool isOffered => isEndurance;

    protected override void ShowPlan()
    {
        Driver seated = plan.vehicle.driver;
        Driver[] crew = [seated, .. plan.otherDrivers];
        mHint.key = session.isRace ? PitOptionTexts.SwapHint : PitOptionTexts.QualifyingSwapHint;
        mEntries.columns = crew.Length;
        mEntries.Show(crew, (entry, driver) => entry.Setup(driver, inIsSeated: driver == seated));
        mEntries.shownItems.First(entry => entry.driver == (plan.setup.targetSetup.driver ?? seated)).SetSilently(true);
    }
}
