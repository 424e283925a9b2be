/*
 * Previews a part taken from another team: its picture in that team's colours, its performance
 * against the team's own best, and a rise to first in the ranking for that part.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactStolenPart : UIDilemmaImpact
{
    protected override void Describe()
    {
        // Needs a dilemma; level rewards have none, but no reward maps to this result.
        CarPart part = dilemma!.GetPartToSteal()!;
        CarRanking ranking = team.championship.statistics.partStatistics[part.partType];
        ranking.GetPosition(team, Team.firstCar, out int first, out _);
        ranking.GetPosition(team, Team.secondCar, out int second, out _);
        int carCount = ranking.GetNumberOfCars();

        SetDeltaText();
        SetPicture(
            new Picture(PartArt.Picture(part.partType, team.championship.series, dilemma.GetPartToStealTeam()!.teamColors)).Margin(
                Theme.SmallGap
            )
        );
        AddReading(
            team.carManager.GetBestPart(part.partType).performance,
            part.performance,
            Whole,
            inCaption: Localisation.Localise(ImpactTexts.Performance)
        );
        // Starts from the better placed of the two cars. The scale is reversed so that a lower
        // rank fills more: among 20 cars, rank 20 gives 0 and rank 1 gives 1.
        AddReading(
            Math.Min(first, second),
            1,
            rank => GameUtility.OrdinalString((int)Math.Round(rank), UtilityTexts.Car),
            rank => Maths.InverseLerp(carCount, 1f, (float)rank),
            Localisation.Localise(ImpactTexts.OnTheGrid)
        );
    }
}
