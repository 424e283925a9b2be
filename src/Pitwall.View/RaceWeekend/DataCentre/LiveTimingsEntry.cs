/*
 * Shows one car's timing as a row of thirteen cells. The constructor lays them out once in the
 * order of Columns, and Setup then refills them all from the vehicle and the session, through a
 * helper for each part that needs a decision. Nothing updates by itself, so Setup has to be called
 * again to show newer figures. The sponsor's underline is no cell: Setup stores its colour and
 * DrawOver paints it.
 */
namespace Pitwall.View.RaceWeekend.DataCentre;

public sealed class LiveTimingsEntry : FieldRow
{
    /// <summary>
    /// The order must match the cells given to SetCells, and the columns that only a race needs
    /// must stay last, because ShowColumnsForSession counts them from the end.
    /// </summary>
    public static readonly TableColumn[] Columns =
    [
        TableColumn.Number(null, 28f),
        TableColumn.Fixed(null, 20f),
        TableColumn.Wide(StrategyTexts.Driver),
        TableColumn.Wide(DataCentreTexts.Team),
        TableColumn.Fixed(null, 164f),
        TableColumn.Fixed(StrategyTexts.Tyres, 90f),
        TableColumn.Fixed(DataCentreTexts.Sectors, 100f),
        TableColumn.Number(DataCentreTexts.LastLap, 110f),
        TableColumn.Number(StrategyTexts.BestLap, 110f),
        TableColumn.Number(HudTexts.Gap, 110f),
        TableColumn.Number(DataCentreTexts.Interval, 110f),
        TableColumn.Number(DataCentreTexts.Stops, 70f),
        TableColumn.Number(DataCentreTexts.Modes, 80f),
    ];

    /// <summary>The last so many columns mean nothing in qualifying.</summary>
    private const int RACE_COLUMNS = 3;

    private readonly Icon mChange = new(null, Icon.Small);
    private readonly Label mTeam = new(Theme.Caption);
    private readonly IconLabel mStatus = new(null, Theme.Tag);
    private readonly UITyreIcon mTyre = new(24f);
    private readonly Label mTyreWear = new(Theme.Body);
    private readonly SectorDots mSectors = new(26f, 8f);
    private readonly Label mLastLap = new(Theme.Body);
    private readonly Label mFastestLap = new(Theme.Body);
    private readonly Label mGapToLeader = new(Theme.Body);
    private readonly Label mGapToAhead = new(Theme.Muted);
    private readonly Label mStops = new Label(Theme.Body).Named("Stops");
    private readonly UIDrivingStyleIcon mDrivingStyle = new(22f);
    private readonly UIEngineModeIcon mEngineMode = new(22f);
    /// <summary>
    /// Chosen in ShowSponsorTarget and read in DrawOver; clear when the row is not the sponsor's
    /// target.
    /// </summary>
    private Color mObjectiveLine;

    public LiveTimingsEntry()
    {
        var tyres = new Row(6f) { mTyre, mTyreWear };
        var modes = new Row(6f) { mDrivingStyle, mEngineMode }.AlignX(Align.End);
        SetCells(
            Columns,
            position,
            mChange,
            driver,
            mTeam,
            mStatus,
            tyres,
            mSectors,
            mLastLap,
            mFastestLap,
            mGapToLeader,
            mGapToAhead,
            mStops,
            modes
        );
    }

    private static SessionManager session => Game.instance.sessionManager;

    /// <summary>
    /// Takes any TableRow so that the table's header can be switched along with the entries. With
    /// 13 columns, it switches 10 to 12: interval, stops and modes.
    /// </summary>
    public static void ShowColumnsForSession(TableRow inRow)
    {
        for (int column = Columns.Length - RACE_COLUMNS; column < Columns.Length; column++)
            inRow.ShowColumn(column, session.isRace);
    }

    public void Setup(RacingVehicle inVehicle, bool inIsSponsorTarget)
    {
        SessionTimer timer = inVehicle.timer;
        ShowColumnsForSession(this);
        ShowCar(inVehicle);
        SetVehicleStatusLabel(inVehicle);
        mTeam.text = inVehicle.team.name;

        ShowPlacesGained(inVehicle);

        TyreSet tyres = inVehicle.setup.fittedTyreSet;
        mTyre.SetTyre(tyres);
        mTyreWear.text = tyres.GetConditionText();
        UIDriverInformationHelper.SetColorToCondition(mTyreWear, tyres.GetCondition());
        mSectors.Show(timer);
        // A car without a previous lap passes 0 as its time.
        mLastLap.text = HudFormat.LapTime(timer.GetPreviousLapData()?.time ?? 0f);
        mFastestLap.text = HudFormat.LapTime(timer.GetFastestLapTime());
        // The colour is set either way, so a row loses the highlight when another car takes the
        // fastest lap.
        mFastestLap.color = session.GetVehicleWithFastestLap() == inVehicle ? Theme.Special : Theme.Ink;
        ShowGaps(inVehicle);
        mStops.text = $"{timer.boxStops}";
        mDrivingStyle.SetupIcon(inVehicle);
        mEngineMode.SetupIcon(inVehicle);
        mDrivingStyle.Tip(UIDrivingStyleIcon.GetNameKey(inVehicle.performance.drivingStyleMode));
        mEngineMode.Tip(UIEngineModeIcon.GetNameKey(inVehicle.performance.fuel.engineMode));
        ShowSponsorTarget(inVehicle, inIsSponsorTarget);
        // Comes after ShowSponsorTarget, so that the underline is painted in its new colour.
        Repaint();
    }

    private void ShowPlacesGained(RacingVehicle inVehicle)
    {
        // From 5th to 3rd gives 2 and an up arrow. A previous position of 0 or less counts as no
        // change, which hides the icon, as does a session that is not active.
        int gained = inVehicle.previousStandingsPosition > 0 ? inVehicle.previousStandingsPosition - inVehicle.standingsPosition : 0;
        mChange.SetActive(gained != 0 && session.isSessionActive);
        (mChange.sprite, mChange.tint) = (gained > 0 ? Glyph.MenuUp : Glyph.MenuDown, Theme.Signed(gained));
    }

    /// <summary>The gaps as the tower shows them: none for the leader of a race or a car out of it, nor in qualifying on a flying lap.</summary>
    private void ShowGaps(RacingVehicle inVehicle)
    {
        // A lap counts as flying only while the car is on the track path, so outside a race a car
        // elsewhere, such as in the pits, still shows its gaps.
        bool isOnFlyingLap = inVehicle.timer.isOnActiveLap && inVehicle.pathController.currentPathType == PathController.PathType.Track;
        bool hasGap = session.isRace ? session.GetShownPosition(inVehicle) != 1 && !inVehicle.behaviourManager.isOutOfRace : !isOnFlyingLap;
        mGapToLeader.text = hasGap
            ? HudFormat.Gap(session.GetShownGapToLeader(inVehicle), session.GetShownLapsDown(inVehicle))
            : Signs.MINUS;
        mGapToAhead.text = hasGap
            ? HudFormat.Gap(session.GetShownGapToAhead(inVehicle), session.GetShownLapsToAhead(inVehicle))
            : Signs.MINUS;
    }

    /// <summary>Underlines the row of the place that a sponsor asks for, green while a car of the player's runs there or higher.</summary>
    private void ShowSponsorTarget(RacingVehicle inVehicle, bool inIsSponsorTarget)
    {
        // The player's best car in 4th meets a target on the row in 6th, as 4 <= 6. If there is no
        // such car, the comparison with null is false and the line stays grey.
        bool isMet = Game.instance.vehicleManager.GetHighestPlacedPlayerVehicle()?.standingsPosition <= inVehicle.standingsPosition;
        mObjectiveLine =
            !inIsSponsorTarget ? Color.clear
            : isMet ? UIConstants.positiveColor
            : UIConstants.sponsorGreyColor;
        tooltip = inIsSponsorTarget ? () => Localisation.Localise(HudTexts.SponsorTargetTip) : null;
    }

    protected override void DrawOver(Painter inPainter)
    {
        base.DrawOver(inPainter);
        // Drawn after the base, so it lies over the row's own painting, as a strip 2 high along
        // the bottom edge.
        inPainter.Fill(bounds with { y = bounds.bottom - 2f, height = 2f }, mObjectiveLine);
    }

    /// <summary>
    /// The first arm that matches wins, so the order ranks the states: being out of the race beats
    /// the chequered flag, and the pit lane beats the in-lap and out-lap. A car on its in-lap thus
    /// changes from in-lap to pit once it enters the pit lane area.
    /// </summary>
    private void SetVehicleStatusLabel(RacingVehicle inVehicle)
    {
        (Glyph glyph, Color color, string? key) = inVehicle switch
        {
            _ when HudFormat.GetOutOfRaceKey(inVehicle) is { } reason => (Glyph.CarOff, Theme.Bad, reason),
            { timer.hasSeenChequeredFlag: true } => (Glyph.FlagCheckered, Theme.Ink, DataCentreTexts.Finished),
            _ when inVehicle.pathState.IsInPitlaneArea() => (Glyph.Garage, Theme.Warning, HudTexts.Pit),
            { timer.isOnInLap: true } => (Glyph.Import, Theme.Info, HudTexts.InLap),
            { timer.currentLap.isOutLap: true } => (Glyph.Export, Theme.Info, HudTexts.OutLap),
            _ => (default(Glyph), default(Color), null),
        };
        // A car running normally has no key, and its label is hidden rather than cleared.
        mStatus.SetActive(key is not null);
        if (key is not null)
            (mStatus.icon.sprite, mStatus.icon.tint, mStatus.label.color, mStatus.label.key) = (glyph, color, color, key);
    }
}
