/*
 * Gives the player's supplier network a starting-charge bonus, then starts the energy controllers
 * of a player's car and a rival's in one race and compares them.
 */
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer;

namespace Pitwall.Play.Tests.Cars;

public sealed class NetworkEnergyTests : OwnScope
{
    [Fact]
    public void TheExtraChargeIsForThePlayersCarsAlone()
    {
        using var play = new Playtest();
        play.StartSingleRace(Championship.Category.WorldMotorsportChampionship);
        SupplierNetworkManager network = play.game.supplierNetworkManager;
        network.Setup(SupplierNetworkMap.instance);
        network.GetManufacturer(Manufacturer.SuperCharge)!.ActivateBonus(ManufacturerBonus.StartingCharge);
        RacingVehicle rival = play.game.vehicleManager.vehicles.First(vehicle => !vehicle.IsPlayersDriver());

        // The bonus must be active by now, as the assertion reads the charge that Start leaves.
        Array.ForEach([play.firstCar, rival], vehicle => vehicle.ERSController.Start(vehicle));

        Assert.True(play.firstCar.ERSController.normalizedCharge > rival.ERSController.normalizedCharge + 0.1f);
    }
}
