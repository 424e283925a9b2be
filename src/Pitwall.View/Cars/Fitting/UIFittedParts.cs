namespace Pitwall.View.Cars.Fitting;

/// <summary>The type of part that the cars are being compared by, with arrows round the others that they could trade.</summary>
public sealed class UIFittedParts : Column
{
    private readonly UICarPartImage mImage = new();
    private readonly Room mWorkshop = new(Room.Kind.Workshop);
    private readonly UIArrowSelection<CarPart.PartType> mTypes = new(inIsCyclic: true);

    public UIFittedParts()
        : base(Theme.Gap) => Add([mWorkshop.Stand(Theme.SmallGap, mImage).Grow(), mTypes]);

    public void Setup(CarPart.PartType inType, Action<CarPart.PartType> inOnStepped)
    {
        void OnStepped()
        {
            mImage.SetCarPart(mTypes.GetValue(), PlayerGarage.series);
            inOnStepped(mTypes.GetValue());
        }

        CarPart.PartType[] types = [.. CarPart.allTypes.Where(type => !PlayerGarage.team.IsSpecOrSuppliedPart(type))];
        mTypes.Setup(types, OnStepped, Array.ConvertAll(types, PlayerGarage.PartName), Array.IndexOf(types, inType));
        mImage.SetCarPart(inType, PlayerGarage.series);
        mWorkshop.color = PlayerGarage.team.teamColors.primaryColor;
    }

    /// <summary>Stepping to another type would drop a swap that has not been confirmed.</summary>
    public void Hold(bool inIsHeld)
    {
        mTypes.incrementButton.Require(!inIsHeld, FittingTexts.SwapPending);
        mTypes.decrementButton.Require(!inIsHeld, FittingTexts.SwapPending);
    }
}
