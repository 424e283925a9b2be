/*
 * Finds who leads the drivers' standings, crowns them, and on continue goes either to the teams'
 * title or back to the game state.
 */
namespace Pitwall.View.Hub.Ceremonies;

/// <summary>The drivers' title, which in endurance a whole crew may share.</summary>
public sealed class DriverChampionScreen : ChampionScreen
{
    public override void OnEnter()
    {
        base.OnEnter();
        List<ChampionshipEntry> table = team.championship.standings.driverEntries;
        // Relies on the table being in order of position, as it stops at the first entry not
        // placed first: positions 1, 1, 3 give two champions. When a title is shared, table[0]
        // supplies the figures for them all.
        Driver[] champions =
        [
            .. table.TakeWhile(entry => entry.GetCurrentChampionshipPosition() == 1).Select(entry => entry.GetEntity<Driver>()),
        ];
        if (champions is [var champion])
            Crown(PeopleWords.About(CeremonyTexts.DriversChampion, champion), champion.name, team.name, table[0], champions);
        else
            Crown(
                Localisation.Localise(CeremonyTexts.DriversChampions),
                string.Join(" · ", champions.Select(driver => driver.lastName)),
                team.name,
                table[0],
                champions
            );
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // The teams' celebration follows only if the player's team is first as well.
        if (team.GetCurrentChampionshipPosition() != 1)
            return NavigationButtonEvent.LetGameStateHandle;

        ui.ChangeScreen<TeamChampionScreen>();
        return NavigationButtonEvent.HandledByScreen;
    }
}
