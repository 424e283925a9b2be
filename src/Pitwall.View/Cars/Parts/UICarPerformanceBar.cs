namespace Pitwall.View.Cars.Parts;

/// <summary>One part of a car, and its place among the championship's.</summary>
public sealed class UICarPerformanceBar : Row
{
    private readonly UICarPartIcon mIcon = new(32f);
    private readonly UIStatBar mStatBar = new();

    public UICarPerformanceBar()
        : base(10f)
    {
        mStatBar.caption.style = Theme.Strong;
        mStatBar.value.style = Theme.Caption;
        Add([mIcon, mStatBar.Grow()]);
    }

    public void Setup(Car inCar, CarPart.PartType inType, bool inFromZero)
    {
        Team team = inCar.carManager.team;
        CarRanking ranking = team.championship.statistics.partStatistics[inType];
        ranking.GetPosition(team, inCar.identifier, out int position, out bool isShared);

        mIcon.SetCarPart(inType, team.championship.series);
        mStatBar.caption.text = $"{inCar.GetPart(inType).performance}";
        mStatBar.caption.color = PartColours.ForFittedPart(inCar, inType);
        tooltip = () => PlayerGarage.GetRestriction(team, inType) ?? PlayerGarage.PartName(inType);
        if (team.IsSpecOrSuppliedPart(inType))
            mStatBar.Set(Localisation.Localise(team.IsSuppliedPart(inType) ? PartCardTexts.Supplied : PartCardTexts.Spec), 0f);
        else
        {
            // The rank stands beside the part's icon with no word, so it agrees with the part's name in its series ("l'ala 19ª").
            string name = CarPart.GetPartName(inType, inPlural: false, team.championship.series);
            mStatBar.SetupFor(name, position, ranking.GetNumberOfCars(), isShared, inAnimated: true, inFromZero);
        }
    }
}
