namespace Pitwall.View.RaceWeekend.Events;

/// <summary>A grand prix's name, under its flag and a line that places it.</summary>
public sealed class EventHeading : Column
{
    private readonly Flag mFlag = new();
    private readonly Label mPlace = new Label(Theme.Section).Wrap();
    private readonly Label mName;

    public EventHeading(TextStyle inStyle)
        : base(6f) => Add([new Row(10f) { mFlag, mPlace.Grow().AlignY(Align.Centre) }, mName = new Label(inStyle)]);

    /// <param name="inName">The event's own name, where it is not the circuit's grand prix.</param>
    public void Setup(Circuit inCircuit, string inNote, string? inName = null)
    {
        mFlag.SetNationality(inCircuit.nationalityKey);
        string country = Localisation.Localise(inCircuit.countryNameID);
        mPlace.text = inNote == country ? country : $"{country} · {inNote}";
        mName.text = inName ?? inCircuit.GetGPName();
    }

    public void Setup(RaceEventDetails inEvent, Championship inChampionship) =>
        Setup(
            inEvent.circuit,
            inChampionship.eventCount > 1
                ? Signs.Unbroken(Words.Say(BarTexts.Round, inChampionship.races.IndexOf(inEvent) + 1, inChampionship.eventCount))
                : inEvent.circuit.GetLocationName(),
            EventName.Of(inEvent, inChampionship)
        );
}
