namespace Pitwall.View.RaceWeekend.PitOptions;

/// <summary>Who of an endurance crew drives next. The driver in the car comes first.</summary>
public sealed class UISwapDriverWidget : UIPitOption
{
    private readonly UIGridList<UISwapDriverEntry> mEntries;
    private readonly Label mCar = new(Theme.Tag);

    public UISwapDriverWidget()
        : base(StrategyTexts.Driver)
    {
        var group = new ToggleGroup();
        mEntries = new UIGridList<UISwapDriverEntry>(
            () => new UISwapDriverEntry(group, driver => Change(() => plan.setup.SetTargetDriver(driver))),
            inGap: 6f
        ).Stretch();
        gap = Theme.SmallGap;
        Aside(mCar).Pad(new Insets(12f, 12f, 12f, 0f)).Add(mEntries.Grow());
    }

    protected override bool isOffered => isEndurance;

    protected override void ShowPlan()
    {
        Driver seated = plan.vehicle.driver;
        Driver[] crew = [seated, .. plan.otherDrivers];
        title.Tip(session.isRace ? PitOptionTexts.SwapHint : PitOptionTexts.QualifyingSwapHint);
        mCar.text = Localisation.Localise(plan.vehicle.carID == 0 ? StrategyTexts.CarOne : StrategyTexts.CarTwo);
        // The place stands in for the banner's, and agrees with whoever is at the wheel as the tower does ("Coche 1 · 11.ª" for her).
        if (Game.instance.sessionManager.GetShownPosition(plan.vehicle) is > 0 and var position)
            mCar.text += $" · {GameUtility.OrdinalString(position, seated)}";
        mEntries.Show(crew, (entry, driver) => entry.Setup(driver, inIsSeated: driver == seated));
        mEntries.shownItems.First(entry => entry.driver == (plan.setup.targetSetup.driver ?? seated)).SetSilently(true);
    }
}
