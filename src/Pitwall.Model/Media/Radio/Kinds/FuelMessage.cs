/*
 * Makes two separate checks on each car: a tank with less than a lap in it, where refuelling is
 * allowed, and a fuel load that does not suit the laps left. Leaving the pit lane clears the car's
 * two flags, so both can be reported again in the next stint. The two dilemma flags are shared by
 * the cars and are not cleared there.
 */
namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>An empty tank, or a fuel load that calls for another engine mode: each once per stint.</summary>
public class FuelMessage : RadioMessage
{
    private const int FEWEST_LAPS_LEFT = 2;
    private const int FEWEST_LAPS_LEFT_TO_REFUEL = 6;
    private const float SHORTFALL_LAPS = -2f;
    private const float SURPLUS_LAPS = 1.5f;

    private bool[] mHasDoneNoFuel = new bool[Team.mainDriverCount];
    private bool[] mHasDoneFuelLevel = new bool[Team.mainDriverCount];
    private bool mHasDoneNoFuelDilemma;
    private bool mHasDoneFuelLevelDilemma;

    public override RadioMessageType messageType => RadioMessageType.Fuel;

    public override void OnExitPitlane(RacingVehicle inVehicle)
    {
        mHasDoneNoFuel[inVehicle.carID] = false;
        mHasDoneFuelLevel[inVehicle.carID] = false;
    }

    protected override bool IsOkayToDisplayMessage(RacingVehicle inVehicle) =>
        isRace && base.IsOkayToDisplayMessage(inVehicle) && session.flag != SessionManager.Flag.Chequered && inVehicle.timer.lap >= 1;

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        int lapsLeft = GetLapsLeft(inVehicle);
        // This close to the end neither check is made.
        if (lapsLeft < FEWEST_LAPS_LEFT)
            return;

        var fuel = inVehicle.performance.fuel;
        int car = inVehicle.carID;
        if (session.championship.rules.isRefuelingOn && fuel.GetFuelLapsRemaining() < 1 && FirstTime(ref mHasDoneNoFuel[car]))
            SendDilemmaOnce(inVehicle, RadioMessagesData.OutOfFuel, RadioMessageUIData.DilemmaType.FuelLow, ref mHasDoneNoFuelDilemma);

        // The flag is set only when there is something to report, so a car with a suitable load is
        // looked at again on the next update.
        if (!mHasDoneFuelLevel[car] && GetFuelLevelSource(fuel, lapsLeft) is { } source)
        {
            mHasDoneFuelLevel[car] = true;
            SendDilemmaOnce(inVehicle, source, RadioMessageUIData.DilemmaType.EngineMode, ref mHasDoneFuelLevelDilemma);
        }
    }

    private static int GetLapsLeft(RacingVehicle inVehicle) => inVehicle.GetLapsToFlag();

    private static int? GetFuelLevelSource(Fuel inFuel, int inLapsLeft)
    {
        // With refuelling the question is whether to stop: under a lap of fuel would be left at
        // the pits, and at least six laps remain.
        if (session.championship.rules.isRefuelingOn)
            return inLapsLeft >= FEWEST_LAPS_LEFT_TO_REFUEL && inFuel.GetFuelLapsRemainingAtPit() < 1f
                ? RadioMessagesData.FuelDilemma
                : null;

        // Reports only what a change of mode could help. A delta of -2.5 laps in Medium is low,
        // but in Low there is no leaner mode to ask for; a surplus of 2 laps counts only in Medium
        // or Low.
        return (inFuel.GetTargetFuelLapDelta(1f), inFuel.engineMode) switch
        {
            (<= SHORTFALL_LAPS, not Fuel.EngineMode.Low) => RadioMessagesData.LowOnFuel,
            (>= SURPLUS_LAPS, Fuel.EngineMode.Medium or Fuel.EngineMode.Low) => RadioMessagesData.HighOnFuel,
            _ => null,
        };
    }
}
