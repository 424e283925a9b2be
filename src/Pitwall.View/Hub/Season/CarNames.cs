namespace Pitwall.View.Hub.Season;

/// <summary>A car goes by its driver's name, unless a crew shares it.</summary>
public static class CarNames
{
    public static string Of(Team inTeam, int inCarIndex) =>
        Of(inTeam.championship, inCarIndex, inTeam.driverData.GetDriverForCar(inCarIndex));

    public static string Of(Championship inChampionship, int inCarIndex, Driver inDriver) =>
        inChampionship.series == Championship.Series.Endurance
            ? Localisation.Localise(inCarIndex == Team.firstCar ? SeasonCalendarTexts.FirstCar : SeasonCalendarTexts.SecondCar)
            : inDriver.shortName;

    /// <summary>Whom a car's name stands for: its driver, unless the series names its cars.</summary>
    public static Driver? PersonOf(Championship inChampionship, Driver inDriver) =>
        inChampionship.series == Championship.Series.Endurance ? null : inDriver;
}
