/*
 * Decides what the tower shows in each mode: its two headings, its width and the read-outs in its
 * rows. SetMode asks GetSettings for these, applies the headings and width, and SwitchMode passes
 * the components to each entry. The choice also depends on session.isRace at that moment, so a new
 * session needs SetMode to run again, which OnEnter sees to.
 */
using static Pitwall.View.RaceWeekend.Hud.Standings.UIDriverInformationHelper.ComponentType;

namespace Pitwall.View.RaceWeekend.Hud.Standings;

public sealed partial class SessionHUDStandings
{
    /// <summary>
    /// Public because the HUD's layout also insets the winner's banner by this width; changing it
    /// moves both.
    /// </summary>
    public const float WIDE = 392f;
    private const float NARROW = 236f;

    // csharpier-ignore
    private static SettingsData GetSettings(Mode inMode) =>
        inMode switch
        {
            Mode.Classic when session.isRace => new(HudTexts.Classic, HudTexts.GapAndTyres, WIDE,
                [Position, TeamColourSlash, DriverName, OutOfRace, EliminationDanger, DriveThroughPenaltyIcon, BodyWorkIcon, ERSHybridIcon, ERSPowerIcon,
                    VehicleStatusIcon, ChequeredFlagIcon, GapToLeader, TyreIcon, TyreCondition]),
            Mode.Classic => new(HudTexts.Classic, HudTexts.GapAndTyres, WIDE,
                [Position, TeamColourSlash, DriverName, OutOfRace, VehicleStatusIcon, Sectors, ChequeredFlagIcon, GapToLeader, TyreIcon]),
            Mode.UltraMinimal when session.isRace => new(HudTexts.UltraMinimal, HudTexts.Gap, NARROW,
                [Position, TeamColourSlash, ThreeLetterName, OutOfRace, EliminationDanger, ChequeredFlagIcon, GapToLeader]),
            Mode.UltraMinimal => new(HudTexts.UltraMinimal, HudTexts.LastLap, NARROW,
                [Position, TeamColourSlash, ThreeLetterName, OutOfRace, ChequeredFlagIcon, LapTime]),
            Mode.LiveChampionshipPoints => new(HudTexts.DriverPoints, HudTexts.Points, WIDE,
                [Position, TeamColourSlash, DriverName, PredictedDriverPoints, CurrentDriverPoints]),
            _ => new(HudTexts.TeamPoints, HudTexts.Points, WIDE,
                [Position, TeamColourSlash, TeamName, PredictedTeamPoints, CurrentTeamPoints]),
        };

    /// <summary>
    /// The first two values are text keys, not finished text: SetMode assigns them to the labels'
    /// key.
    /// </summary>
    private sealed record SettingsData(
        string headingKey,
        string columnsKey,
        float width,
        UIDriverInformationHelper.ComponentType[] components
    );
}
