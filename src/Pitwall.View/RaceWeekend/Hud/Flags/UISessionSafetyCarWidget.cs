/*
 * Words the safety car's banner by what the car is doing: leaving, catching the field, leading
 * with laps to go, or ending. Describe gives a line in every case, so only a change of flag takes
 * this banner down.
 */
namespace Pitwall.View.RaceWeekend.Hud.Flags;

public sealed class UISessionSafetyCarWidget() : UISessionFlagWidget(SessionManager.Flag.SafetyCar)
{
    protected override string titleKey => BannerTexts.SafetyCar;

    protected override (string, int)? Describe()
    {
        AISafetyCarBehaviour car = Game.instance.vehicleManager.safetyVehicle.safetyCarBehaviour;
        // With 4 laps ordered and 3 done this is 1, which takes the one-lap wording; at 0 or less
        // the line falls through to the ending.
        int laps = session.raceDirector.crashDirector.lapsLengthSafetyCar - car.laps;
        return car.state switch
        {
            AISafetyCarBehaviour.SafetyCarState.ExitingGarage or AISafetyCarBehaviour.SafetyCarState.ExitingPitlane => (
                BannerTexts.SafetyCarLeaving,
                0
            ),
            // Its laps count only once it leads the field, so until then a count of them would stand still.
            AISafetyCarBehaviour.SafetyCarState.OnGoing when car.isCatchingField => (BannerTexts.SafetyCarCatching, 0),
            AISafetyCarBehaviour.SafetyCarState.OnGoing when laps > 0 => (
                laps == 1 ? BannerTexts.SafetyCarOneLap : BannerTexts.SafetyCarLaps,
                laps
            ),
            _ => (BannerTexts.SafetyCarEnding, 0),
        };
    }
}
