/*
 * Shows both player cars with their mechanics' briefings and holds back the start until each
 * briefing is settled. OnEnter binds the vehicles to the widgets by carID, and a mechanic's choice
 * refreshes that car's details. IsFinished is the one test behind both the top bar's message,
 * checked in each Update, and the continue button. The two detail widgets share a single strategy
 * panel, which is closed on leaving or by ClosePopup.
 */
namespace Pitwall.View.RaceWeekend.PreRace;

/// <summary>The last look at both cars before the start. The race waits until each mechanic has been told what to concentrate on.</summary>
public sealed class PreRaceSessionScreen : UIScreen
{
    private readonly UISessionDriverStrategyPanel mStrategyPanel = new();
    private readonly UIPreRaceDriverDetails[] mDriversDetails;
    private readonly UIMechanicBonusSelectionWidget[] mMechanicBonusWidgets;

    public PreRaceSessionScreen()
    {
        screenName = PreRaceTexts.Title;
        navBarSettings = NavigationBarSettings.Plain with
        {
            showOptionsMenuButton = true,
            defaultContinueButtonLabel = PreRaceTexts.StartRace,
        };
        padding = default;
        // Counts from 1 for the widget names only. The arrays are indexed from 0, so carID 0
        // belongs to Car1 and Mechanic1.
        IEnumerable<int> cars = Enumerable.Range(1, Team.mainDriverCount);
        mDriversDetails = [.. cars.Select(car => new UIPreRaceDriverDetails(mStrategyPanel).Named($"Car{car}"))];
        mMechanicBonusWidgets = [.. cars.Select(car => new UIMechanicBonusSelectionWidget().Named($"Mechanic{car}"))];
    }

    // Asked every frame, so it is a plain loop.
    public bool IsFinished()
    {
        foreach (UIMechanicBonusSelectionWidget widget in mMechanicBonusWidgets)
        {
            if (!widget.briefing.isSettled)
                return false;
        }
        return true;
    }

    public override void OnEnter()
    {
        ui.TakeOffBackStack(this);
        foreach (RacingVehicle vehicle in Game.instance.vehicleManager.GetPlayerVehicles())
        {
            // Each carID has to be below Team.mainDriverCount, the length of both arrays.
            UIPreRaceDriverDetails details = mDriversDetails[vehicle.carID];
            details.SetupDetails(vehicle);
            mMechanicBonusWidgets[vehicle.carID].Setup(vehicle);
            // Assigned, not added, so entering the screen again replaces the handler and drops the
            // old vehicle. The lambda keeps this turn's own details and vehicle.
            mMechanicBonusWidgets[vehicle.carID].onChosen = () => details.SetupDetails(vehicle);
        }
        base.OnEnter();
    }

    public override void OnExit()
    {
        mStrategyPanel.CloseFast();
        base.OnExit();
    }

    public override bool ClosePopup()
    {
        // Read before closing, since the result tells the caller whether there was a popup to
        // close.
        bool wasOpen = mStrategyPanel.activeSelf;
        mStrategyPanel.CloseFast();
        return wasOpen;
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // The race goes to the grid only from here. Otherwise the press is reported as handled,
        // and the widgets still waiting for a briefing shake to show what is missing.
        if (IsFinished())
            return ContinueIn<RacePreSessionState>(race => race.GoToGrid());

        foreach (UIMechanicBonusSelectionWidget widget in mMechanicBonusWidgets.Where(widget => !widget.briefing.isSettled))
            widget.Shake();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override IEnumerable<NavTab> GetTabs() => DataCentreScreen.GetDataCentreTabs();

    protected override void Update()
    {
        // Worked out once per update, so the session data and the error message can't disagree
        // within a frame.
        bool isFinished = IsFinished();
        topBar.SetSessionDataObjectsActive(isFinished);
        if (isFinished)
            topBar.HideProgressError();
        else
            topBar.ShowProgressError(Localisation.Localise(PreRaceTexts.BriefMechanics));
    }

    protected override Widget Build()
    {
        // Zip pairs by position, which puts each mechanic under the right car because both arrays
        // were built from the same range.
        var cars = mDriversDetails.Zip(mMechanicBonusWidgets, (car, mechanic) => new Column(Theme.Gap) { car.Grow(), mechanic }.Grow());
        return new Widget
        {
            new Row(Theme.Gap) { cars }.Margin(new Insets(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin)),
            mStrategyPanel,
        };
    }
}
