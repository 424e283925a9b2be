/*
 * Watches the stamina of the driver at the wheel and, in the last five minutes, looks for
 * co-drivers not yet eligible for points. The stamina dilemma is offered once for the whole team,
 * while the milder warning is kept per car and the idle warning per driver.
 */
namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>A tiring driver, and late in the race any co-driver who has not yet driven long enough to score.</summary>
public class EnduranceMessage : RadioMessage
{
    private const float LOW_STAMINA = 0.25f;
    private const float NOT_DRIVEN_WARNING_SECONDS = 300f;

    private bool[] mHasSentMessage = new bool[Team.mainDriverCount];
    private bool[] mHasSentNotDrivenWarning = new bool[Team.mainDriverCountEndurance];
    private bool mHasDoneDilemma;

    protected override bool IsOkayToDisplayMessage(RacingVehicle inVehicle) =>
        isRace && inVehicle.GetChampionship().series == Championship.Series.Endurance && base.IsOkayToDisplayMessage(inVehicle);

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        float stamina = inVehicle.driver.stamina!.currentStamina;
        // A second car that reaches zero after the dilemma is spent falls through to the plain
        // warning, if it has not had it.
        if (stamina <= 0f && FirstTime(ref mHasDoneDilemma))
        {
            // Marks the warning as sent, so that it does not follow the stronger call.
            mHasSentMessage[inVehicle.carID] = true;
            SendDilemma(inVehicle, RadioMessagesData.StaminaDilemma, RadioMessageUIData.DilemmaType.Stamina);
        }
        else if (stamina < LOW_STAMINA && FirstTime(ref mHasSentMessage[inVehicle.carID]))
        {
            SendMessage(inVehicle, RadioMessagesData.StaminaWarning);
        }

        if (session.time < NOT_DRIVEN_WARNING_SECONDS && inVehicle.driver.GetTeam() is { } team)
            WarnOfIdleDriver(inVehicle, team.driverData);
    }

    private void WarnOfIdleDriver(RacingVehicle inVehicle, TeamDriverData inRoster)
    {
        for (int index = 0; index < inRoster.driverCountPerCar; index++)
        {
            var driver = inRoster.GetDriverForCar(index, inVehicle.carID);
            // One slot per driver across both cars: with three to a car, index 2 of car 1 gets 1 *
            // 3 + 2 = 5.
            int slot = inVehicle.carID * inRoster.driverCountPerCar + index;
            if (
                driver != inVehicle.driver
                && !inVehicle.timer.IsDriverEligibleForPoints(index)
                && FirstTime(ref mHasSentNotDrivenWarning[slot])
            )
            {
                SendMessage(inVehicle, RadioMessagesData.NotDrivenWarning, driver);
                // One warning per update; another idle driver gets his on a later one.
                return;
            }
        }
    }
}
