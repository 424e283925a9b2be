/*
 * Previews a change to car parts, with one reading for each of the team's cars. The impact's key
 * decides which part is pictured, if any, and which figure is read: a reliability percentage for
 * the engine or the whole car, otherwise performance, averaged when the change covers all parts.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

/// <summary>The reliability or the performance of one part, or of the whole of each car.</summary>
public sealed class UIDilemmaImpactPartReliability : UIDilemmaImpact
{
    /// <summary>
    /// Null stands for the whole car. The last arm works by offset, so the part performance results
    /// must run in the order of CarPart.PartType: one past PartPerformanceBrakes gives the type one
    /// past Brakes.
    /// </summary>
    private CarPart.PartType? part =>
        impact.key switch
        {
            Dilemma.Result.EngineReliability => CarPart.PartType.Engine,
            Dilemma.Result.CarReliability or Dilemma.Result.AllPartPerformance => null,
            _ => CarPart.PartType.Brakes + (impact.key - Dilemma.Result.PartPerformanceBrakes),
        };

    protected override void Describe()
    {
        SetDeltaText();
        if (part is { } type)
            SetPicture(new Picture(PartArt.Picture(type, team.championship.series, team.teamColors)).Margin(Theme.SmallGap));
        foreach (var (index, car) in team.cars.Index())
            Describe(car, CarNames.Of(team, index));
    }

    private void Describe(Car inCar, string inName)
    {
        switch (impact.key)
        {
            case Dilemma.Result.EngineReliability:
                AddPercentage(inCar.GetPart(CarPart.PartType.Engine).reliability, inName);
                break;
            case Dilemma.Result.CarReliability:
                AddPercentage(inCar.GetReliability(), inName);
                break;
            case Dilemma.Result.AllPartPerformance:
                // Spec and supplied parts are left out of the gain: with 4 own parts and an amount
                // of 3, the total rises by 12 before it is averaged.
                int ownParts = CarPart.allTypes.Count(type => !team.IsSpecOrSuppliedPart(type));
                float average = (inCar.GetTotalPerformance() + amount * ownParts) / (float)Car.CAR_PART_COUNT;
                AddReading(inCar.GetAveragePerformance(), Maths.RoundToInt(average), Whole, inCaption: inName);
                break;
            default:
                // The keys that make part null have their own cases above, so it has a value here.
                AddCount(inCar.GetPart(part!.Value).performance, inName);
                break;
        }
    }
}
