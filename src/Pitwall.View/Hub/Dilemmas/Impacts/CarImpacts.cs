/*
 * Previews outcomes that affect the car: chassis qualities, part reliability and performance, a
 * stolen part, a part bonus and next year's research. Each card overrides Describe, which Setup in
 * UIDilemmaImpact calls once the dilemma and impact are stored; Describe sets the heading, may
 * replace the picture and adds readings or a note. Starting figures come from the player's team as
 * it stands, and the base class then animates the readings towards the predicted ones. Where one
 * class serves several kinds of result, impact.key picks the case.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

/// <summary>A quality of the chassis, as a share of the best that the championship allows.</summary>
public abstract class ChassisImpact(Func<Car, float> inQuality) : UIDilemmaImpact
{
    /// <summary>
    /// Both limits are exclusive: exactly 33 rates as average and exactly 66 as good.
    /// </summary>
    private const double POOR_BELOW = 33d;
    private const double AVERAGE_BELOW = 66d;

    protected override void Describe()
    {
        SetDeltaText();
        string caption = ImpactSummary.GetTitleID(impact.key);
        // The quality is scaled from a fraction to a percentage, so that the amount adds
        // percentage points. A quality of 0.6 with an amount of 10 counts from 60 to 70, and its
        // rating turns from average to good on the way. The first car stands for the team.
        AddStat(
            inQuality(team.cars[0]) * 100d,
            0,
            100,
            inFormat: value => $"{Percent(value)} {Localisation.Localise(Rate(value), caption)}"
        );
    }

    private static string Rate(double inPercent) =>
        inPercent switch
        {
            < POOR_BELOW => ImpactTexts.Poor,
            < AVERAGE_BELOW => ImpactTexts.Average,
            _ => ImpactTexts.Good,
        };
}

public sealed class UIDilemmaImpactFuelEfficiency() : ChassisImpact(car => car.GetFuelEfficiencyNormalisedToChampionship());

public sealed class UIDilemmaImpactTyreWear() : ChassisImpact(car => car.GetTyreWearNormalisedToChampionship());

/// <summary>The reliability or the performance of one part, or of the whole of each car.</summary>
public sealed class UIDilemmaImpactPartReliability : UIDilemmaImpact
{
    /// <summary>
    /// Null stands for the whole car. The remaining kinds are mapped by their distance from
    /// PartPerformanceBrakes: distance 0 gives Brakes, distance 1 the next part type. Both enums
    /// must therefore list these parts in the same order without gaps.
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
        // A result for the whole car has no single part to draw, so it keeps the icon that Setup
        // placed.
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
                // Only parts that are neither spec nor supplied gain the amount, but the average
                // is taken over the full part count. With a total of 600, an amount of 10, four
                // own parts and a count of 6, (600 + 40) / 6 is about 106.7, shown as 107.
                int ownParts = CarPart.allTypes.Count(type => !team.IsSpecOrSuppliedPart(type));
                float average = (inCar.GetTotalPerformance() + amount * ownParts) / (float)Car.CAR_PART_COUNT;
                AddReading(inCar.GetAveragePerformance(), Maths.RoundToInt(average), Whole, inCaption: inName);
                break;
            default:
                // The part cannot be null here, because both kinds that give null have their own
                // case above.
                AddCount(inCar.GetPart(part!.Value).performance, inName);
                break;
        }
    }
}

public sealed class UIDilemmaImpactStolenPart : UIDilemmaImpact
{
    protected override void Describe()
    {
        // Needs a dilemma with a part to steal, so this card cannot serve a reward that comes
        // without a dilemma.
        CarPart part = dilemma!.GetPartToSteal()!;
        CarRanking ranking = team.championship.statistics.partStatistics[part.partType];
        ranking.GetPosition(team, Team.firstCar, out int first, out _);
        ranking.GetPosition(team, Team.secondCar, out int second, out _);
        int carCount = ranking.GetNumberOfCars();

        SetDeltaText();
        // The part is drawn in the colours of the team it is taken from, not the player's.
        SetPicture(
            new Picture(PartArt.Picture(part.partType, team.championship.series, dilemma.GetPartToStealTeam()!.teamColors)).Margin(
                Theme.SmallGap
            )
        );
        // Compares the team's best part of this type with the stolen one. The target is the stolen
        // part's own performance, not the current figure plus an amount.
        AddReading(
            team.carManager.GetBestPart(part.partType).performance,
            part.performance,
            Whole,
            inCaption: Localisation.Localise(ImpactTexts.Performance)
        );
        // Counts from the better placed of the team's two cars to first place. The level runs
        // backwards because a low rank is good: with 20 cars, rank 20 leaves the bar empty and
        // rank 1 fills it.
        AddReading(
            Math.Min(first, second),
            1,
            rank => GameUtility.OrdinalString((int)Math.Round(rank), UtilityTexts.Car),
            rank => Maths.InverseLerp(carCount, 1f, (float)rank),
            Localisation.Localise(ImpactTexts.OnTheGrid)
        );
    }
}

public sealed class UIDilemmaImpactBonus : UIDilemmaImpact
{
    protected override void Describe()
    {
        // Three kinds name their category themselves; otherwise the value is the category's
        // number.
        PartBonus.Category category = impact.key switch
        {
            Dilemma.Result.AeroBonus => PartBonus.Category.Aero,
            Dilemma.Result.MechanicalBonus => PartBonus.Category.Mechanical,
            Dilemma.Result.DriveabilityBonus => PartBonus.Category.Drivability,
            _ => (PartBonus.Category)amount,
        };
        // The category's name is passed in because the standard wording would show the three fixed
        // kinds as a signed number.
        SetDeltaText(Localisation.Localise(category));
        SetPicture(new UICarBonusIcon(72f).With(icon => icon.SetBonusType(category)).At(Anchor.Centre));
        AddNoteKey(ImpactTexts.BonusNote);
    }
}

public sealed class UIDilemmaImpactNextYearCarResearch : UIDilemmaImpact
{
    protected override void Describe()
    {
        ResearchManager research = game.researchManager;
        SetDeltaText();

        // The predicted total stops at the research cap, and the caption tells how much comes from
        // staff.
        AddStat(research.GetTotalResearch(), 0, research.GetResearchCap(), Words.Say(ImpactTexts.FromStaff, research.GetStaffPoints()));
    }
}
