namespace Pitwall.View.RaceWeekend.Events;

/// <summary>A championship and one of its events, as a tall panel.</summary>
public sealed class UISeriesDetailsWidget : Panel
{
    public enum EventToShow
    {
        Current,
        Previous,
        Next,
    }

    private readonly UIChampionshipLogo mLogo = new() { gravity = Anchor.Left };
    private readonly EventHeading mHeading = new(Theme.Title);
    private readonly UILocationPicture mLocationBackground = new();
    private readonly UICircuitImage mMap = new();
    private readonly KeyPartsWidget mKeyParts = new();
    private readonly UIFrontendCircuitTyreOptions mTyres = new() { putsTreadsBelow = true };

    public UISeriesDetailsWidget()
        : base(inGap: 12f) => Add([mLogo.Height(44f), mLocationBackground.Grow(1.5f), mHeading, mMap.Grow(), mKeyParts, mTyres]);

    /// <param name="inFeatured">Whose car is in the picture, if anybody's.</param>
    /// <param name="inWithWets">Whether the treaded tyres are listed beside the event's slicks: after a session run in the rain.</param>
    public void Setup(
        Championship inChampionship,
        EventToShow inEventToShow = EventToShow.Current,
        Team? inFeatured = null,
        bool inWithWets = false
    )
    {
        RaceEventDetails race =
            inEventToShow switch
            {
                EventToShow.Previous => inChampionship.GetPreviousEventDetails(),
                EventToShow.Next => inChampionship.GetNextEventDetails(),
                _ => null,
            } ?? inChampionship.GetCurrentEventDetails();

        // An invitational's logo carries its name, which heads its events as well.
        mLogo.SetChampionship(inChampionship);
        mHeading.Setup(race, inChampionship);
        mLocationBackground.SetCircuit(race.circuit, inFeatured);
        mMap.SetCircuitIcon(race.circuit);
        mKeyParts.Setup(race.circuit, inChampionship.series);
        mTyres.Setup(race.circuit, inChampionship.rules.compoundsAvailable, inWithWets);
    }
}
