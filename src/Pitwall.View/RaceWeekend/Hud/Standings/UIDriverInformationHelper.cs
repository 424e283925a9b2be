/*
 * Keeps a row of read-outs for one car. SetComponents creates them through Create and stores them
 * in mReadouts, whose order is their order on screen; until it has run, UpdateData has nothing to
 * fill. UpdateData then decides for each read-out whether it shows, and refreshes those that do.
 * The static condition helpers give tyre wear its figure and colour without touching the row.
 */
namespace Pitwall.View.RaceWeekend.Hud.Standings;

/// <summary>A line of small read-outs about one live car: a row of the standings, or a name tag.</summary>
public sealed partial class UIDriverInformationHelper() : Row(6f)
{
    /// <summary>
    /// The order matters: for a car out of the race, UpdateData keeps only the members up to
    /// OutOfRace, so a new member's place decides whether it stays.
    /// </summary>
    public enum ComponentType
    {
        Position,
        TeamColourSlash,
        ThreeLetterName,
        DriverName,
        TeamName,
        TagName,
        OutOfRace,
        TyreIcon,
        TyreCondition,
        Sectors,
        LapTime,
        GapToLeader,
        CurrentDriverPoints,
        PredictedDriverPoints,
        CurrentTeamPoints,
        PredictedTeamPoints,
        EngineMode,
        DrivingStyle,
        VehicleStatusIcon,
        ChequeredFlagIcon,
        ERSPowerIcon,
        ERSHybridIcon,
        DriveThroughPenaltyIcon,
        BodyWorkIcon,
        EliminationDanger,
    }

    private const float WORN_CONDITION = 0.2f;
    private const float CRITICAL_CONDITION = 0.1f;

    private readonly List<(ComponentType type, Readout readout)> mReadouts = [];

    /// <summary>
    /// The limits belong to the worse band: 0.2 exactly takes colour 1, and 0.1 exactly takes
    /// colour 2.
    /// </summary>
    public static void SetColorToCondition(Label inLabel, float inCondition) =>
        inLabel.color = UIColors.instance.tyreConditionColors[
            inCondition > WORN_CONDITION ? 0
            : inCondition > CRITICAL_CONDITION ? 1
            : 2
        ];

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest percent, while the colour follows the
    /// unrounded condition: 0.204 shows 20 but keeps colour 0.
    /// </summary>
    public static void ShowCondition(LiveLabel<int> inLabel, TyreSet inTyres)
    {
        inLabel.Show((int)(inTyres.GetCondition() * 100f + 0.5f));
        SetColorToCondition(inLabel, inTyres.GetCondition());
    }

    /// <summary>Chooses the read-outs, from left to right.</summary>
    public void SetComponents(params ComponentType[] inComponents)
    {
        // The same types in the same order keep their widgets, so repeated calls rebuild nothing.
        if (inComponents.SequenceEqual(mReadouts.Select(each => each.type)))
            return;
        DestroyChildren();
        mReadouts.Clear();
        mReadouts.AddRange(inComponents.Select(type => (type, Create(type))));
        Add(mReadouts.Select(each => each.readout.view));
    }

    public void UpdateData(RacingVehicle inVehicle) => UpdateData(inVehicle, session.GetShownPosition(inVehicle));

    /// <param name="inIsOutOfRace">Leaves only who it is, and why they are out.</param>
    public void UpdateData(RacingVehicle inVehicle, int inPosition, bool inIsOutOfRace = false)
    {
        foreach (var (type, readout) in mReadouts)
        {
            // A read-out without an isShown test counts as shown, since null is not false.
            bool isShown = (!inIsOutOfRace || type <= ComponentType.OutOfRace) && readout.isShown?.Invoke(inVehicle) != false;
            readout.view.SetActive(isShown);
            if (isShown)
                readout.refresh?.Invoke(inVehicle, inPosition);
        }
    }

    private sealed record Readout(Widget view, Action<RacingVehicle, int>? refresh = null, Func<RacingVehicle, bool>? isShown = null);
}
