namespace Pitwall.View.Cars.Parts;

/// <summary>The colours that tell how a part, a car or a patch compares with the rest.</summary>
public static class PartColours
{
    private const int ROUGH_PLACES = 20;

    /// <summary>For a part that is on no car: by the place that it would take in the player's championship.</summary>
    public static Color ForPerformance(CarPart.PartType inType, float inPerformance) => ForRating(GetRoughRating(inType, inPerformance));

    /// <summary>From 0 for twentieth or worse to 1 for the best.</summary>
    public static float GetRoughRating(CarPart.PartType inType, float inPerformance)
    {
        CarRanking ranking = PlayerGarage.championship.statistics.partStatistics[inType];
        return inPerformance >= ranking.GetBestPerformance() ? 1f
            : inPerformance <= ranking.GetEntry(ROUGH_PLACES - 1)!.performance ? 0f
            : Maths.InverseLerp(ROUGH_PLACES, 1f, ranking.FindRoughPlaceInList(inPerformance));
    }

    public static Color ForFittedPart(Car inCar, CarPart.PartType inType)
    {
        Team team = inCar.carManager.team;
        if (team.IsSpecOrSuppliedPart(inType))
            return Theme.Quiet;

        CarRanking ranking = team.championship.statistics.partStatistics[inType];
        ranking.GetPosition(team, inCar.identifier, out int position, out _);
        return ForRating(Maths.InverseLerp(ranking.GetNumberOfCars(), 1f, position));
    }

    public static Color ForRating(float inRating) => GameColours.GetFrontEndStatColor(inRating, 1f);
}
