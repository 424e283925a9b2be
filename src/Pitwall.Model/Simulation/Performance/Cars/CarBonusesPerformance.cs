/*
 * Sets the time cost once, when the session is prepared, from the session type, the water on the
 * track at that moment and the car's part bonuses.
 */
namespace Pitwall.Model.Simulation.Performance.Cars;

/// <summary>Every car carries these costs; the matching car bonus takes one away.</summary>
public class CarBonusesPerformance : PerformanceImpact
{
    public override void PrepareForSession()
    {
        CarStatsDesignData design = DesignDataManager.instance.carStatsData;
        bool isQualiLegend = !session.isRace && mVehicle.car.HasPartBonus(Car.Bonus.QualiLegend);
        bool isWetWeatherHero =
            session.currentSessionWeather.GetNormalizedTrackWater() > 0f && mVehicle.car.HasPartBonus(Car.Bonus.WetWeatherHero);
        // In a dry race neither bonus can apply, so both costs stay.
        timeCost = (isQualiLegend ? 0f : design.qualiLegend) + (isWetWeatherHero ? 0f : design.wetWeatherHero);
    }
}
