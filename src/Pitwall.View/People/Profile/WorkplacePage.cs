/*
 * Shows either a workshop with a car part or a garage with the team's car, depending on the staff
 * member. Setup derives a part and a car index from the person, and the rest of the page follows
 * from those two values.
 */
namespace Pitwall.View.People.Profile;

/// <summary>What a member of staff works on: an engineer's favourite part, or a mechanic's car and its drivers.</summary>
public sealed class WorkplacePage : Panel
{
    private readonly Room mWorkshop = new(Room.Kind.Workshop);
    private readonly Room mGarage = new(Room.Kind.Garage);
    private readonly Picture mPart = new();
    private readonly UICar mCar = new();
    private readonly Label mHeading = new(Theme.Display);
    private readonly Label mAbout = new Label(Theme.Muted).Wrap();
    private readonly UIGridList<UIPersonSummaryWidget> mDrivers = new(() => new UIPersonSummaryWidget(UIPersonSummaryWidget.Shape.Line));
    private readonly Button mSwap = new(RosterTexts.SwapCars, OnSwapMechanicButton, inIcon: Glyph.SwapHorizontal);

    public WorkplacePage()
    {
        Add([mWorkshop.Stand(Theme.Margin, mPart).Grow(), mGarage.Stand(Theme.Gap, mCar).Grow(), mHeading, mAbout, mDrivers, mSwap]);
    }

    public void Setup(StaffMember inPerson)
    {
        Team team = Game.instance.player.team;
        // An engineer with a real speciality gets the workshop. A mechanic, or an engineer without
        // one, ends with None and gets the garage.
        CarPart.PartType part = (inPerson as Engineer)?.stats.partSpeciality ?? CarPart.PartType.None;
        bool hasPart = CarPart.IsRealType(part);
        // Null for anyone but a mechanic, which is how the lines below tell the roles apart: null
        // gives the speciality heading, no drivers and no swap button.
        int? car = (inPerson as Mechanic)?.relationships.GetCarIndex();
        (hasPart ? mWorkshop : mGarage).color = team.teamColors.primaryColor;
        mCar.SetupForTeam(team);
        mWorkshop.SetActive(hasPart);
        mGarage.SetActive(!hasPart);
        mPart.sprite = hasPart ? PartArt.Picture(part, team.championship.series, team.teamColors) : null;
        mHeading.text = car is { } index
            ? Localisation.Localise(UIMechanicStatsWidget.CarName(index))
            : UIEngineerStatsWidget.DescribeSpeciality(part);
        mAbout.key = car is null ? ProfileTexts.AboutEngineer : PersonTexts.AboutRelationship;
        mDrivers.Show(car is null ? [] : team.driverData.GetDriversInCar(car.Value), (card, driver) => card.Setup(driver));
        mSwap.SetActive(car is not null);
    }

    /// <summary>
    /// Static because the initialiser of mSwap refers to it, and a field initialiser can't use
    /// instance members. It updates no widget itself, hence the page refresh.
    /// </summary>
    private static void OnSwapMechanicButton()
    {
        Game.instance.player.team.mechanicContractController.SwapCarsForRelationship();
        UIManager.instance.RefreshCurrentPage();
    }
}
