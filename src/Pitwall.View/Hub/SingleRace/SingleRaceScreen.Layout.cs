/*
 * Builds the widgets of the single-race screen: venues on the left, the selected circuit on the
 * right and the two weekend formats below it. Venue buttons and layout arrows both lead to
 * OnCircuitSelected, which fills the heading, pictures and details created here. The format
 * choices write straight to the setup state. Build has to run before OnEnter, which looks up a
 * format in mFormats, and before a circuit is selected, which touches the arrow buttons.
 */
namespace Pitwall.View.Hub.SingleRace;

public sealed partial class SingleRaceScreen
{
    /// <summary>
    /// Separate from the format group, so that picking a venue does not clear the chosen format.
    /// </summary>
    private readonly ToggleGroup mVenueGroup = new();
    private readonly ToggleGroup mFormatGroup = new();
    /// <summary>
    /// Filled by Format while Build runs. OnEnter uses it to switch on the choice for the stored
    /// setup type; a type without an entry would throw there.
    /// </summary>
    private readonly Dictionary<SingleRaceSetupState.SetupType, Choice> mFormats = [];
    private readonly EventHeading mHeading = new(Theme.Display);
    private readonly UILocationPicture mLocation = new();
    private readonly UICircuitImage mMap = new();
    private readonly Label mLayout = new Label(Theme.Command).Centred();
    private readonly UICircuitDetailsWidget mDetails = new();
    private readonly KeyPartsWidget mKeyParts = new();
    private readonly UIFrontendCircuitTyreOptions mTyres = new();
    /// <summary>
    /// Assigned inside Build's expression; OnCircuitSelected enables or disables both arrows and so
    /// needs them to exist.
    /// </summary>
    private Button mPreviousLayout = null!;
    private Button mNextLayout = null!;

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            new Grid(2, Theme.SmallGap)
            {
                // Filtering on TrackA gives a venue one button however many layouts it has; the
                // arrows reach the others. A venue without a TrackA layout would not be listed.
                Game
                    .instance.circuitManager.circuits.Where(circuit => circuit.trackLayout == Circuit.TrackLayout.TrackA)
                    .OrderBy(circuit => circuit.circuitEnum)
                    .Select(circuit => new CircuitSelectButton(circuit, mVenueGroup, () => OnCircuitSelected(circuit))),
            }
                .With(grid => grid.fillsHeight = true)
                .Width(440f),
            new Column(Theme.Gap)
            {
                new Panel
                {
                    // The arrows work out their target when pressed, from the circuit then
                    // selected. GetLayout can return null, but OnCircuitSelected disables an arrow
                    // that has no layout to go to, which is what the null-forgiving operators rely
                    // on.
                    new Row(Theme.SmallGap)
                    {
                        mHeading.Grow(),
                        (
                            mPreviousLayout = new IconButton(Glyph.ChevronLeft, () => OnCircuitSelected(GetLayout(-1)!)).Named(
                                "PreviousLayout"
                            )
                        ),
                        mLayout.Width(120f),
                        (mNextLayout = new IconButton(Glyph.ChevronRight, () => OnCircuitSelected(GetLayout(1)!)).Named("NextLayout")),
                    },
                    new Row(Theme.Margin)
                    {
                        mLocation.Grow(),
                        new Column(12f) { mMap.Grow(), mDetails, mKeyParts, mTyres }.Width(350f),
                    }.Grow(),
                }.Grow(),
                new Row(Theme.Gap)
                {
                    Format(
                        SingleRaceSetupState.SetupType.RaceWeekend,
                        Glyph.CalendarWeekend,
                        SingleRaceTexts.RaceWeekend,
                        SingleRaceTexts.RaceWeekendBlurb
                    ),
                    Format(
                        SingleRaceSetupState.SetupType.RaceOnly,
                        Glyph.FlagCheckered,
                        SingleRaceTexts.RaceOnly,
                        SingleRaceTexts.RaceOnlyBlurb
                    ),
                }.Height(104f),
            }.Grow(),
        };

    /// <summary>
    /// Creates a format choice and, in the same expression, records it under its type in mFormats.
    /// Picking it stores the type in the setup state at once, without waiting for Continue. A new
    /// format needs a call in Build with its own setup type, since a repeated type would replace
    /// the earlier entry.
    /// </summary>
    private Choice Format(SingleRaceSetupState.SetupType inType, Glyph inIcon, string inTitleKey, string inBlurbKey) =>
        mFormats[inType] = new Choice(mFormatGroup, () => setup.SetSetupType(inType))
        {
            new Row(Theme.Gap)
            {
                new IconDisc(inIcon),
                new Column(Theme.TinyGap) { new Label(Theme.Heading, inTitleKey), new Label(Theme.Muted, inBlurbKey) }
                    .AlignY(Align.Centre)
                    .Grow(),
            },
        }
            .Fill(Theme.Panel, Theme.Radius)
            .Named($"{inType}")
            .Grow();

    /// <summary>
    /// A venue's button, labelled with its flag and location name. OnStart searches for this type
    /// to make the first selection, so the order in which Build adds the buttons decides the
    /// starting circuit.
    /// </summary>
    private sealed class CircuitSelectButton : Choice
    {
        public CircuitSelectButton(Circuit inCircuit, ToggleGroup inGroup, Action inOnPicked)
            : base(inGroup, inOnPicked)
        {
            this.Fill(Theme.Panel, Theme.Radius).Named($"{inCircuit.circuitEnum}");
            Add(
                new Row(12f)
                {
                    new Flag(24f).With(flag => flag.SetNationality(inCircuit.nationalityKey)),
                    new Label(Theme.Strong, inCircuit.locationNameID).Grow(),
                }
            );
        }
    }
}
