namespace Pitwall.Model.Cars.Fitting;

/// <summary>
/// The choice of which car gets something new, and whether the cars trade their parts of that type. The choice is on the cars only
/// inside <see cref="Preview"/> until it is confirmed, so leaving, saving or quitting meanwhile finds them as they were, and the new
/// thing still waiting where it was.
/// </summary>
public abstract class PartFitting(CarPart.PartType inType)
{
    private readonly CarPart[] mOriginalParts = GetParts(inType);
    private bool[] mIsBetter = new bool[CarManager.carCount];
    private bool mIsConfirmed;

    public CarPart.PartType type => inType;

    /// <summary>The index of the car chosen for the new thing.</summary>
    public int? car { get; set; }
    public virtual bool canConfirm => car is not null;

    /// <summary>The cars on which confirming has unlocked a bonus.</summary>
    public List<Car> carsWithNewBonus { get; } = [];

    protected static Team team => Game.instance.player.team;
    protected Car chosenCar => team.cars[car!.Value];
    protected Driver chosenDriver => team.driverData.GetDriverForCar(chosenCar.identifier);

    public static bool HasWaitingItem() =>
        Game.instance.partsMarketplace.GetBoughtPart() is not null
        || Game.instance.partBuilder.HasBuiltPart()
        || Game.instance.influenceManager.GetStolenPart() is not null;

    /// <summary>A purchase comes first, then a finished build, then a stolen part.</summary>
    public static PartFitting? ForWaitingItem() =>
        Game.instance.partsMarketplace.GetBoughtPart() switch
        {
            MarketplacePatch patch => new PatchFitting(patch),
            { part: { } bought } => new NewPartFitting(bought, NewPartFitting.Source.Bought),
            _ when Game.instance.partBuilder.GetBuiltPart() is { } built => new NewPartFitting(built, NewPartFitting.Source.Built),
            _ when Game.instance.influenceManager.GetStolenPart() is { } stolen => new NewPartFitting(stolen, NewPartFitting.Source.Stolen),
            _ => null,
        };

    public CarPart GetOriginalPart(int inCarIndex) => mOriginalParts[inCarIndex];

    /// <summary>Trades the parts that the cars carry now. That holds whatever becomes of the new thing.</summary>
    public virtual void Swap() => team.carManager.SwapPartBetweenDrivers(type);

    /// <summary>Lets an action look at the cars as they would be.</summary>
    public void Preview(Action inLook)
    {
        CarPart[] parts = GetParts(type);
        try
        {
            if (!mIsConfirmed)
                Apply();
            inLook();
        }
        finally
        {
            foreach ((Car each, CarPart part) in team.cars.Zip(parts))
                each.FitPart(part);
        }
    }

    /// <summary>Makes the choice for good. The action follows the news of it.</summary>
    public void Confirm(Action? inOnAnnounced = null)
    {
        if (mIsConfirmed || !canConfirm)
            return;

        mIsConfirmed = true;
        int[][] unlocked = Array.ConvertAll(team.cars, GetUnlockedBonuses);
        CarPart? replaced = car is null ? null : chosenCar.GetPart(type);
        Apply();
        mIsBetter = Array.ConvertAll(team.cars, each => IsBetter(each.GetPart(type), mOriginalParts[each.identifier]));
        carsWithNewBonus.AddRange(
            team.cars.Where(each => GetUnlockedBonuses(each).Zip(unlocked[each.identifier]).Any(count => count.First > count.Second))
        );

        StringVariableParser.carPartType = type;
        StringVariableParser.subjectPerson = car is null ? null : chosenDriver;
        Complete(replaced, inOnAnnounced);
        StringVariableParser.ResetReferences();
        StringVariableParser.carPartType = CarPart.PartType.None;
    }

    public bool WasDriverGivenBetterPart(Driver inDriver) => inDriver.IsPlayersDriver() && mIsBetter[inDriver.carID];

    /// <summary>Puts the choice on the cars, by fitting parts and never by altering one.</summary>
    protected abstract void Apply();

    protected abstract void Complete(CarPart? inReplaced, Action? inOnAnnounced);

    private static CarPart[] GetParts(CarPart.PartType inType) => Array.ConvertAll(team.cars, each => each.GetPart(inType));

    private static int[] GetUnlockedBonuses(Car inCar) => Array.ConvertAll(PartBonus.allCategories, inCar.GetNumberOfUnlockedBonuses);

    private static bool IsBetter(CarPart inPart, CarPart inThan) =>
        (inPart.performance, inPart.reliability).CompareTo((inThan.performance, inThan.reliability)) > 0;
}
