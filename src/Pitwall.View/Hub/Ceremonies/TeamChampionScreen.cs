/*
 * Hands the ceremony to ChampionScreen.Crown once the base screen has been entered, naming the
 * player's own team as champions and passing the player as the middle of three figures, between
 * the drivers of the first and second cars.
 */
namespace Pitwall.View.Hub.Ceremonies;

/// <summary>The teams' title, with the player standing between the lead drivers.</summary>
public sealed class TeamChampionScreen : ChampionScreen
{
    public override void OnEnter()
    {
        base.OnEnter();
        Player player = Game.instance.player;
        Crown(
            Localisation.Localise(CeremonyTexts.TeamsChampions),
            team.name,
            $"{Localisation.Localise(CeremonyTexts.Principal)} {player.name}",
            team.GetCurrentChampionshipEntry(),
            [team.driverData.GetDriverForCar(Team.firstCar), player, team.driverData.GetDriverForCar(Team.secondCar)]
        );
    }
}
