/*
 * Previews outcomes for drivers. Each card's Describe sets the heading, then adds either a note,
 * where there is no figure to predict, or a reading from the driver's current figure to the
 * expected one. Cards about one person call ShowSubject, which puts the portrait and name on the
 * card and returns the driver; it needs a dilemma whose subject is a Driver, as the cast throws
 * otherwise.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactAddTrait : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        // The amount is the trait's ID here, not a size.
        AddNote(game.traitManager.GetTraitByID(amount)!.GetTraitDescription(ShowSubject<Driver>()));
    }
}

public sealed class UIDilemmaImpactAllDriverStats : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        // Called only to put the driver on the card; the returned driver is not needed.
        ShowSubject<Driver>();
        AddNoteKey(ImpactTexts.DriverStatsNote);
    }
}

public sealed class UIDilemmaImpactAllDriversImprovementPoint : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddNoteKey(ImpactTexts.ImprovementPointsNote);
    }
}

public sealed class UIDilemmaImpactAllDriversSponsorAppeal : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddNoteKey(ImpactTexts.SponsorAppealNote);
    }
}

public sealed class UIDilemmaImpactImprovementPoints : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        Driver driver = ShowSubject<Driver>();
        // With no potential left there is nothing to spend points on, so a note replaces the
        // reading.
        if (driver.stats.GetPotentialRemaining() == 0)
        {
            AddNoteKey(ImprovementTexts.Maxed);
            return;
        }

        int points = driver.improvement.pointsToSpend;
        // Points to spend cannot pass the remaining potential or drop below zero: 3 points with an
        // amount of 4 and a potential of 5 gives 5, not 7.
        AddReading(
            points,
            Math.Clamp(points + amount, 0, driver.stats.GetPotentialRemaining()),
            Whole,
            inCaption: Localisation.Localise(ImpactTexts.ToSpend)
        );
    }
}

public sealed class UIDilemmaImpactImprovementRate : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        DriverImprovement improvement = ShowSubject<Driver>().improvement;
        // The change is held in hundredths, so a value of 25 is passed as a modifier of 0.25.
        AddReading(
            improvement.GetImprovementPointsPerRaceWithModifiers(),
            improvement.GetImprovementPointsPerRaceWithModifiers(impact.value / 100f),
            points => GameUtility.FormatNumber((float)points, "0.00"),
            inCaption: Localisation.Localise(ImpactTexts.PointsPerRace)
        );
    }
}

public sealed class UIDilemmaImpactMarketabilityChange : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        DriverStats stats = ShowSubject<Driver>().stats;
        AddStat(stats.marketabilityBase, stats.marketabilityStat.GetMin(), stats.marketabilityStat.GetMax());
    }
}

public sealed class UIDilemmaImpactPotential : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        DriverStats stats = ShowSubject<Driver>().stats;
        int unused = stats.GetNumberOfUnusedPotentialPoints();
        AddReading(
            unused,
            unused + Math.Min(amount, stats.GetSpaceToImprove()),
            Whole,
            inCaption: Localisation.Localise(ImpactTexts.RoomToGrow)
        );
    }
}
