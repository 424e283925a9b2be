/*
 * Shows how many cars are still running under the chequered flag, and comes down when none are.
 */
namespace Pitwall.View.RaceWeekend.Hud.Flags;

/// <summary>Counts the cars that have still to take the chequered flag.</summary>
public sealed class UISessionEndingWidget() : UISessionFlagWidget(SessionManager.Flag.Chequered)
{
    protected override string titleKey => session.isRace ? BannerTexts.RaceEnding : BannerTexts.QualifyingEnding;

    /// <summary>
    /// Cars that are out of the race will not take the flag, so counting them would keep the banner
    /// up.
    /// </summary>
    protected override (string, int)? Describe() =>
        session.standings.Count(car => !car.timer.hasSeenChequeredFlag && !car.behaviourManager.isOutOfRace) switch
        {
            0 => null,
            1 => (BannerTexts.OneCarRunning, 1),
            int cars => (BannerTexts.CarsRunning, cars),
        };
}
