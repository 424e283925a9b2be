namespace Pitwall.View.RaceWeekend.Events;

/// <summary>What this weekend's circuit asks of tyres, fuel and parts.</summary>
public sealed class UIEventDetailsWidget : Panel
{
    private readonly EventHeading mHeading = new(Theme.Display);
    private readonly UILocationPicture mLocationBackground = new();
    private readonly UICircuitImage mMap = new();

    // Each value at its card's foot, so that the three stay level when a language's caption takes two lines.
    private readonly Figure mLaps = new(EventTexts.Distance) { justify = Align.End };
    private readonly Figure mTyreWear = new(EventTexts.TyreWear) { justify = Align.End };
    private readonly Figure mFuelBurn = new(EventTexts.FuelBurn) { justify = Align.End };
    private readonly KeyPartsWidget mKeyParts = new();
    private readonly UIFrontendCircuitTyreOptions mTyres = new();

    public UIEventDetailsWidget()
        : base(inGap: Theme.Gap)
    {
        background = Theme.Glass;
        Add([
            mHeading,
            new Widget
            {
                mLocationBackground,
                mMap.Size(210f, 140f).Pad(Theme.SmallGap).Fill(Theme.Glass, Theme.Radius).Margin(Theme.SmallGap).At(Anchor.BottomRight),
            }.Grow(),
            new Grid(3, Theme.SmallGap) { mLaps, mTyreWear, mFuelBurn },
            mKeyParts,
            mTyres,
        ]);
    }

    /// <param name="inWithWets">Whether the treaded tyres are listed beside the slicks: before a session, which any weather may bring,
    /// and after one that was run in the rain.</param>
    public void Setup(RaceEventDetails inEvent, Championship inChampionship, bool inWithWets = true)
    {
        Circuit circuit = inEvent.circuit;
        mHeading.Setup(inEvent, inChampionship);
        mLocationBackground.SetCircuit(circuit);
        mMap.SetCircuitIcon(circuit);
        mLaps.value.text = inChampionship.rules.isTimedRace
            ? RaceLength.InMinutes(inChampionship.rules)
            : Words.Say(
                BarTexts.Laps,
                DesignDataManager.CalculateRaceLapCount(Game.instance.sessionContext, inChampionship, circuit.trackLengthMiles)
            );
        mTyreWear.value.text = Localisation.Localise(circuit.tyreWearRate, EventTexts.TyreWear);
        mFuelBurn.value.text = Localisation.Localise(circuit.fuelBurnRate, EventTexts.FuelBurn);
        mKeyParts.Setup(circuit, inChampionship.series);
        mTyres.Setup(circuit, inChampionship.rules.compoundsAvailable, inWithWets);
    }
}
